/*
 * Defines the palette item, a key with a picture and caption, and lists the items of each palette.
 * Smaller lists are spread into larger ones: PlainChips go into WeightedChips, these into Chips
 * and Drops, and nearly all end up in Catalogue. The properties build their items anew on each
 * read, so hold on to the result in a loop. Colours are counted from 0 in code and from 1 in keys,
 * and helpers such as PerColour and PerHit keep to that.
 */
using halvotek.ov.maptool;
using ObstacleTable = Orvendale.Game.Obstacles;

namespace Orvendale.Game.Scenes;

/// <summary>A palette key or code, with its picture and its caption.</summary>
sealed record EditorItem(string Key, MapToolSprite Sprite)
{
    /// <summary>
    /// Lets an item be written in one line, with the sprite's turn and inset as options. An inset
    /// is a second, smaller picture; without one, insetScale has nothing to act on.
    /// </summary>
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

    /// <summary>
    /// Gives a copy whose sprite has another Name. The record itself is unchanged, and so is the
    /// Key of the copy.
    /// </summary>
    public EditorItem Called(string name) => this with { Sprite = Sprite with { Name = name } };
}

/// <summary>Everything that the editor's palettes offer.</summary>
static partial class EditorItems
{
    /// <summary>
    /// Indexed by colour id, so its order must match the ids that ChipArt takes, and it needs at
    /// least ChipArt.ColourCount entries.
    /// </summary>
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

    /// <summary>
    /// The key is one more than the id: colour 0 is N1, colour 1 is N2. Codes that begin with N0
    /// are left for chips without a colour.
    /// </summary>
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

    /// <summary>
    /// Kept apart from WeightedChips because a special generator's table has no weight for them,
    /// while Chips and Drops offer both.
    /// </summary>
    static EditorItem[] Deliveries =>
        [new("N0D", "Bring-down item", "chips/hat"), new("N0O", "Cracker", "chips/cracker")];

    public static EditorItem[] Chips => [.. WeightedChips, .. Deliveries, new("E", "No chip", "editor/empty"), Eraser];

    /// <summary>
    /// The random choice is put first and has a code of its own. It is missing from Catalogue,
    /// which takes in Chips and not this list.
    /// </summary>
    public static EditorItem[] Drops =>
        [new(GeneratorDropList.RandomCode, "Random", "ui/icon_help"), .. WeightedChips, .. Deliveries];

    /// <summary>
    /// The keys here are plain words, unlike the chip codes, and they are not part of Catalogue.
    /// </summary>
    public static EditorItem[] BringDownKinds =>
        [new("hat", "Hat", "chips/hat"), new("bag", "Bag", "chips/bag"), new("shoes", "Shoes", "chips/shoes")];

    /// <summary>The obstacles, the walls, then the obstacles that open a palette of their own.</summary>
    public static EditorItem[] Obstacles =>
        [
            .. ObstacleLooks.All.Where(look => !look.OpensPalette).SelectMany(look => look.Palette),
            new("WH", "Wall above", "board/wall", turn: 90),
            new("WV", "Wall at right", "board/wall"),
            .. ObstacleLooks.All.Where(look => look.OpensPalette).SelectMany(look => look.Palette),
            Eraser,
        ];

