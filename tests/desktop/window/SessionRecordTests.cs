/*
 * Plays in the real window and compares the result lines of its log with those of a headless run.
 * One test plays a short session, ends it by SIGTERM and replays its record; the other enters a
 * level range on the level test's screen and expects the lines of a headless run from the same
 * seed. ComparedLines cuts the window's log down to the lines that both sides must share.
 */
using System.Text.RegularExpressions;
using halvotek.ov.maptool;
using Orvendale.Desktop;
using Orvendale.Game.Scenes;

namespace Orvendale.Tests;

/// <summary>Sessions in the real window, and the same played headless: from their records, and from one seed.</summary>
[Trait("Speed", "Slow")]
public sealed partial class SessionRecordTests
{
    [Fact]
    public void AWindowSessionReplaysHeadlessToTheResultsThatItsLogHolds()
    {
        var record = Path.GetTempFileName();
        string log;
        using (var game = new MirroredWindow())
        {
            PlayAWhile(game);
            // Out of sight for a while, which the record keeps as time that passed without steps.
            game.Window.Hide();
            Thread.Sleep(1500);
            game.Window.Show();
            game.Window.Game.Signal("TERM");
            game.Window.Game.WaitForExit();
            // The log is read after the exit, so it is complete, and inside the using block, since
            // a RealWindow deletes its data folder when disposed.
            log = game.Window.Log;
            File.Copy(Path.Combine(game.Window.DataFolder, "logs", SessionRecord.FileName), record, overwrite: true);
        }

        var (played, replayed) = SessionReplay.Play(record);
        var recorded = File.ReadAllText(record);
        File.Delete(record);

        Assert.True(played);
        // The pause, the gap and the resume must come in this order, with other lines allowed
        // between them, and the quit must be the last line.
        Assert.Matches(@"\d+ pause\n(.*\n)*?\d+ gap [\d.]+\n(.*\n)*?\d+ resume\n(.*\n)*\d+ quit\n$", recorded);
        // Without this, two empty lists would pass as equal below.
        Assert.Contains(ComparedLines(log), line => line.StartsWith("Result: level 1, ", StringComparison.Ordinal));
        Assert.Equal(ComparedLines(log), replayed);
        Assert.DoesNotContain("Exception", log);
    }

    // Two swaps on level 1, the hammer, and the popup that follows answered: the result's, or the question on leaving.
    static void PlayAWhile(MirroredWindow game)
    {
        game.Launch();
        game.ClosePopups();
        game.Click("1");
        game.Click("Play");
        game.ClosePopups();
        // The level's lesson takes its own swap first.
        var lesson = BoardManager.main.boardData;
        game.Drag((lesson.tutorial1X, lesson.tutorial1Y), (lesson.tutorial2X, lesson.tutorial2Y));
        // Sketched only after the lesson's swap, so that the legal swaps are those of the board as
        // it now stands.
        var board = new BoardSketch(BoardManager.main);
        var swap = board.LegalSwaps()[0];
        var (from, to) = (board.slots[swap.From]!, board.slots[swap.To]!);
        game.Drag((from.x, from.y), (to.x, to.y));
        var hammer = Stage
            .Root.FindAll<ButtonBooster>(includeInactive: false)
            .First(button => button.booster?.boosterType == Booster.BoosterType.Hammer);
        game.Tap(((Widget)hammer.Node).ScreenBounds.Center);
        game.Tap(game.Twin.ScreenPointOf(4, 4));
        // The hammer may end the level or leave it running, so either a popup or a board that
        // takes moves again ends the wait.
        game.AwaitTwin(() => Popups.IsActive || ControlAssistant.AcceptsMove);
        if (Popups.CurrentPopupType == PopupType.PopupGameClearNew)
            game.Click("Next");
        else
        {
            game.PressEscape();
            game.Click("Quit");
        }
    }

    [Fact]
    public void TheLevelTestLogsTheSameLinesInEveryWindowRunAsHeadlessFromTheSameSeed()
    {
        const int Seed = 1;
        // The seed must equal the one that RealWindow passes on the command line. The time scale
        // is 3 here and 20 in the window, so the lines may not depend on it.
        var headless = LevelTestPlay.Run(first: 1, last: 3, Seed, timeScale: 3);
        var (fields, start) = LearnLevelTestScreen();
        Assert.Equal(4, headless.Count);

        // Each run has a new window and data folder, so nothing carries over from the first to the
        // second.
        for (var run = 0; run < 2; run++)
        {
            using var window = new RealWindow("--level-test");
            // Pairs the fields in the order that LearnLevelTestScreen returns them: start level 1,
            // end level 3, time scale 20.
            foreach (var (field, text) in fields.Zip(["1", "3", "20"]))
            {
                window.Click(field);
                window.PressKey("BackSpace");
                window.Display.Do($"type --delay 0 {text}");
                window.PressKey("Return");
            }
            window.Click(start);
            window.Game.WaitUntil(
                () => window.Log.Contains(" levels won"),
                TimeSpan.FromMinutes(2),
                "the level test has ended"
            );

            Assert.Equal(headless, ComparedLines(window.Log));
        }
    }

    static (Vector2[] Fields, Vector2 Start) LearnLevelTestScreen()
    {
        // The metrics are static and shared with other tests, so the finally block puts them back.
        // Meanwhile the twin measures text with TextLayout, so that its layout gives positions to
        // click in the window.
        var estimatedMetrics = HeadlessHost.TextMetrics;
        HeadlessHost.TextMetrics = TextLayout.Measure;
        try
        {
            using var twin = new TestGame().Boot(StartMode.LevelTest);
            twin.Run(1);
            var screen = Stage.Root.Find<SceneLevelTestToolStart>()!;
            TextInput[] fields = [screen.InputStartLevel, screen.InputEndLevel, screen.InputTimeScale];
            return (
                [.. fields.Select(field => Screen.ToPixels(field.ScreenBounds.Center))],
                Landmark.Of("Start").Center
            );
        }
        finally
        {
            HeadlessHost.TextMetrics = estimatedMetrics;
        }
    }

    /// <summary>
    /// Keeps only the message: "a b Info: Result: level 1, x" becomes "Result: level 1, x", and
    /// lines of other kinds drop out.
    /// </summary>
    static List<string> ComparedLines(string log) => [.. LogLine().Matches(log).Select(match => match.Groups[1].Value)];

    [GeneratedRegex(@"^\S+ \S+ Info: ((?:Result|Level test): .*)$", RegexOptions.Multiline)]
    private static partial Regex LogLine();
}
