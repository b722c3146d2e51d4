namespace Orvendale.Game;

// Block codes: the obstacle's code and, after dots, its colour, hit points or content (see Obstacles).
public sealed partial class MapData
{
    static readonly Dictionary<IBlockType, string> BlockCodes = ListBlockCodes();

    /// <summary>The block's code; empty for a kind that a level cannot place.</summary>
    public static string GetBlockJsonFormat(IBlockType blockType) => BlockCodes.GetValueOrDefault(blockType, "");

    /// <summary>The block of a code; None when it is unknown or its numbers are missing or out of range.</summary>
    public static IBlockType GetBlockTypeFromString(string? blockName) =>
        blockName?.Split('.') is [var code, .. var rest] && Obstacles.OfCode(code) is { } obstacle
            ? KindOf(obstacle, rest)
            : IBlockType.None;

    /// <summary>2 for a block that sits over a chip, 1 for one that stands in a chip's place.</summary>
    public static int GetBlockLayerNo(IBlockType blockType) => IsBlockTypeIncludingChip(blockType) ? 2 : 1;

    public static bool IsBlockTypeIncludingChip(IBlockType blockType) =>
        blockType is IBlockType.ChocolateJail or IBlockType.GreenSlimeChild;

    public static bool IsNumberChocolate(IBlockType blockType) =>
        blockType is >= IBlockType.NumberChocolate and <= IBlockType.NumberChocolate_6;

    static IBlockType KindOf(ObstacleFamily obstacle, string[] rest)
    {
        var first = obstacle.Kinds[0];
        return (obstacle.Form, rest) switch
        {
            (CodeForm.Plain, _) => first,
            (CodeForm.Numbered, [var number, ..]) => Nth(first, number, obstacle.Kinds.Length),
            (CodeForm.ColourOrAny, ["0", ..]) => first,
            (CodeForm.ColourOrAny, [var color, ..]) => Nth(first + 1, color, MaxBlockColor),
            (CodeForm.Drink, [var color, [_, .. var hits], ..])
                when CodeText.Number(color) is >= 1 and <= MaxBlockColor and var c => Nth(
                FirstDrinkOf(c),
                hits,
                Obstacles.MaxHitPoints
            ),
            (CodeForm.Digging, [[var grade, .. var hits], var content]) => Nth(
                FirstDiggingOf(grade, content),
                hits,
                Obstacles.MaxHitPoints
            ),
            (CodeForm.Digging, [[_, .. var hits], ..]) => Nth(first, hits, Obstacles.MaxHitPoints),
            _ => IBlockType.None,
        };
    }

    static IBlockType Nth(IBlockType first, string number, int count) =>
        CodeText.Number(number) is >= 1 and var n && n <= count ? first + (n - 1) : IBlockType.None;

    static IBlockType FirstDrinkOf(int colorCode) =>
        IBlockType.SpriteDrink_1_HP1 + Obstacles.MaxHitPoints * (colorCode - 1);

    static IBlockType FirstDiggingOf(char grade, string content) =>
        (content, grade) switch
        {
            ("C1", _) => IBlockType.Digging_HP1_Collect,
            ("B1", _) => IBlockType.Digging_HP1_Bomb1,
            ("B2", _) => IBlockType.Digging_HP1_Bomb2,
            ("B3", _) => IBlockType.Digging_HP1_Bomb3,
            (['T', '1', ..], 'G') => IBlockType.Digging_HP1_Treasure_G1,
            (['T', '1', ..], 'S') => IBlockType.Digging_HP1_Treasure_G2,
            (['T', '1', ..], _) => IBlockType.Digging_HP1_Treasure_G3,
            _ => IBlockType.Digging_HP1,
        };

    // Lists every code in its written form and lets the reader say which kind it is, so the two cannot disagree.
    static Dictionary<IBlockType, string> ListBlockCodes() =>
        Obstacles.Placed.SelectMany(obstacle => obstacle.Codes).ToDictionary(code => GetBlockTypeFromString(code));
}
