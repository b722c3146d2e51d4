/*
 * Builds the menu for ordinary generators, with a list of first drops, and the one for special
 * generators, with a table of weights. Each method makes the menu object and its contents, wraps
 * them in a hidden panel and returns the menu, not the panel. The menus receive DropRow or
 * WeightRow as a function, so that a row can be made for each generator.
 */
using halvotek.ov.maptool;
using static Orvendale.Game.Scenes.EditorKit;

namespace Orvendale.Game.Scenes;

/// <summary>The two generator menus, and the row that each generator has in them.</summary>
static class EditorGeneratorPanels
{
    public static MapToolGeneratorMenu Ordinary()
    {
        // The widths are worked out to fill PaletteWidth, 732: three rows of 241 with two gaps of
        // 4 make 731, and ten tiles of 69.6 with nine gaps of 4 make 732. Check the sum when you
        // change a column count.
        var menu = new MapToolGeneratorMenu
        {
            PrefabGeneratorList = DropRow,
            ObjGeneratorListContent = new Grid(columns: 3, spacing: Gap),
            ObjBlockListContent = new Grid(columns: 10, Gap)
            {
                EditorItems.Drops.Select(item => Tile(item, 69.6f, 76)),
            },
        };
        Stack(
                Heading("First drops: click a place, then a chip or a key from 1 to 6. Blank is random"),
                new ScrollView(menu.ObjGeneratorListContent, PaletteWidth, 176),
                menu.ObjBlockListContent
            )
            .With(menu)
            .Hidden();
        return menu;
    }

    public static MapToolGeneratorSpecialMenu Special()
    {
        var menu = new MapToolGeneratorSpecialMenu
        {
            PrefabGeneratorList = WeightRow,
            ObjGeneratorListContent = new Column(spacing: 8),
        };
        Stack(
                Heading("Each special generator drops by its own weights, which should add up to 100"),
                new ScrollView(menu.ObjGeneratorListContent, PaletteWidth, 426)
            )
            .With(menu)
            .Hidden();
        return menu;
    }

    static Label Index(float width) => new Label("", Plain, width, 30).Tinted(GeneratorNumbers.Orange);

    static GeneratorDropList DropRow()
    {
        var row = new GeneratorDropList();
        // This query is lazy, and running it both makes the buttons and fills ImageDropBlocks. It
        // must be run just once, as the Row below does; a second run would leave the row pointing
        // at images that are not on screen.
        var entries = Enumerable
            .Range(0, MapData.MaxDropList)
            .Select(entry =>
                new Button(Theme.Plate, 28, 34, () => row.OnPressSelectDropBlockButton(entry))
                {
                    Name = $"Drop {entry + 1}",
                }
                    .Tinted(Color.White.WithAlpha(0.45f))
                    .With(row.ImageDropBlocks[entry] = new(sprite: null, 28))
            );
        // Keep stores the number's label in the row as it is added, and Attach gives back the row
        // instead of the image, which is what the menu expects from its function.
        return new Image(Theme.Plate, 241, 42)
            .Tinted(Night)
            .With(new Row(spacing: 2) { Index(24).Keep(out row.TextGeneratorIndex), entries })
            .Attach(row);
    }

    static GeneratorSpecialDropList WeightRow()
    {
        var row = new GeneratorSpecialDropList();
        var summary = new Column
        {
            new Image("editor/generator_special", 40),
            Index(70).Keep(out row.TextGeneratorIndex),
            Ui.Gap(16),
            new Label("Total", Small),
            new Label("", Plain with { Size = 24 }, 70, 32).Keep(out row.TextTotalProb),
        };
        // With one column for each colour, the plain chips, row bombs, column bombs and area bombs
        // fill a line each, and the three chips without a colour come last. This rests on the
        // order of WeightedChips.
        var weights = new Grid(ChipArt.ColourCount, spacing: 10, rowSpacing: 2)
        {
            EditorItems.WeightedChips.Select(WeightItem),
        };
        return new Image(Theme.Plate, PaletteWidth, 204).Tinted(Night).With(Line(summary, weights)).Attach(row);
    }

    static Widget WeightItem(EditorItem chip)
    {
        // Three digits leave room for a weight of 100, and each field starts at 0, so a chip has a
        // number before anyone types.
        var input = Number($"Weight {chip.Key}", 58, digits: 3);
        input.SetQuietly("0");
        return new Row(spacing: 2)
        {
            new GeneratorSpecialDropItems(input),
            new MapToolImage(chip.Sprite, 36),
            input,
        }.Named(chip.Key);
    }
}
