namespace halvotek.ov.maptool;

// The editor saves work in progress, but the import takes only a level that passes the level check: a stored level
// that fails it says so, below the board, until a save or a load brings one that passes.
public sealed partial class MapToolManager
{
    void ShowRuleCheck()
    {
        var level = EditedLevel;
        List<string> problems =
            level.isNewLevel ? []
            : level.target == GoalTarget.NotAssign ? ["it has no game mode, so import leaves it out"]
            : [.. LevelRules.Problems(level).Select(problem => WithoutLevel(problem, level.gid))];
        TextRuleCheck.Text = problems switch
        {
            [] => "",
            [var only] => $"Fails the level check: {only}",
            [var first, .. var others] => $"Fails the level check: {first} (and {others.Count} more)",
        };
    }

    // The line stands under the level, so it need not name it.
    static string WithoutLevel(string problem, int gid) =>
        problem.StartsWith($"level {gid}: ", StringComparison.Ordinal) ? problem[$"level {gid}: ".Length..]
        : problem.StartsWith($"level {gid}, ", StringComparison.Ordinal) ? problem[$"level {gid}, ".Length..]
        : problem;
}
