namespace halvotek.ov.maptool;

// The editor saves work in progress, but the import takes only a level that passes the level check: a stored level
// that fails it says so, below the board, until a save or a load brings one that passes. The line names the first
// broken rule; the list that its button opens names every one.
public sealed partial class MapToolManager
{
    const string Failing = "Fails the level check";

    /// <summary>Opens and closes the list of every broken rule; shown while one is broken.</summary>
    public Toggle ToggleRuleList = null!;

    /// <summary>Every rule that the stored level breaks, a line for each, the cells of one rule together.</summary>
    public Label TextRuleList = null!;

    public Widget ObjRuleList = null!;

    void ShowRuleCheck()
    {
        var level = EditedLevel;
        List<LevelProblem> problems = level.isNewLevel ? [] : [.. LevelRules.Problems(level)];
        TextRuleCheck.Text = problems switch
        {
            [] => "",
            [var only] => $"{Failing}: {Line(only)}",
            [var first, .. var others] => $"{Failing}: {Line(first)}, and {others.Count} more",
        };
        TextRuleList.Text = string.Join('\n', Lines(problems));
        ToggleRuleList.Active = problems.Count > 0;
        if (!ToggleRuleList.Active)
            ToggleRuleList.IsOn = false;
    }

    public void ToggleShowRuleList(bool show) => ObjRuleList.Active = show;

    // The line stands under the level, so it need not name it.
    static string Line(LevelProblem problem) => problem.Place is "" ? problem.Text : $"{problem.Place}: {problem.Text}";

    static IEnumerable<string> Lines(List<LevelProblem> problems) =>
        from problem in problems
        group problem by (problem.Board, problem.Text) into rule
        let cells = rule.Select(problem => problem.Cell).OfType<BoardPosition>().ToList()
        let board = rule.Key.Board is { } number ? $"board {number}, " : ""
        select cells.Count < 2
            ? $"- {Line(rule.First())}"
            : $"- {board}cells {string.Join("; ", cells.Select(cell => $"{cell.x}, {cell.y}"))}: {rule.Key.Text}";
}
