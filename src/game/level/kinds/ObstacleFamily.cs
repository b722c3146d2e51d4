namespace Orvendale.Game;

/// <summary>What follows an obstacle's code, after a dot, to say which of its kinds a cell holds.</summary>
public enum CodeForm
{
    /// <summary>Nothing, or something that is ignored: the obstacle has one kind.</summary>
    Plain,

    /// <summary>A number from 1: its hit points or its colour.</summary>
    Numbered,

    /// <summary>A colour from 1, or 0 for one that the board picks.</summary>
    ColourOrAny,

    /// <summary>A colour, then "H" and the hit points.</summary>
    Drink,

    /// <summary>A grade letter with the hit points, then what is buried.</summary>
    Digging,
}

/// <summary>A goal that an obstacle meets: its goal codes and the kinds whose removal counts for it.</summary>
public sealed record ObstacleGoal(CollectBlockType Goal, string[] Codes, IBlockType[] Counted);

/// <summary>
/// One obstacle: its cell code, its kinds in order, the template of each kind and the goals that it meets.
/// </summary>
/// <param name="NamePrefix">What the names of its objects begin with.</param>
public sealed record ObstacleFamily(
    string Code,
    CodeForm Form,
    IBlockType[] Kinds,
    Func<int, string> Template,
    string NamePrefix = "Block_"
)
{
    public ObstacleGoal[] Goals { get; init; } = [];

    /// <summary>The code of each kind in its written form, in the order of the kinds.</summary>
    public IEnumerable<string> Codes =>
        Form switch
        {
            CodeForm.Plain => [Code],
            CodeForm.Numbered => Numbers(1, Kinds.Length).Select(n => $"{Code}.{n}"),
            CodeForm.ColourOrAny => Numbers(0, Kinds.Length).Select(n => $"{Code}.{n}"),
            CodeForm.Drink => from colour in Colours from hits in Hits select $"{Code}.{colour}.H{hits}",
            _ => from content in (string[])
                ["H{0}", "H{0}.C1", "H{0}.B1", "H{0}.B2", "H{0}.B3", "G{0}.T1", "S{0}.T1", "B{0}.T1"]
            from hits in Hits
            select $"{Code}.{string.Format(content, hits)}",
        };

    /// <summary>Its goal code followed by one for each kind: "O2", then "O2.1" to "O2.3".</summary>
    public string[] GoalCodes =>
        Form switch
        {
            CodeForm.Drink => [Code, .. Colours.Select(colour => $"{Code}.{colour}")],
            CodeForm.Numbered or CodeForm.ColourOrAny => [Code, .. Codes],
            _ => [Code],
        };

    /// <summary>One goal for the whole obstacle, met by removing any of its kinds, or by nothing.</summary>
    public ObstacleFamily Meets(CollectBlockType goal, bool counted = true) =>
        this with
        {
            Goals = [new(goal, GoalCodes, counted ? Kinds : [])],
        };

    /// <summary>One more goal, with a code made of the obstacle's and a suffix, met by removing those kinds.</summary>
    public ObstacleFamily Meets(CollectBlockType goal, string suffix, IBlockType[] counted) =>
        this with
        {
            Goals = [.. Goals, new(goal, [Code + suffix], counted)],
        };

    static IEnumerable<int> Colours => Numbers(1, MapData.MaxBlockColor);

    static IEnumerable<int> Hits => Numbers(1, Obstacles.MaxHitPoints);

    static IEnumerable<int> Numbers(int first, int count) => Enumerable.Range(first, count);
}
