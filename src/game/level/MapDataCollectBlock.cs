namespace Orvendale.Game;

/// <summary>One collect goal: a goal code (empty for no goal) and how many to collect.</summary>
public sealed class MapDataCollectBlock(string type, int n)
{
    /// <summary>The most that one goal asks for, so that the counts of all goals of a level add up to a count.</summary>
    public const int MostCount = int.MaxValue / MapData.MaxCollect;

    public string blockType = type;

    public int count
    {
        get;
        set => field = Bounded(value);
    } = Bounded(n);

    // The goals that are not an obstacle's; those come from the obstacle table.
    static readonly Dictionary<string, CollectBlockType> GoalCodes = new Dictionary<string, CollectBlockType>
    {
        ["RB"] = CollectBlockType.RescueGingerMan,
        ["N0D"] = CollectBlockType.BringDown,
        ["B"] = CollectBlockType.RockCandy,
        ["B1"] = CollectBlockType.RockCandy,
        ["B2"] = CollectBlockType.RockCandy,
        ["J"] = CollectBlockType.Jelly,
        ["N0R"] = CollectBlockType.Chameleon,
        ["N0B"] = CollectBlockType.MakeSimpleBomb,
        ["N0H"] = CollectBlockType.MakeHBomb,
        ["N0V"] = CollectBlockType.MakeVBomb,
        ["N0L"] = CollectBlockType.MakeCandyChip,
        ["N0W"] = CollectBlockType.MakeRainbowChip,
        ["N0O"] = CollectBlockType.OreoCracker,
        ["N0P"] = CollectBlockType.PocketCandy,
    }
        .Concat(
            from colour in Enumerable.Range(0, MapData.MaxBlockColor)
            select KeyValuePair.Create($"N{colour + 1}", CollectBlockType.NormalRed + colour)
        )
        .Concat(
            from obstacle in Obstacles.All
            from goal in obstacle.Goals
            from code in goal.Codes
            select KeyValuePair.Create(code, goal.Goal)
        )
        .ToDictionary();

    /// <summary>Every goal code.</summary>
    public static IEnumerable<string> Codes => GoalCodes.Keys;

    public string GetJsonFormat() => string.IsNullOrEmpty(blockType) || count == 0 ? "" : $"{blockType}:{count}";

    static int Bounded(int count) => Math.Clamp(count, -MostCount, MostCount);

    public CollectBlockType GetCollectBlockType() => GetCollectBlockTypeFromString(blockType);

    public static CollectBlockType GetCollectBlockTypeFromString(string? blockType) =>
        blockType is null ? CollectBlockType.Null : GoalCodes.GetValueOrDefault(blockType, CollectBlockType.Null);
}