    /// <summary>
    /// Eight kinds for each of 1 to 3 hits, 24 items, with all kinds of one hit count together. At
    /// 2 hits the bomb cake has the code of Digging followed by .H2.B1, the caption "Bomb cake 2"
    /// and the picture dig_2 with the bomb inset. A kind without content gets no inset.
    /// </summary>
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
            select new EditorItem(
                $"{ObstacleTable.Digging.Code}.{kind.Code}",
                $"{kind.Caption} {hits}",
                $"blocks/dig_{hits}",
                inset: content
            ),
        ];

    /// <summary>
    /// Matches three lists by position: the family's codes, the captions and the pictures. The
    /// first of each stands for any colour and the rest follow the colour ids, so Codes must be in
    /// that order. Zip stops at the shortest list, so a code added without a caption and picture
    /// would vanish from the palette with no error.
    /// </summary>
    public static EditorItem[] NumberedChocolates =>
        [
            .. ObstacleTable
                .NumberChocolate.Codes.Zip(
                    ["Any colour", .. Colours.Select(colour => $"{colour} chocolate")],
                    [
                        "blocks/number_1",
                        .. Enumerable.Range(0, ChipArt.ColourCount).Select(id => ChipArt.Numbered(id, 1)),
                    ]
                )
                .Select(item => new EditorItem(item.First, item.Second, item.Third)),
        ];

    /// <summary>
    /// Runs through the colours within each hit count, so the palette shows all drinks of one hit
    /// count together. Colour 0 with 2 hits ends in .1.H2.
    /// </summary>
    public static EditorItem[] Drinks =>
        [
            .. from hits in Enumerable.Range(1, 3)
            from id in Enumerable.Range(0, ChipArt.ColourCount)
            select new EditorItem(
                $"{ObstacleTable.Drinks.Code}.{id + 1}.H{hits}",
                $"{Colours[id]} drink {hits}",
                $"blocks/drink_{ChipArt.Word(id)}_{hits}"
            ),
        ];

    /// <summary>
    /// Several keys here, such as N0W and J, are also those of chips or tiles. Catalogue lists
    /// those first, so a lookup there finds "Rainbow bomb", and the plural wording is seen through
    /// this list or GoalCaptions.
    /// </summary>
    public static EditorItem[] Goals =>
        [
            .. PlainChips,
            .. Captioned(
                ("N0H", "Row bombs"),
                ("N0V", "Column bombs"),
                ("N0B", "Area bombs"),
                ("N0W", "Rainbow bombs"),
                ("N0L", "Wrapped candies"),
                ("N0R", "Chameleons"),
                ("N0D", "Bring-down items"),
                ("N0O", "Crackers"),
                ("B", "Rock candy"),
                ("J", "Jelly")
            ),
            .. GoalsOf(
                ObstacleTable.Crunky,
                ObstacleTable.ChocolateJail,
                ObstacleTable.Crow,
                ObstacleTable.MagicalCrow,
                ObstacleTable.PastryBag,
                ObstacleTable.Drinks,
                ObstacleTable.NumberChocolate
            ),
            .. Captioned(("N0P", "Pocket candies")),
            .. GoalsOf(ObstacleTable.RescueFriend, ObstacleTable.Digging),
            .. Captioned(("RB", "Buried lollipops")),
        ];

    /// <summary>
    /// Each size comes upright and then across, always twice as long as it is wide. Size 2 gives
    /// RB24 and RB42, both with the picture lollipop_2, the second turned. The longest side is 8,
    /// so each measure is one digit and the key can be read without a separator.
    /// </summary>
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
            .. DrinkGoals,
        ];

    /// <summary>
    /// Every goal code with what the goals palette calls it: its own item's words, or else those of the item of the
    /// same goal. A code that no item names stands for itself.
    /// </summary>
    public static IEnumerable<(string Code, string Caption)> GoalCaptions
    {
        get
        {
            // Goals stand before DrinkGoals, which decides the match by goal type: the first item
            // of that type gives its words. The array is built once here so that the search does
            // not rebuild every item for each code.
            EditorItem[] named = [.. Goals, .. DrinkGoals];
            // An exact key is tried first, so that a code with an item of its own, such as drinks
            // of one colour, keeps its own words. Next comes the first item with the same goal
            // type, and last the code itself, so the caption is not missing for want of an item.
            return MapDataCollectBlock.Codes.Select(code =>
                (
                    code,
                    (
                        named.FirstOrDefault(item => item.Key == code)
                        ?? named.FirstOrDefault(item => Goal(item.Key) == Goal(code))
                    )
                        ?.Sprite
                        .Caption
                        ?? code
                )
            );

            // Compares codes by the type of goal they stand for, which lets differently written
            // codes of one type share a caption.
            static CollectBlockType Goal(string code) => MapDataCollectBlock.GetCollectBlockTypeFromString(code);
        }
    }

    // The drinks of one colour, which a goal may ask for.
    static EditorItem[] DrinkGoals =>
        PerColour(id =>
            new(
                $"{ObstacleTable.Drinks.Code}.{id + 1}",
                $"{Colours[id]} drinks",
                GoalIcons.Of($"{ObstacleTable.Drinks.Code}.{id + 1}")
            )
        );

    /// <summary>
    /// Passes ids from 0, so callers add 1 where a key needs it.
    /// </summary>
    static EditorItem[] PerColour(Func<int, EditorItem> item) =>
        [.. Enumerable.Range(0, ChipArt.ColourCount).Select(item)];

    /// <summary>
    /// Passes 1, 2 and 3, which go into keys and picture names as they are, unlike the ids of
    /// PerColour.
    /// </summary>
    static EditorItem[] PerHit(Func<int, EditorItem> item) => [.. Enumerable.Range(1, 3).Select(item)];

    /// <summary>
    /// Takes the picture from the code through GoalIcons, so the same code shows the same icon
    /// wherever a goal is drawn that way.
    /// </summary>
    static IEnumerable<EditorItem> Captioned(params (string Code, string Caption)[] goals) =>
        goals.Select(goal => new EditorItem(goal.Code, goal.Caption, GoalIcons.Of(goal.Code)));

    /// <summary>
    /// Keeps the order of the arguments, and each family may add more than one item.
    /// </summary>
    static IEnumerable<EditorItem> GoalsOf(params ObstacleFamily[] obstacles) =>
        obstacles.SelectMany(obstacle => ObstacleLooks.Of(obstacle).GoalItems);
}
