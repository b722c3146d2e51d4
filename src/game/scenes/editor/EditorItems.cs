using halvotek.ov.maptool;

namespace Orvendale.Game.Scenes;

/// <summary>A palette key or code, with its picture and its caption.</summary>
sealed record EditorItem(string Key, MapToolSprite Sprite)
{
    public EditorItem(
        string key,
        string caption,
        Picture picture,
        float turn = 0,
        Picture? inset = null,
        float insetScale = 1
    )
        : this(
            key,
            new MapToolSprite(caption, picture)
            {
                Turn = turn,
                Inset = inset,
                InsetScale = insetScale,
            }
        ) { }

    public EditorItem Called(string name) => this with { Sprite = Sprite with { Name = name } };
}

/// <summary>Everything that the editor's palettes offer.</summary>
static partial class EditorItems
{
    static readonly string[] Colours = BoardManager.chipTypes;

    public static EditorItem Eraser => new("Eraser", "Eraser", "editor/eraser");

    public static EditorItem[] Tiles =>
        [
            new("SLOT", "Cell on/off", "board/cell_0", inset: "ui/icon_close", insetScale: 0.6f),
            new("B1", "Rock candy 1", "blocks/rock_candy_1"),
            new("B2", "Rock candy 2", "blocks/rock_candy_2"),
            new("J", "Jelly", "board/jelly"),
            new("MK", "Milk", "board/milk", inset: "board/milk_bubbles"),
        ];

    public static EditorItem[] PlainChips => PerColour(id => new($"N{id + 1}", Colours[id], ChipArt.Plain(id)));

    /// <summary>What a special generator can drop, in the order of its table.</summary>
    public static EditorItem[] WeightedChips =>
        [
            .. PlainChips,
            .. PerColour(id => new($"N{id + 1}H", $"{Colours[id]} row bomb", ChipArt.HBomb(id))),
            .. PerColour(id => new($"N{id + 1}V", $"{Colours[id]} column bomb", ChipArt.VBomb(id))),
            .. PerColour(id => new($"N{id + 1}B", $"{Colours[id]} area bomb", ChipArt.Bomb(id))),
            new("N0W", "Rainbow bomb", ChipArt.Rainbow),
            new("N0L", "Wrapped candy", "chips/candy"),
            new("N0R", "Chameleon", "chips/chameleon"),
        ];

    static EditorItem[] Deliveries =>
        [new("N0D", "Bring-down item", "chips/hat"), new("N0O", "Cracker", "chips/cracker")];

    public static EditorItem[] Chips => [.. WeightedChips, .. Deliveries, new("E", "No chip", "editor/empty"), Eraser];

    public static EditorItem[] Drops =>
        [new(GeneratorDropList.RandomCode, "Random", "ui/icon_help"), .. WeightedChips, .. Deliveries];

    public static EditorItem[] BringDownKinds =>
        [new("hat", "Hat", "chips/hat"), new("bag", "Bag", "chips/bag"), new("shoes", "Shoes", "chips/shoes")];

    public static EditorItem[] Obstacles =>
        [
            .. PerHit(hits => new($"O2.{hits}", $"Crunchy block {hits}", $"blocks/crunky_{hits}")),
            new("O1", "Chocolate jail", "blocks/jail"),
            new("O4", "Crow", "blocks/crow"),
            new("O7", "Magical crow", "blocks/magic_crow"),
            new("O9", "Slime", "blocks/slime"),
            new("O6", "Pastry bag", "blocks/pastry_bag"),
            .. PerColour(id => new($"O3.{id + 1}", $"{Colours[id]} factory", $"blocks/factory_{ChipArt.Word(id)}_0")),
            new("O10", "Milk carton", "blocks/milk_carton"),
            new("O12", "Pocket", "blocks/pocket"),
            new("O5", "Road friend", "blocks/rescue_friend"),
            new("WH", "Wall above", "board/wall", turn: 90),
            new("WV", "Wall at right", "board/wall"),
            new("O8", "Digging cake...", "blocks/dig_1", inset: "blocks/dig_candy"),
            new("O13", "Numbered chocolate...", "blocks/number_1"),
            new("O11", "Drinks...", "blocks/drink_blue_3"),
            Eraser,
        ];

