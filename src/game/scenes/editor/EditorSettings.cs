/*
 * Builds the tabs for goals, colour weights and mode weights. The rows and cards are made from
 * lists, and their inputs and pictures are stored in arrays on a menu object. One index links
 * everything: row i calls its handlers with i and its widgets sit at position i of the arrays. The
 * menu therefore finds the right input from the number alone, and the order of the lists must not
 * change between building and use.
 */
using halvotek.ov.maptool;
using static Orvendale.Game.Scenes.EditorKit;

namespace Orvendale.Game.Scenes;

/// <summary>The three tabs of numbers: goals, colour weights and the weights of the modes.</summary>
static class EditorSettings
{
    public static Widget Goals(MapToolManager manager)
    {
        var menu = manager.mainMenuCollect = new() { topMenu = manager.topMenu };
        // A goal card can be clicked off again, which leaves no goal chosen for editing.
        var group = new ToggleGroup { AllowsNone = true };
        // The entry "X" is added for this list only, as the way to take a goal away.
        EditorItem[] goals = [.. EditorItems.Goals, new("X", "No goal", "ui/icon_close")];
        menu.ObjListSelectCollectBlock = Tiles(goals).Hidden();
        menu.ObjListSelectRescueBear = new MapToolSelectObjectRescueBear().Holding(
            MapToolMainMenu.MenuType.Collect,
            "Pick a size, then click the lollipop's top left cell",
            new Row(Gap) { EditorItems.Figures.Append(EditorItems.Eraser).Select(item => Tile(item, 77.7f, 92)) }
        );
        return Stack(
                Heading("Goals: click a card to choose what to collect, then set how many"),
                new Row(spacing: 12) { Enumerable.Range(0, MapData.MaxCollect).Select(i => Goal(menu, group, i)) },
                Ui.Gap(2),
                menu.ObjListSelectCollectBlock,
                menu.ObjListSelectRescueBear
            )
            .With(menu)
            .Hidden();
    }

    /// <summary>
    /// The menu is created here and attached to the returned stack, unlike the mode menu, which the
    /// caller supplies.
    /// </summary>
    public static Widget Colours(MapToolManager manager)
    {
        var menu = manager.mainMenuDrop = new();
        // FindAll gathers the inputs and pictures in row order, so position i in either array
        // belongs to row i, the same i that the handlers receive.
        var rows = WeightRows(
            EditorItems.PlainChips,
            menu.OnChangedInputText,
            menu.Refresh,
            menu.OnPressControlProbButton
        );
        (menu.InputBlockProb, menu.ImageBlocks) = ([.. rows.FindAll<TextInput>()], [.. rows.FindAll<MapToolImage>()]);
        // Bar i takes the tint of colour i, while the rows come from PlainChips. The two agree
        // only while that list holds the colours in the same order.
        menu.ImageGraphs = Bars(Enumerable.Range(0, ChipArt.ColourCount).Select(ChipArt.Tint));
        return Stack(
                Heading("How often each colour drops on this page"),
                rows,
                Ui.Gap(8),
                Chart(menu.ImageGraphs, out menu.groupGraph, out menu.TextTotalProb),
                Note("The weights should add up to 100. Fewer colours make a level easier.")
            )
            .With(menu)
            .Hidden();
    }

