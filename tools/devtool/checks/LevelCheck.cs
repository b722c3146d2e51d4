/*
 * Boots a game, then runs LevelRules over each level in MapData and gives a line for each problem,
 * leaving out the place where it is empty.
 */
namespace Orvendale.DevTool;

/// <summary>Holds every built-in level to the <see cref="LevelRules"/>.</summary>
sealed class LevelCheck : IContentCheck
{
    public IEnumerable<string> Problems()
    {
        using var game = new TestGame().Boot();
        return
        [
            .. from gid in MapData.dicServerGameData.Keys
            from problem in LevelRules.Problems(new MapData(gid))
            select problem.Place is ""
                ? $"level {gid}: {problem.Text}"
                : $"level {gid}, {problem.Place}: {problem.Text}",
        ];
    }
}
