/*
 * Builds the obstacle table once, when the class initialises, and answers lookups by cell code or
 * by block kind. A family is made through One, for a single kind, or from runs of consecutive enum
 * values, and Meets returns a copy with goals. Static fields initialise in the order written, so
 * the families must stand before All, and All before the two dictionaries. Template functions take
 * a kind's zero-based place in its family, so the order of the kinds must match both the templates
 * and the written codes.
 */
using static Orvendale.Game.IBlockType;
using Goal = Orvendale.Game.CollectBlockType;

namespace Orvendale.Game;

/// <summary>Every obstacle that a level can place: the one table of their codes, kinds, goals and templates.</summary>
public static class Obstacles
{
    public const int MaxHitPoints = 3;

    /// <summary>
    /// Where a kind shares its field's name it is written with IBlockType in front, since the bare
    /// name would mean the field.
    /// </summary>
    public static readonly ObstacleFamily ChocolateJail = One(
            "O1",
            IBlockType.ChocolateJail,
            "ChocolateJail",
            "ChocolateJail_"
        )
        .Meets(Goal.ChocolateJail);

    /// <summary>
    /// The template adds 1 to the zero-based index, so Crunky_HP1 at index 0 gives
    /// "Obstacle_Crunky_lv1".
    /// </summary>
    public static readonly ObstacleFamily Crunky = new ObstacleFamily(
        "O2",
        CodeForm.Numbered,
        Run(Crunky_HP1, Crunky_HP3),
        hits => $"Obstacle_Crunky_lv{hits + 1}"
    ).Meets(Goal.Crunky);

    public static readonly ObstacleFamily CandyFactory = new(
        "O3",
        CodeForm.Numbered,
        Run(CandyFactory_1, CandyFactory_6),
        colour => "Eff_jam_" + MapData.ColourLetters[colour],
        "JamBottle_"
    );

    public static readonly ObstacleFamily Crow = One("O4", IBlockType.Crow, "Eff_Crow_idle").Meets(Goal.Crow);

    public static readonly ObstacleFamily RescueFriend = One(
            "O5",
            IBlockType.RescueFriend,
            "Obstacle_gingerman_idle",
            "RescueFriend"
        )
        .Meets(Goal.RescueFriend);

    /// <summary>Its goal is never counted down: a bag stays until the end.</summary>
    public static readonly ObstacleFamily PastryBag = One(
            "O6",
            IBlockType.PastryBag,
            "Obstacle_pastrybag_idle",
            "PastryBag_"
        )
        .Meets(Goal.PastryBag, counted: false);

    public static readonly ObstacleFamily MagicalCrow = One("O7", IBlockType.MagicalCrow, "Eff_MC_idle")
        .Meets(Goal.MagicalCrow);

    /// <summary>
    /// The suffix overload of Meets appends, so these calls build up the goals O8, O8.1, O8.2 and
    /// O8.3; the overload without a suffix would replace the ones before it.
    /// </summary>
    public static readonly ObstacleFamily Digging = new ObstacleFamily(
        "O8",
        CodeForm.Digging,
        [.. DigKinds],
        DigTemplate
    )
        .Meets(Goal.DiggingCandy, "", Run(Digging_HP1_Collect, Digging_HP3_Collect))
        .Meets(Goal.DiggingTreasure_G1, ".1", Run(Digging_HP1_Treasure_G1, Digging_HP3_Treasure_G1))
        .Meets(Goal.DiggingTreasure_G2, ".2", Run(Digging_HP1_Treasure_G2, Digging_HP3_Treasure_G2))
        .Meets(Goal.DiggingTreasure_G3, ".3", Run(Digging_HP1_Treasure_G3, Digging_HP3_Treasure_G3));

    public static readonly ObstacleFamily GreenSlime = One(
        "O9",
        IBlockType.GreenSlime,
        "Obstacle_Slime_body_idle",
        "Slime_"
    );

    public static readonly ObstacleFamily MilkCarton = One(
        "O10",
        IBlockType.MilkCarton,
        "Obstacle_MilkCarton",
        "MilkCorton_"
    );

    /// <summary>
    /// Kinds run colour by colour with three hit-point steps each, so dividing gives the colour:
    /// index 4 / 3 = 1, the second colour with two hit points.
    /// </summary>
    public static readonly ObstacleFamily Drinks = new ObstacleFamily(
        "O11",
        CodeForm.Drink,
        Run(SpriteDrink_1_HP1, SpriteDrink_6_HP3),
        index => "Obstacle_Sprite_Drink_" + MapData.ColourLetters[index / MaxHitPoints],
        "SpriteDrink_"
    ).Meets(Goal.CarbonatedDrink);