    /// <summary>
    /// Fills a menu that already exists and does not attach it, since the scene adds that menu to
    /// its tree itself.
    /// </summary>
    public static Widget Mode(MapToolMainMenuMode menu)
    {
        var items = WeightRows(
            EditorItems.BringDownKinds,
            menu.OnChangedInputText,
            menu.ModeBringDownRefresh,
            menu.OnPressControlProbButton
        );
        (menu.InputBringDownProb, menu.ImageBringDownObjs) = (
            [.. items.FindAll<TextInput>()],
            [.. items.FindAll<MapToolImage>()]
        );
        // One bar for each kind in BringDownKinds, in the same order; a further kind needs a
        // further colour here.
        menu.ImageGraphs = Bars([Palette.Pink, Palette.Gold, Palette.Sky]);

        // A new MapData supplies the list of obstacles that can be thrown, and each is looked up
        // in the palette by its key. First throws if the palette has no item with that key.
        var thrown = new MapData().bossThrowObsLists.Select(kind =>
            EditorItems.Obstacles.First(item => item.Key == MapData.GetBlockJsonFormat(kind))
        );
        // Without a step handler these rows get a bare input, with no plus and minus buttons.
        var throws = WeightRows(thrown, menu.OnChangedBossThrowProbInputText, menu.RefreshBossThrowObs, onStep: null);
        (menu.InputBossThrowObsProb, menu.ImageBossThrowObsBlocks) = (
            [.. throws.FindAll<TextInput>()],
            [.. throws.FindAll<MapToolImage>()]
        );
        menu.ObjBringDownWeights = Stack(
            Heading("BringDown and CollectCracker: how often each item comes"),
            items,
            Chart(menu.ImageGraphs, out menu.groupGraph, out menu.TextTotalProb)
        );
        menu.ObjBossWeights = Stack(Heading("RescueVS: how often the boss throws each obstacle"), throws);
        menu.TextNoWeights = Note(
            "This mode has no weights. Those of items come with BringDown and CollectCracker, "
                + "those of the boss's throws with RescueVS.",
            lines: 2
        );
        // The three parts stay in fields of the menu so that it can show the one that fits the
        // game mode.
        return Stack(menu.ObjBringDownWeights, menu.ObjBossWeights, menu.TextNoWeights).Hidden();
    }

    /// <summary>
    /// Writes to position i of three arrays on the menu, which must have room for
    /// MapData.MaxCollect entries. The index counts from 0 and the name from 1, so index 0 is "Goal
    /// 1".
    /// </summary>
    static Widget Goal(MapToolMainMenuCollect menu, ToggleGroup group, int i)
    {
        var name = $"Goal {i + 1}";
        var card = menu.ToggleCollectBlocks[i] = new(Theme.Plate, 174, 92, _ => menu.OnChangedToggleBlocks(i))
        {
            Name = name,
            Group = group,
        };
        card.Add(new Image(Theme.Plate).Tinted(TileColor).Stretched(3, 3, 3, 3));
        card.With(new Label(name, Plain).At(-40, 0), (menu.ImageBlocks[i] = new(sprite: null, 68)).At(38, 0));
        var count = menu.InputCollectCount[i] = Number($"{name} count", 84, digits: 4, _ => menu.OnChangedInputText(i));
        // Typing reports each change by index; leaving the input refreshes the whole menu.
        count.OnEndEdit = _ => menu.Refresh();
        return new Column(Gap) { card, Stepper(i, count, menu.OnPressControlCountButton) };
    }

    /// <param name="refresh">Puts the weight back into an input that was left without a number.</param>
    static Widget WeightRows(IEnumerable<EditorItem> items, Action<int> onTyped, Action refresh, Action<string>? onStep)
    {
        return new Column(Gap, align: 0) { items.Select(WeightRow) };

        // Typing calls onTyped with this row's index, while leaving the input calls the shared
        // refresh, which has no index and so covers all rows.
        Widget WeightRow(EditorItem item, int i)
        {
            var input = Number($"{item.Sprite.Caption} weight", 84, digits: 3, _ => onTyped(i));
            input.OnEndEdit = _ => refresh();
            return Line(
                new MapToolImage(item.Sprite, 54),
                Caption(item.Sprite.Caption, 170),
                onStep is null ? input : Stepper(i, input, onStep)
            );
        }
    }

    /// <summary>
    /// The handler gets the row and the side in one string: minus on the third row sends "2L" and
    /// plus sends "2R". The letter comes last, so a tenth row would send "9L" and an eleventh
    /// "10L".
    /// </summary>
    static Row Stepper(int index, TextInput input, Action<string> onStep) =>
        new(Gap)
        {
            Round("minus", $"{index}L", () => onStep($"{index}L")),
            input,
            Round("plus", $"{index}R", () => onStep($"{index}R")),
        };

    static Image[] Bars(IEnumerable<Color> colours) =>
        [.. colours.Select(colour => new Image(Theme.Plate).Tinted(colour).Stretched())];

    /// <summary>
    /// The bars are added from last to first, so bar 0 lies on top where they overlap.
    /// Enumerable.Reverse leaves the array itself as it was, and position i still means weight i.
    /// </summary>
    static Widget Chart(Image[] bars, out Widget chart, out Label total) =>
        Line(
            chart = new Image(Theme.Plate, 620, 36) { Enumerable.Reverse(bars) }.Tinted(Night),
            total = new Label("", Plain with { Size = 26 }, 100, 36)
        );
}