    public static EditorItem[] DiggingBlocks =>
        [
            .. from hits in Enumerable.Range(1, 3)
            from kind in new (string Code, string Caption, string? Content)[]
            {
                ($"H{hits}", "Cake", null),
                ($"H{hits}.C1", "Candy cake", "blocks/dig_candy"),
                ($"H{hits}.B1", "Bomb cake", "blocks/dig_bomb"),
                ($"H{hits}.B2", "Moves cake", "blocks/dig_moves"),
                ($"H{hits}.B3", "Column cake", "blocks/dig_column"),
                ($"G{hits}.T1", "Buried coin", "blocks/dig_treasure_1"),
                ($"S{hits}.T1", "Buried gem", "blocks/dig_treasure_2"),
                ($"B{hits}.T1", "Buried crown", "blocks/dig_treasure_3"),
            }
            let content = kind.Content is null ? null : Picture.Named(kind.Content)
            select new EditorItem($"O8.{kind.Code}", $"{kind.Caption} {hits}", $"blocks/dig_{hits}", inset: content),
        ];

    public static EditorItem[] NumberedChocolates =>
        [
            new("O13.0", "Any colour", "blocks/number_1"),
            .. PerColour(id => new($"O13.{id + 1}", $"{Colours[id]} chocolate", ChipArt.Numbered(id, 1))),
        ];

    public static EditorItem[] Drinks =>
        [
            .. from hits in Enumerable.Range(1, 3)
            from id in Enumerable.Range(0, ChipArt.ColourCount)
            select new EditorItem(
                $"O11.{id + 1}.H{hits}",
                $"{Colours[id]} drink {hits}",
                $"blocks/drink_{ChipArt.Word(id)}_{hits}"
            ),
        ];

    public static EditorItem[] Goals =>
        [
            .. PlainChips,
            .. new (string Code, string Caption)[]
            {
                ("N0H", "Row bombs"),
                ("N0V", "Column bombs"),
                ("N0B", "Area bombs"),
                ("N0W", "Rainbow bombs"),
                ("N0L", "Wrapped candies"),
                ("N0R", "Chameleons"),
                ("N0D", "Bring-down items"),
                ("N0O", "Crackers"),
                ("B", "Rock candy"),
                ("J", "Jelly"),
                ("O2", "Crunchy blocks"),
                ("O1", "Chocolate jails"),
                ("O4", "Crows"),
                ("O7", "Magical crows"),
                ("O6", "Pastry bags"),
                ("O11", "Drinks"),
                ("O13", "Numbered chocolates"),
                ("N0P", "Pocket candies"),
                ("O5", "Road friends"),
                ("O8", "Dug candies"),
                ("O8.1", "Buried coins"),
                ("O8.2", "Buried gems"),
                ("O8.3", "Buried crowns"),
                ("RB", "Buried lollipops"),
            }.Select(goal => new EditorItem(goal.Code, goal.Caption, $"UI/CollectIcon/{goal.Code}")),
        ];

    public static EditorItem[] Figures =>
        [
            .. from size in Enumerable.Range(1, 4)
            from shape in new[] { (W: size, H: 2 * size), (W: 2 * size, H: size) }
            select new EditorItem(
                $"RB{shape.W}{shape.H}",
                $"Lollipop {shape.W}x{shape.H}",
                $"board/lollipop_{size}",
                turn: shape.W > shape.H ? 90 : 0
            ),
        ];

    /// <summary>Every key that can be taken in hand or stand in a record. Of two with one key, the first counts.</summary>
    public static IEnumerable<EditorItem> Catalogue =>
        [
            .. Tiles,
            .. Chips,
            .. Obstacles,
            .. DiggingBlocks,
            .. NumberedChocolates,
            .. Drinks,
            .. Directions,
            .. Marks,
            .. Rails,
            .. Tunnels,
            .. Ribbons,
            .. Yarns,
            .. Goals,
            .. PerColour(id => new($"O11.{id + 1}", $"{Colours[id]} drinks", $"UI/CollectIcon/O11.{id + 1}")),
        ];

    static EditorItem[] PerColour(Func<int, EditorItem> item) =>
        [.. Enumerable.Range(0, ChipArt.ColourCount).Select(item)];

    static EditorItem[] PerHit(Func<int, EditorItem> item) => [.. Enumerable.Range(1, 3).Select(item)];
}
