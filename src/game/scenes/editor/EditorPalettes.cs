/*
 * Builds four tabs of things to put on the board: cells and sections, starting chips, obstacles,
 * and the flow of chips. Each method makes a palette object, gives it its nested panels, then
 * calls Holding with a menu type, a title and the widgets in display order; SubList does the same
 * for the nested lists. The widgets in a palette's fields are the same instances that go into the
 * tree, so the palette's code and the screen work on one object. Cells, Obstacles and Flow also
 * store menus on the manager, so code that reads those fields has to run after them.
 */
using halvotek.ov.maptool;
using static halvotek.ov.maptool.MapToolMainMenu;
using static Orvendale.Game.Scenes.EditorKit;

namespace Orvendale.Game.Scenes;

/// <summary>The four tabs from which something is taken in hand and put on the board.</summary>
static class EditorPalettes
{
    /// <summary>
    /// Both section menus are created in the middle of an assignment: the new object goes into the
    /// manager's field and on to the panel builder, so the manager and the panel share one menu. A
    /// second call would replace both menus on the manager.
    /// </summary>
    public static Widget Cells(MapToolManager manager)
    {
        var palette = new MapToolSelectObjectTabSlot
        {
            ObjSubMenuItemMoving = Tile(new("Moving", "Moving section...", "editor/arrow")),
            ObjSubMenuItemRotation = Tile(new("Rotation", "Rotating section...", "ui/icon_retry")),
            ObjSubMenuPanelMoving = EditorSectionPanels.Moving(manager.slotMovingMenu = new()),
            ObjSubMenuPanelRotation = EditorSectionPanels.Rotation(manager.slotRotationMenu = new()),
        };
        // The two openers for sections follow the ordinary tiles in the same grid. Their panels
        // come last and arrive hidden from their builders.
        return palette.Holding(
            MenuType.Slot,
            "Cells, tiles and sections",
            Tiles(EditorItems.Tiles).With(palette.ObjSubMenuItemMoving, palette.ObjSubMenuItemRotation),
            Note("Pick an item, then click or drag over the board. A second click takes it away again."),
            Key("Rock candy 2 on every cell", Theme.Grape, manager.OnPressOptionAllBackTile, 290),
            Ui.Gap(8),
            palette.ObjSubMenuPanelMoving,
            palette.ObjSubMenuPanelRotation
        );
    }

    /// <summary>
    /// The grid breaks its rows after ChipArt.ColourCount items, however many chips the list holds.
    /// Nothing is stored on the manager here, which is why this builder takes no parameter.
    /// </summary>
    public static Widget Chips() =>
        new MapToolSelectObject().Holding(
            MenuType.Block,
            "Chips that the level starts with",
            new Grid(ChipArt.ColourCount, Gap) { EditorItems.Chips.Select(item => Tile(item, 118, 104)) },
            Note("A cell without a picture starts with a random chip. The eraser makes it random again.")
        );

    /// <summary>
    /// The palette is the returned widget's source and also becomes manager.obsMenu, so it must be
    /// complete before other code uses that field.
    /// </summary>
    public static Widget Obstacles(MapToolManager manager)
    {
        // In subParamList the two arrays run in parallel: entry 0 is the caption and input of
        // "Turn Count", entry 1 those of "Num Count". The captions start empty, so a row has no
        // visible name until other code writes one.
        var palette = manager.obsMenu = new()
        {
            ListCement = SubList<MapToolSelectObjectSubMenuCement>(
                MenuType.Obstacle,
                "Digging cake, by the hits that it takes",
                EditorItems.DiggingBlocks
            ),
            ListNumberChocolate = SubList<MapToolSelectObjectSubMenuNumberChocolate>(
                MenuType.Obstacle,
                "Chocolates are numbered in the order in which you place them",
                EditorItems.NumberedChocolates
            ),
            ListSpriteDrink = SubList<MapToolSelectObjectSubMenuSpriteDrink>(
                MenuType.Obstacle,
                "Drinks, by the hits that they take",
                EditorItems.Drinks,
                ChipArt.ColourCount
            ),
            subParamList = new()
            {
                TextTitleParams = [Caption("", 110), Caption("", 110)],
                InputFieldParams = [Number("Turn Count", 80, digits: 2), Number("Num Count", 80, digits: 2)],
            },
        };
        var parameters = palette.subParamList;
        // Zip pairs caption n with input n and stops at the shorter array. A third input without a
        // third caption would therefore vanish from the panel without an error. The parameter
        // object is attached to this stack, which starts hidden.
        return palette.Holding(
            MenuType.Obstacle,
            "Obstacles and walls",
            Tiles(EditorItems.Obstacles),
            Note("On a cell with another obstacle, the first click clears it and the second places the new one."),
            palette.ListCement,
            palette.ListNumberChocolate,
            palette.ListSpriteDrink,
            Stack([
                    Heading("Pastry bag"),
                    .. parameters.TextTitleParams.Zip(
                        parameters.InputFieldParams,
                        (title, input) => Line(title, input)
                    ),
                    Note("These two are not saved: a bag keeps the numbers that its level file gives it."),
                ])
                .With(parameters)
                .Hidden()
        );
    }

