namespace Orvendale.Game;

/// <summary>One collect goal: a goal code (empty for no goal) and how many to collect.</summary>
public sealed class MapDataCollectBlock(string type, int n)
{
    public string blockType = type;
    public int count = n;

    public string GetJsonFormat() => string.IsNullOrEmpty(blockType) || count == 0 ? "" : $"{blockType}:{count}";

    public CollectBlockType GetCollectBlockType() => GetCollectBlockTypeFromString(blockType);

    public static CollectBlockType GetCollectBlockTypeFromString(string? blockType) =>
        blockType switch
        {
            ['N', >= '1' and <= '6' and var color] => CollectBlockType.NormalRed + (color - '1'),
            "RB" => CollectBlockType.RescueGingerMan,
            "N0D" => CollectBlockType.BringDown,
            "B" or "B1" or "B2" => CollectBlockType.RockCandy,
            "O4" => CollectBlockType.Crow,
            "O5" => CollectBlockType.RescueFriend,
            "O2" or "O2.1" or "O2.2" or "O2.3" => CollectBlockType.Crunky,
            "O1" => CollectBlockType.ChocolateJail,
            "J" => CollectBlockType.Jelly,
            "N0R" => CollectBlockType.Chameleon,
            "O6" => CollectBlockType.PastryBag,
            "O7" => CollectBlockType.MagicalCrow,
            "N0B" => CollectBlockType.MakeSimpleBomb,
            "N0H" => CollectBlockType.MakeHBomb,
            "N0V" => CollectBlockType.MakeVBomb,
            "N0L" => CollectBlockType.MakeCandyChip,
            "N0W" => CollectBlockType.MakeRainbowChip,
            "O8" => CollectBlockType.DiggingCandy,
            "O8.3" => CollectBlockType.DiggingTreasure_G3,
            "O8.2" => CollectBlockType.DiggingTreasure_G2,
            "O8.1" => CollectBlockType.DiggingTreasure_G1,
            "N0O" => CollectBlockType.OreoCracker,
            "O11" or ['O', '1', '1', '.', >= '1' and <= '6'] => CollectBlockType.CarbonatedDrink,
            "N0P" => CollectBlockType.PocketCandy,
            "O13" or ['O', '1', '3', '.', >= '0' and <= '6'] => CollectBlockType.NumberChocolate,
            _ => CollectBlockType.Null,
        };
}
