namespace Orvendale.Game;

// Block codes: "O", the family's number and, after dots, its colour, hit points or content.
public sealed partial class MapData
{
    const int MaxHitPoints = 3;

    static readonly Dictionary<IBlockType, string> BlockCodes = ListBlockCodes();

    /// <summary>The block's code; empty for a kind that a level cannot place.</summary>
    public static string GetBlockJsonFormat(IBlockType blockType) => BlockCodes.GetValueOrDefault(blockType, "");

    /// <summary>The block of a code; None when it is unknown or its numbers are missing or out of range.</summary>
    public static IBlockType GetBlockTypeFromString(string? blockName) =>
        blockName?.Split('.') switch
        {
            ["O1", ..] => IBlockType.ChocolateJail,
            ["O4", ..] => IBlockType.Crow,
            ["O5", ..] => IBlockType.RescueFriend,
            ["O6", ..] => IBlockType.PastryBag,
            ["O7", ..] => IBlockType.MagicalCrow,
            ["O9", ..] => IBlockType.GreenSlime,
            ["O10", ..] => IBlockType.MilkCarton,
            ["O12", ..] => IBlockType.Pocket,
            ["O2", var hits, ..] => Nth(IBlockType.Crunky_HP1, hits, MaxHitPoints),
            ["O3", var color, ..] => Nth(IBlockType.CandyFactory_1, color, MaxBlockColor),
            ["O13", "0", ..] => IBlockType.NumberChocolate,
            ["O13", var color, ..] => Nth(IBlockType.NumberChocolate_1, color, MaxBlockColor),
            ["O11", var color, [_, .. var hits], ..]
                when CodeText.Number(color) is >= 1 and <= MaxBlockColor and var c => Nth(
                FirstDrinkOf(c),
                hits,
                MaxHitPoints
            ),
            ["O8", [var grade, .. var hits], var content] => Nth(FirstDiggingOf(grade, content), hits, MaxHitPoints),
            ["O8", [_, .. var hits], ..] => Nth(IBlockType.Digging_HP1, hits, MaxHitPoints),
            _ => IBlockType.None,
        };

    /// <summary>2 for a block that sits over a chip, 1 for one that stands in a chip's place.</summary>
    public static int GetBlockLayerNo(IBlockType blockType) => IsBlockTypeIncludingChip(blockType) ? 2 : 1;

    public static bool IsBlockTypeIncludingChip(IBlockType blockType) =>
        blockType is IBlockType.ChocolateJail or IBlockType.GreenSlimeChild;

    public static bool IsNumberChocolate(IBlockType blockType) =>
        blockType is >= IBlockType.NumberChocolate and <= IBlockType.NumberChocolate_6;

    static IBlockType Nth(IBlockType first, string number, int count) =>
        CodeText.Number(number) is >= 1 and var n && n <= count ? first + (n - 1) : IBlockType.None;

    static IBlockType FirstDrinkOf(int colorCode) => IBlockType.SpriteDrink_1_HP1 + MaxHitPoints * (colorCode - 1);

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
    static Dictionary<IBlockType, string> ListBlockCodes()
    {
        List<string> codes = ["O1", "O4", "O5", "O6", "O7", "O9", "O10", "O12", "O13.0"];
        for (var color = 1; color <= MaxBlockColor; color++)
            codes.AddRange($"O3.{color}", $"O13.{color}");
        for (var hits = 1; hits <= MaxHitPoints; hits++)
        {
            codes.AddRange($"O2.{hits}", $"O8.H{hits}", $"O8.H{hits}.C1");
            codes.AddRange($"O8.H{hits}.B1", $"O8.H{hits}.B2", $"O8.H{hits}.B3");
            codes.AddRange($"O8.G{hits}.T1", $"O8.S{hits}.T1", $"O8.B{hits}.T1");
            for (var color = 1; color <= MaxBlockColor; color++)
                codes.Add($"O11.{color}.H{hits}");
        }
        return codes.ToDictionary(code => GetBlockTypeFromString(code));
    }
}