    /// <summary>
    /// Both generator menus are stored on the palette and on the manager at once, so a change made
    /// through either reaches the same panel.
    /// </summary>
    public static Widget Flow(MapToolManager manager)
    {
        const MenuType Type = MenuType.Direction;
        // The direction tiles are put into a collection here, so they are made once and the
        // columns below reuse them. Yarn has its own list but the same palette class as the
        // ribbons.
        var palette = new MapToolSelectObjectTabDirection
        {
            ImageDropIcons = [.. EditorItems.Directions.Select(Tile)],
            generatorMenu = manager.generatorMenu = EditorGeneratorPanels.Ordinary(),
            generatorSpecialMenu = manager.generatorSpecialMenu = EditorGeneratorPanels.Special(),
            ObjListRail = SubList<MapToolSelectObjectSubMenuRail>(
                Type,
                "Link rail: click a cell, then the cell that it leads to. Only a closed loop runs",
                EditorItems.Rails
            ),
            ObjListTunnel = SubList<MapToolSelectObjectSubMenuTunnel>(
                Type,
                "Tunnels, by their open sides",
                EditorItems.Tunnels
            ),
            ObjListRibbon = SubList<MapToolSelectObjectSubMenuRibbon>(
                Type,
                "Ribbons and knots: saved, but play never builds them",
                EditorItems.Ribbons
            ),
            ObjListYarn = SubList<MapToolSelectObjectSubMenuRibbon>(
                Type,
                "Lay yarn in a line, with a button on each end",
                EditorItems.Yarns
            ),
        };
        // Each column joins a direction tile with its lock, and the index ties them together: the
        // third tile gets index 2, the name GroupDirection2 and a lock that reports 2. The
        // checkbox passes on only the index, not its new state. The query runs when the row below
        // takes it in; running it twice would build a second set of columns.
        var directions = palette.ImageDropIcons.Select(
            (tile, index) =>
                new Column
                {
                    tile,
                    Check("Lock", 88, _ => palette.OnValueChangedDropLock(index)).Named($"Lock {tile.Name}"),
                }.Named($"GroupDirection{index}")
        );
        // Marks come first, then the openers of lists, and the split below goes by position alone.
        // Of 11 items, 0 to 3 would stand beside the directions and 4 to 10 below them. Fewer than
        // four items would make the first slice throw.
        EditorItem[] others = [.. EditorItems.Marks, .. EditorItems.ListOpeners];
        // The generator builders return menus rather than widgets, so each panel is fetched
        // through its menu's Node. The cast throws if that node is of a type other than Widget.
        return palette.Holding(
            Type,
            "Where chips come from and where they go",
            new Column(align: 0)
            {
                new Row(Gap, align: 1)
                {
                    directions,
                    new Column(spacing: 4)
                    {
                        Tiles(others[..4], columns: 4),
                        Note("Locked, a chip never slides off diagonally.", 364),
                    },
                },
                Tiles(others[4..]),
            },
            (Widget)palette.generatorMenu.Node,
            (Widget)palette.generatorSpecialMenu.Node,
            palette.ObjListRail,
            palette.ObjListTunnel,
            palette.ObjListRibbon,
            palette.ObjListYarn
        );
    }

    /// <summary>
    /// Each call makes a new T, so two lists of one class, as for ribbons and yarn, keep separate
    /// objects. Eight columns apply unless the caller gives a number.
    /// </summary>
    static Widget SubList<T>(MenuType type, string title, EditorItem[] items, int columns = 8)
        where T : MapToolSelectObject, new() => new T().Holding(type, title, Tiles(items, columns));
}
