/*
 * Plays a queue of levels one after another as a routine. Begin starts PlayAll, which picks the
 * levels from MapData, notes those that cannot be played and waits for Play on each of the others.
 * Play loads the game scene, attaches an AutoPlayer, watches for a result or a standstill, and
 * adds one line to the results. Range, play count and speed come from the static fields of
 * SceneLevelTestToolStart. When the queue is done or a level is quit, the normal speed returns and
 * a summary is shown.
 */
using static halvotek.ov.maptool.SceneLevelTestToolStart;

namespace halvotek.ov.maptool;

/// <summary>
/// Has the automatic player play the chosen levels. Each is a test play with the start screen in the editor's place,
/// so none of them touches the player's progress. Quitting a level ends the run.
/// </summary>
public sealed class LevelTestRun : Component
{
    /// <summary>Game seconds without a move or a point after which a level counts as stuck.</summary>
    const double LongestStandstill = 60;
    const int ResultsShown = 6;

    public Label TextStatus = null!;
    public Label TextResults = null!;

    readonly List<(Outcome Outcome, string Line)> results = [];

    enum Outcome
    {
        Won,
        Lost,
        Stuck,
        Quit,
        Skipped,
    }

    public bool IsUnderWay { get; private set; }

    static SceneControlManager Scenes => SceneControlManager.Instance;

    public void Begin(SceneClass startScreen)
    {
        if (!IsUnderWay)
            StartRoutine(PlayAll(startScreen));
    }

    IEnumerator<Wait> PlayAll(SceneClass startScreen)
    {
        // A level found in either table is taken once, in rising order. The list is fixed here, so
        // later edits of the range do not affect a run under way.
        var chosen = MapData
            .dicArrayServerMapData.Keys.Union(MapData.dicServerGameData.Keys)
            .Where(gid => gid >= TestStartLevel && gid <= TestEndLevel)
            .Order()
            .ToList();
        // Repeats stand side by side: levels 3 and 4 with a play count of 2 give 3, 3, 4, 4.
        var levels = chosen
            .Where(gid => LevelRules.WhyNotPlayed(gid) is null)
            .SelectMany(gid => Enumerable.Repeat(gid, TestPlayCount))
            .ToList();
        results.Clear();
        foreach (var unplayed in chosen.Select(LevelRules.WhyNotPlayed).OfType<LevelProblem>())
            Note(Outcome.Skipped, $"Level {unplayed.Gid}: {Outcome.Skipped}, as {unplayed.Text}");
        Scenes.SetFirstMapToolSet(startScreen);
        SetUnderWay(true);
        foreach (var (index, gid) in levels.Index())
        {
            TextStatus.Text = $"Testing level {gid} ({index + 1} of {levels.Count})";
            yield return Wait.For(Play(gid));
            // Play has added its own note by now, so the last result is that of the level just
            // played.
            if (results[^1].Outcome == Outcome.Quit)
                break;
        }
        SetUnderWay(false);
        Scenes.CurrentSceneType = SceneType.LevelTestTool;
        ToolStartUp.ResetScreen();

        var (won, skipped) = (Count(Outcome.Won), Count(Outcome.Skipped));
        // With 7 results, 2 of them skipped and 3 won, this reads "3 of 5 levels won, 2 skipped".
        // A level played twice counts twice.
        var summary = $"{won} of {results.Count - skipped} levels won{(skipped == 0 ? "" : $", {skipped} skipped")}";
        Log.Info($"Level test: {summary}");
        TextResults.Text = string.Join(
            '\n',
            results.TakeLast(ResultsShown).Select(result => result.Line).Append(summary)
        );
    }

    IEnumerator<Wait> Play(int gid)
    {
        MapData.main = new(gid);
        var moves = MapData.main.moveCount;
        Scenes.LoadScene(SceneType.Game);
        // The scene type alone is not enough: GameMain.main is read only once loading is over too.
        while (Scenes.CurrentSceneType != SceneType.Game || Scenes.IsLoadingScene)
            yield return Wait.Frame;

        var game = GameMain.main;
        game.Node.Attach(new AutoPlayer(PlayStyle.Greedy, seed: gid));
        // The status line takes the boosters' place.
        var boosters = CPanelGameUI.Instance.varPortrait.TweenValueBoosterButton;
        boosters?.Active = false;
        var (progress, progressTime) = ((game.MoveCount, game.Score), Clock.Time);
        while (!game.isGameResult && Clock.Time - progressTime < LongestStandstill)
        {
            yield return Wait.Frame;
            // An open popup restarts the count as well, so time spent in one is no standstill.
            if (progress != (game.MoveCount, game.Score) || PopupManager.Instance.IsActive)
                (progress, progressTime) = ((game.MoveCount, game.Score), Clock.Time);
        }

        // The order matters: a missing result means stuck whatever the rest says, and Quit is what
        // remains when a level ended with neither success nor a reason for failure.
        var outcome =
            !game.isGameResult ? Outcome.Stuck
            : game.IsGameSuccess(isPreValueCheck: false) ? Outcome.Won
            : game.failReason != GameFailResultReason.None ? Outcome.Lost
            : Outcome.Quit;
        Note(outcome, $"Level {gid}: {outcome}, {moves - game.MoveCount} of {moves} moves, {game.Score} points");
        // A stuck level has not ended by itself; unless it is left here, the loop below would go
        // on waiting for the game scene to close.
        if (outcome == Outcome.Stuck)
            game.BackToMapTool();
        while (Scenes.CurrentSceneType == SceneType.Game || Scenes.IsLoadingScene)
            yield return Wait.Frame;
        boosters?.Active = true;
    }

    int Count(Outcome outcome) => results.Count(result => result.Outcome == outcome);

    void Note(Outcome outcome, string line)
    {
        results.Add((outcome, line));
        Log.Info($"Level test: {line}");
    }

    void SetUnderWay(bool underWay)
    {
        IsUnderWay = underWay;
        // At a speed of 3, the 60 game seconds of LongestStandstill pass in 20 real ones.
        Clock.Speed = underWay ? TestTimeScale : 1;
        PrefabDoingLevelTestText?.Active = underWay;
    }
}
