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
        var rules = Rules(problems).ToList();
        TextRuleCheck.Text = rules switch
        {
            [] => "",
            [var only] => $"{Failing}: {Short(only)}",
            [var first, .. var others] =>
                $"{Failing}: {Short(first)}, and {others.Count} more {(others.Count == 1 ? "rule" : "rules")}",
        };
        TextRuleList.Text = string.Join('\n', rules.Select(Whole));
        ToggleRuleList.Active = problems.Count > 0;
        if (!ToggleRuleList.Active)
            ToggleRuleList.IsOn = false;
    }

    public void ToggleShowRuleList(bool show) => ObjRuleList.Active = show;

    // The line stands under the level, so it need not name it.
    static string Line(LevelProblem problem) => problem.Place is "" ? problem.Text : $"{problem.Place}: {problem.Text}";

    // One broken rule, with every cell that breaks it.
    static IEnumerable<List<LevelProblem>> Rules(List<LevelProblem> problems) =>
        problems.GroupBy(problem => (problem.Board, problem.Text)).Select(rule => rule.ToList());

    // The line under the board counts the cells; the list names them.
    static string Short(List<LevelProblem> rule) =>
        rule is [var only] ? Line(only) : $"{OnBoard(rule[0])}{rule.Count} cells: {rule[0].Text}";

    static string Whole(List<LevelProblem> rule) =>
        rule is [var only] ? $"- {Line(only)}" : $"- {OnBoard(rule[0])}cells {Cells(rule)}: {rule[0].Text}";

    static string Cells(List<LevelProblem> rule) =>
        string.Join("; ", rule.Select(problem => problem.Cell).OfType<BoardPosition>().Select(at => $"{at.x}, {at.y}"));

    static string OnBoard(LevelProblem problem) => problem.Board is { } number ? $"board {number}, " : "";
}