    public static readonly ObstacleFamily Pocket = One("O12", IBlockType.Pocket, "Obstacle_Pocket", "Pocket_");

    public static readonly ObstacleFamily NumberChocolate = new ObstacleFamily(
        "O13",
        CodeForm.ColourOrAny,
        Run(IBlockType.NumberChocolate, NumberChocolate_6),
        _ => "Obstacle_Number_Chocolate",
        "NumberChocolate_"
    ).Meets(Goal.NumberChocolate);

    /// <summary>The cell that a dig board leaves closed. No code places it; the board makes it.</summary>
    public static readonly ObstacleFamily DiggingBlank = One(
        "",
        IBlockType.DiggingBlank,
        "Obstacle_D_Blank",
        "DigBlank_"
    );

    /// <summary>
    /// A family missing here can't be found by code or by kind, and its goal codes don't reach
    /// MapDataCollectBlock.
    /// </summary>
    public static readonly ObstacleFamily[] All =
    [
        ChocolateJail,
        Crunky,
        CandyFactory,
        Crow,
        RescueFriend,
        PastryBag,
        MagicalCrow,
        Digging,
        GreenSlime,
        MilkCarton,
        Drinks,
        Pocket,
        NumberChocolate,
        DiggingBlank,
    ];

    /// <summary>The obstacles that a cell code can place.</summary>
    public static IEnumerable<ObstacleFamily> Placed => All.Where(obstacle => obstacle.Code != "");

    /// <summary>
    /// Two placed families with the same code would make ToDictionary throw while the class
    /// initialises.
    /// </summary>
    static readonly Dictionary<string, ObstacleFamily> byCode = Placed.ToDictionary(obstacle => obstacle.Code);

    /// <summary>
    /// One entry per kind, so Crunky_HP3 leads to Crunky and index 2. A kind listed by two families
    /// would be a duplicate key and throw.
    /// </summary>
    static readonly Dictionary<IBlockType, (ObstacleFamily ObstacleFamily, int Index)> byKind = (
        from obstacle in All
        from kind in obstacle.Kinds.Select((kind, index) => (kind, index))
        select (kind.kind, (obstacle, kind.index))
    ).ToDictionary();

    /// <summary>The obstacle with that code; null for a code that no obstacle has.</summary>
    public static ObstacleFamily? OfCode(string code) => byCode.GetValueOrDefault(code);

    /// <summary>The obstacle of a kind and the kind's place among its kinds; null for a kind that no level places.</summary>
    public static (ObstacleFamily ObstacleFamily, int Index)? OfKind(IBlockType kind) =>
        byKind.TryGetValue(kind, out var found) ? found : null;

    /// <summary>Every goal met by removing obstacles, with the kinds that count for it.</summary>
    public static IEnumerable<ObstacleGoal> CountedGoals =>
        All.SelectMany(o => o.Goals).Where(g => g.Counted.Length > 0);

    /// <summary>
    /// One name per group of MaxHitPoints kinds, in the order of DigKinds. It is read only when a
    /// template is asked for, so it may stand after Digging.
    /// </summary>
    static readonly string[] DigFamilies =
    [
        "normal",
        "normal_Candy",
        "Question_b1",
        "Question_b2",
        "Question_b3",
        "normal_Treasure_G1",
        "normal_Treasure_G2",
        "normal_Treasure_G3",
    ];

    /// <summary>
    /// Computed on each access, which lets Digging use it from further up. Changing the order of
    /// the runs would break DigTemplate and the pairing with the written codes.
    /// </summary>
    static IEnumerable<IBlockType> DigKinds =>
        [.. Run(Digging_HP1, Digging_HP3_Bomb3), .. Run(Digging_HP1_Treasure_G1, Digging_HP3_Treasure_G3)];

    /// <summary>
    /// Index 7 gives 7 / 3 = 2, "Question_b1", and 7 % 3 + 1 = 2, so the name is
    /// "Obstacle_D_Question_b1_lv2".
    /// </summary>
    static string DigTemplate(int index) =>
        $"Obstacle_D_{DigFamilies[index / MaxHitPoints]}_lv{index % MaxHitPoints + 1}";

    static ObstacleFamily One(string code, IBlockType kind, string template, string namePrefix = "Block_") =>
        new(code, CodeForm.Plain, [kind], _ => template, namePrefix);

    /// <summary>
    /// Both ends are included. Each number between them is cast to a kind, so a member inserted
    /// inside a range joins that family and shifts the indexes after it.
    /// </summary>
    static IBlockType[] Run(IBlockType first, IBlockType last) =>
        [.. Enumerable.Range((int)first, last - first + 1).Select(kind => (IBlockType)kind)];
}
