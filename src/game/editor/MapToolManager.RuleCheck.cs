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

    /// <summary>Each goal code by the words of the goals palette, which the rules name goals by.</summary>
    public readonly Dictionary<string, string> dicGoalCaption = [];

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

    // The list and the log cover the same part of the board, so the one shown hides the other.
    public void ToggleShowRuleList(bool show)
    {
        ObjRuleList.Active = show;
        if (show)
            optionMenu.ToggleShowLog.IsOn = false;
    }

    public void ToggleShowLog(Node log, bool show)
    {
        log.Active = show;
        if (show)
            ToggleRuleList.IsOn = false;
    }

    // The line stands under the level, so it need not name it.
    string Line(LevelProblem problem) => problem.Place is "" ? Said(problem) : $"{problem.Place}: {Said(problem)}";

    // A goal, or an item, is called what its palette calls it, not by the code that the level's file holds.
    string Said(LevelProblem problem) =>
        problem.Goal is { } goal
            ? LevelRules.CannotBeMet(
                $"of {goal.Count} \"{dicGoalCaption.GetValueOrDefault(goal.Code, goal.Code)}\"",
                goal.Supply
            )
            : problem.InEditor ?? problem.Text;

    // One broken rule, with every cell that breaks it.
    static IEnumerable<List<LevelProblem>> Rules(List<LevelProblem> problems) =>
        problems.GroupBy(problem => (problem.Board, problem.Text)).Select(rule => rule.ToList());

    // The line under the board counts the cells; the list names them.
    string Short(List<LevelProblem> rule) =>
        rule is [var only] ? Line(only) : $"{OnBoard(rule[0])}{rule.Count} cells: {Said(rule[0])}";

    string Whole(List<LevelProblem> rule) =>
        rule is [var only] ? $"- {Line(only)}" : $"- {OnBoard(rule[0])}cells {Cells(rule)}: {Said(rule[0])}";

    static string Cells(List<LevelProblem> rule) =>
        string.Join("; ", rule.Select(problem => problem.Cell).OfType<BoardPosition>().Select(at => $"{at.x}, {at.y}"));

    static string OnBoard(LevelProblem problem) => problem.Board is { } number ? $"board {number}, " : "";
}
