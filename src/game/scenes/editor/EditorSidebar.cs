/*
 * Builds the column of cards right of the board and the options panel that slides in below them.
 * Build stacks four cards, filled by InHand, Goals, ModeMenus and Layers; these store their
 * widgets on the manager and its menus, which later change texts, pictures and visibility.
 * Contents that take turns, such as the goals and the note that there are none, share one spot in
 * their card. Options needs the log panel to exist already, because its checkbox shows that panel.
 */
using halvotek.ov.maptool;
using static Orvendale.Game.Scenes.EditorKit;

namespace Orvendale.Game.Scenes;

/// <summary>The column right of the board: the item in hand, the goals, the mode's settings, layers and options.</summary>
static class EditorSidebar
{
    const float Width = 336;
    /// <summary>
    /// Leaves 14 on each side of a card, the same 14 at which Card places its contents: 336 - 28 =
    /// 308.
    /// </summary>
    const float Inner = Width - 28;

    /// <summary>
    /// The heights add up to 132 + 124 + 178 + 112 = 546. From a top of 92 that ends at 638, plus
    /// the gaps between cards, and the options begin at 670, so a card has little room to grow.
    /// </summary>
    public static Widget Build(MapToolManager manager) =>
        Stack(
            Card("In hand", 132, InHand(manager)),
            Card("Goals", 124, Goals(manager.topMenu), NoGoalNote().Keep(out manager.topMenu.ObjNoGoalNote)),
            Card("Mode settings", 178, ModeMenus(manager.topMenu, manager.modeParamMenu)),
            Card("Show", 112, Layers(manager))
        );

    /// <summary>The sliding panel, in a window of its own that hides it while it is out.</summary>
    public static Widget Options(MapToolManager manager, Node console)
    {
        const float Height = 222;
        // The panel is exactly as wide as the way that it slides, so it is fully out at one end
        // and fully in at the other.
        const float PanelWidth = MapToolOptionMenu.HiddenX - MapToolOptionMenu.ShownX;
        const float KeyWidth = PanelWidth - 24;
        var menu = manager.optionMenu;
        menu.ButtonLevelPaste = Key("Paste level", Theme.Grape, menu.OnPressLevelPaste, KeyWidth);
        // Pasting starts disabled; the menu keeps the button so that it can be enabled later.
        menu.ButtonLevelPaste.Interactable = false;
        menu.ToggleShowButton = Choice("Options", group: null, 96, menu.OnPressShowButton);
        // The Options button is a child of the panel and hangs over its left edge, so it moves
        // along and stays in reach while the panel is out of view.
        menu.ViewPanel = Panel(PanelWidth, Height)
            .Docked(Anchor.Left)
            .With(
                new Column(spacing: 6)
                {
                    Key("Copy level", Theme.Grape, menu.OnPressLevelCopy, KeyWidth),
                    menu.ButtonLevelPaste,
                    Check("Show the log", KeyWidth, on => manager.ToggleShowLog(console, on))
                        .Keep(out menu.ToggleShowLog),
                    Line(new Label("Revision", Small), new Label("", Small).Keep(out menu.TextBuildNumber)),
                },
                menu.ToggleShowButton.Anchored(Anchor.BottomLeft, -56, 18)
            );
        // Shifts the panel's origin so that x = HiddenX puts its left edge on the window's right
        // edge. With HiddenX 300 and ShownX 60 the panel is 240 wide; at x = 60 its left edge lies
        // 240 further left, and all of it shows.
        var track = new Widget { menu.ViewPanel }.Anchored(Anchor.Right, -MapToolOptionMenu.HiddenX);
        // Masking cuts off whatever lies outside this window, which is what hides the panel when
        // it has slid out.
        return new Widget(Width, Height) { track }
            .Masking()
            .Placed(1552, 670);
    }

    /// <summary>
    /// All contents go to the same spot and are not stacked. A card with several must keep all but
    /// one hidden, or leave room inside them as InHand does.
    /// </summary>
    static Widget Card(string title, float height, params Widget[] contents)
    {
        var card = Panel(Width, height).With(Heading(title).Placed(14, 8));
        card.Add(contents.Select(content => content.Placed(14, 38)));
        return card;
    }

    /// <summary>
    /// Returns two widgets for one spot. The gap of 52 keeps the tips below the picture and name,
    /// which are 50 high, so the tips stay put whether or not an item is in hand.
    /// </summary>
    static Widget[] InHand(MapToolManager manager)
    {
        var name = new Label("", Plain with { Size = 22, Align = TextAlign.Left }, Inner - 64, 50);
        manager.ObjSelectedItemInfo = Line(
            manager.ImageSelectedItemInfo = new(sprite: null, 50),
            manager.TextSelectedItemInfo = name
        );
        var tips = new Label(
            "Right-click clears a cell.\nA faded mark is incomplete and is not saved.",
            Small with
            {
                Align = TextAlign.Left,
                LineSpacing = 0.9f,
            },
            Inner,
            36
        );
        return [manager.ObjSelectedItemInfo.Hidden(), new Column { Ui.Gap(52), tips }];
    }

