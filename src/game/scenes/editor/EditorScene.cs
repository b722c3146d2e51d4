/*
 * Assembles the whole level editor as one tree of nodes. Build makes the manager and its menus,
 * fills the manager's lookup tables, then builds the canvas; the builders called on the way write
 * their widgets into the manager's and the menus' fields. Tabs joins the palettes and settings
 * under one tab bar, and ConsolePanel makes the log that the options panel can show. The menus and
 * tables come first because the builders read them from the manager.
 */
using halvotek.ov.maptool;
using static Orvendale.Game.Scenes.EditorKit;

namespace Orvendale.Game.Scenes;

/// <summary>The level editor: the top bar, and below it the palettes, the board and the side column.</summary>
static class EditorScene
{
    /// <summary>
    /// The three menus are created with the manager because the top bar, the Mode tab and the side
    /// column take them from it while they are being built.
    /// </summary>
    public static Node Build()
    {
        var manager = new MapToolManager
        {
            topMenu = new(),
            optionMenu = new(),
            mainMenuMode = new(),
        };
        // Both fields point to one object, so the weights in the Mode tab and the mode settings in
        // the side column belong to the same menu.
        manager.modeParamMenu = manager.mainMenuMode;
        // If a key occurs twice in the catalogue, TryAdd keeps the first sprite and does not
        // throw.
        foreach (var item in EditorItems.Catalogue)
            manager.dicSpriteBlockList.TryAdd(item.Key, item.Sprite);
        // Here a repeated code overwrites the earlier caption, so the last one wins.
        foreach (var (code, caption) in EditorItems.GoalCaptions)
            manager.dicGoalCaption[code] = caption;
        // Every direction shares one picture and differs by its turn. The sprites follow the order
        // of the enum's values, so position n matches value n only while the enum counts up from 0
        // without gaps.
        manager.SpriteDropDirection =
        [
            .. Enum.GetValues<DropDirection>()
                .Select(way => new MapToolSprite($"{way}", "editor/fall") { Turn = way.Sides().Turn }),
        ];

        // Made ahead of the canvas because two places need the same panel: the options checkbox
        // that shows it and the canvas that holds it.
        var console = ConsolePanel();
        manager.MainCanvas = new Canvas(Layer.Hud)
        {
            new Image(Night).CoveringWindow(),
            EditorTopBar.Build(manager.topMenu).Placed(12, 8),
            Tabs(manager).Placed(12, 92),
            EditorBoard.Build(manager).Placed(EditorBoard.Left, EditorBoard.Top),
            new Label("", Theme.Outlined(20, Palette.Ink), EditorBoard.Width, 24)
                .Keep(out manager.TextMessageLog)
                .Placed(EditorBoard.Left, EditorBoard.Bottom + 4),
            EditorRuleCheck.Build(manager),
            EditorSidebar.Build(manager).Placed(1552, 92),
            EditorSidebar.Options(manager, console),
            console.Placed(EditorBoard.Left, EditorBoard.Bottom - OverlayHeight),
        };
        // The mode menu is added here as a node of its own, since its widgets lie in two places
        // and EditorSettings.Mode attaches it to neither.
        return new Node("MapTool")
        {
            new SceneMapTool { DontDestroyAtSceneChange = true },
            manager,
            manager.topMenu,
            manager.mainMenuMode,
            manager.optionMenu,
            manager.MainCanvas,
        };
    }

    /// <summary>
    /// All seven panels are built at once, in array order, and not when their tab is first opened.
    /// </summary>
    static Widget Tabs(MapToolManager manager)
    {
        var (menu, group) = (new MapToolMainMenu(), new ToggleGroup());
        (string Name, MapToolMainMenu.MenuType Type, Widget Panel)[] tabs =
        [
            ("Cells", MapToolMainMenu.MenuType.Slot, EditorPalettes.Cells(manager)),
            ("Chips", MapToolMainMenu.MenuType.Block, EditorPalettes.Chips()),
            ("Obstacles", MapToolMainMenu.MenuType.Obstacle, EditorPalettes.Obstacles(manager)),
            ("Flow", MapToolMainMenu.MenuType.Direction, EditorPalettes.Flow(manager)),
            ("Goals", MapToolMainMenu.MenuType.Collect, EditorSettings.Goals(manager)),
            ("Colours", MapToolMainMenu.MenuType.Drop, EditorSettings.Colours(manager)),
            ("Mode", MapToolMainMenu.MenuType.Mode, EditorSettings.Mode(manager.mainMenuMode)),
        ];
        // The width makes seven buttons and the six gaps between them fill PaletteWidth exactly.
        // With a palette of 700 and a gap of 7, each button gets 707 / 7 - 7 = 94, and 7 * 94 + 6
        // * 7 = 700.
        var bar = new Row(Gap)
        {
            tabs.Select(tab =>
                Choice(
                    tab.Name,
                    group,
                    (PaletteWidth + Gap) / tabs.Length - Gap,
                    on =>
                    {
                        // Only switching on selects a tab. Without this test, the tab that is
                        // being left could select itself again.
                        if (on)
                            menu.OnSelectTab(tab.Type, tab.Panel);
                    },
                    height: 44
                )
            ),
        };
        menu.firstOnTabMenu = bar.Find<Toggle>()!;
        manager.ObjBlockList = Panel(760, 800).With(bar.Placed(14, 12)).With(menu);
        // The panels share one spot, so only one may be visible at a time. The bar ends at 12 + 44
        // = 56, ten above them.
        manager.ObjBlockList.Add(tabs.Select(tab => tab.Panel.Placed(14, 66)));
        // The guide belongs to the first panel and shows and hides with it. Putting another tab
        // first in the array would move the guide there.
        tabs[0].Panel.Add(EditorGuide.Build().Placed(0, 478));
        return manager.ObjBlockList;
    }

    /// <summary>How much of the board the log and the list of broken rules cover, from its bottom up.</summary>
    public const float OverlayHeight = 356;

    static Widget ConsolePanel()
    {
        // The text area is 356 - 20 = 336 high, which leaves a little under 20 for each line.
        // Change this number together with OverlayHeight or the text size.
        const int Lines = 17;
        var style = Small with { Align = TextAlign.Left, VerticalAlign = TextVerticalAlign.Bottom };
        var text = new Label("", style).Stretched(14, 10, 14, 10);
        return Panel(EditorBoard.Width, OverlayHeight)
            .Tinted(Night.WithAlpha(0.95f))
            .Blocking()
            .With(text)
            .With(new DebugConsole(text, Lines))
            .Ordered(100)
            .Hidden();
    }
}