    /// <summary>
    /// A slot is made for every possible goal and starts hidden, so showing a goal means filling
    /// its picture and count and making its column visible.
    /// </summary>
    static Widget Goals(MapToolTopMenu menu) =>
        new Row(spacing: 6)
        {
            Enumerable
                .Range(0, MapData.MaxCollect)
                .Select(i =>
                    menu.ObjCollectInfos[i] = new Column
                    {
                        (menu.ImageCollectBlock[i] = new(sprite: null, 52)),
                        (menu.TextCollectCount[i] = new("", Plain with { Size = 20 }, 72, 26)),
                    }.Hidden()
                ),
        };

    static Widget NoGoalNote() =>
        Note("None yet, so the level cannot be won. Add one in the Goals tab.", Inner, lines: 2).Hidden();

    /// <summary>
    /// Makes the settings of every mode at once and stores each on the top menu, while their inputs
    /// and lists go to the mode menu.
    /// </summary>
    static Widget[] ModeMenus(MapToolTopMenu top, MapToolMainMenuMode mode)
    {
        var group = new ToggleGroup();
        // The handler gets the position plus one: Up 1, Down 2, Right 3, Left 4. The order of the
        // words is therefore part of the meaning, not just of the layout.
        mode.ToggleDiggingDirections =
        [
            .. new[] { "Up", "Down", "Right", "Left" }.Select(
                (way, i) =>
                    Choice(way, group, 74, _ => mode.OnValueChangedDiggingDirection(i + 1), height: 32)
                        .Named($"Scroll {way}")
            ),
        ];
        // The two modes with pages have a list and handlers each. Both lists are made without
        // entries, so they stay empty until the mode menu fills them.
        mode.DropDownSubLevel = List("Page", 132, mode.OnSelectDropDownSubLevel);
        mode.DropDownSubLevelDigging = List("Page", 132, mode.OnSelectDropDownSubLevelDiggingMode);
        mode.InputFieldBringDownKeepShowObject = Number(
            "Items on the board",
            70,
            digits: 2,
            mode.OnValueChangeBringDownKeepShowObject
        );
        // Leaving the input writes the stored count back, so an empty or unusable entry does not
        // stay on screen. MapData.main is read at that moment, not while building, so the number
        // comes from the level then loaded.
        mode.InputFieldBringDownKeepShowObject.OnEndEdit = _ =>
            mode.SetBringDownKeepShowObject(MapData.main.keepShowBringDownObjectCount);
        Widget[] menus =
        [
            top.ModeSubMenuOrvendale = Stack(
                Pages(
                    mode.DropDownSubLevel,
                    mode.OnPressButtonPrevSubLevel,
                    mode.OnPressButtonNextSubLevel,
                    mode.OnPressButtonNewSubLevel,
                    mode.OnPressButtonRemoveSubLevel
                ),
                Note(
                    "Milk runs from the road entry through cleared rock candy to the exit, page after page.",
                    Inner,
                    lines: 3
                )
            ),
            top.ModeSubMenuDigging = Stack(
                Pages(
                    mode.DropDownSubLevelDigging,
                    mode.OnPressButtonPrevSubLevelDiggingMode,
                    mode.OnPressButtonNextSubLevelDiggingMode,
                    mode.OnPressButtonNewSubLevelDiggingMode,
                    mode.OnPressButtonRemoveSubLevelDiggingMode
                ),
                Note("The board scrolls", Inner),
                new Row(Gap) { mode.ToggleDiggingDirections }
            ),
            top.ModeSubMenuBringDown = Stack(
                Line(Caption("Items on the board", Inner - 78), mode.InputFieldBringDownKeepShowObject),
                Note(
                    "Mark their starts and exits in the Flow tab, and weigh their kinds in the Mode tab.",
                    Inner,
                    lines: 3
                )
            ),
            top.ModeSubMenuRescueVS = Note("Weigh what the boss throws in the Mode tab.", Inner, lines: 2),
            top.ModeSubMenuBonus = Note("A bonus level has no settings of its own.", Inner),
            top.TextModeNote = Note("", Inner, lines: 3),
        ];
        // All of them start hidden because they share one spot in the card; the one for the
        // current mode has to be shown from outside.
        return [.. menus.Select(menu => menu.Hidden())];
    }

    /// <summary>
    /// Shared by both modes with pages, which differ only in the list and the four handlers passed
    /// in.
    /// </summary>
    static Row Pages(Dropdown list, Action previous, Action next, Action add, Action remove) =>
        new(Gap)
        {
            Round("left", "Previous page", previous),
            list,
            Round("right", "Next page", next),
            Round("plus", "New page", add, Theme.Green),
            Round("minus", "Remove page", remove, Theme.Pink),
        };

    /// <summary>
    /// Two columns of Inner / 2 = 154 fill the card's inner width. The boxes get no starting state
    /// here, so the layers have to match their default.
    /// </summary>
    static Widget Layers(MapToolManager manager) =>
        manager.ObjGroupLayerMenu = new Grid(columns: 2)
        {
            Check("Fall arrows", Inner / 2, manager.ToggleShowDirectionLayer),
            Check("Lollipops", Inner / 2, manager.ToggleShowRescueBearLayer),
            Check("Moving areas", Inner / 2, manager.ToggleShowMovingLayer),
            Check("Rotating areas", Inner / 2, manager.ToggleShowRotationLayer),
        };
}
