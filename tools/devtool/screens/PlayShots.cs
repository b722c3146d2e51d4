/*
 * Films moments of a level that its own routines stage, eight frames each. Shots start from one
 * fixed board and reach their moment in two ways: AfterMatch makes a real move and runs until a
 * condition holds, while Running starts a routine of GameMain directly, on a page that may have
 * been edited first. Both return a game stopped in mid-action, and the frames follow from there.
 */
namespace Orvendale.DevTool;

/// <summary>The moments of a level that the controller stages, as film strips.</summary>
sealed class PlayShots : IShots
{
    const string Board = """
        .:G .:G .:G .:G .:G .:G .:G
        .   .   .   .   .   .   .
        .   .   .   .   .   .   .
        .   .   .   .   .   .   .
        .   .   .   .   .   .   .
        .   .   N1  .   .   .   .
        N1  N1  N2  N1  .   .   .
        """;

    public IEnumerable<Shot> Shots =>
        [
            Strip("goal-flight", 0.14f, () => AfterMatch(collect: "N1:20,N0V:3", until: level => level.Score > 0)),
            Strip("bonus-time", 0.6f, () => AfterMatch(collect: "N1:4", until: level => level.isBonusTime)),
            Strip("shuffle", 0.25f, () => Running(level => level.Shuffle(f: true))),
            Strip("shuffle-booster", 0.2f, () => Running(level => level.ShuffleBooster())),
            Strip(
                "rotating-section",
                0.18f,
                () =>
                    Running(
                        level => level.DoRotationBoard(firstMove: true),
                        page => page.AddRotationSlot(false, 3, 5, 3, true)
                    )
            ),
            Strip(
                "moving-section",
                0.12f,
                () =>
                    Running(
                        level => level.DoMoveBoard(firstMove: true),
                        page => page.listMovingSlot = [new(6, 4, 8, 4, 1, 3)]
                    )
            ),
        ];

    static Shot Strip(string name, float interval, Func<TestGame> stage) =>
        new($"play/{name}", stage) { Frames = 8, Interval = interval };

    static TestGame AfterMatch(string collect, Predicate<GameMain> until)
    {
        var game = TestGame.WithBoard(Board, collect: collect, moves: 9);
        // Moves the N1 at (2, 1) down into the gap in the bottom row, which makes four N1 in a
        // line. The coordinates belong to the drawing in Board.
        game.Drag((2, 1), (2, 0));
        game.RunUntil(() => until(GameMain.main));
        return game;
    }

    static TestGame Running(Func<GameMain, IEnumerator<Wait>> routine, Action<MapBoardData>? edit = null)
    {
        // The edit is handed to WithBoard so that the page has its section before the routine
        // looks for it.
        var game = TestGame.WithBoard(Board, collect: "N1:99", edit: level => edit?.Invoke(level.CurrentMapBoardData));
        GameMain.main.StartRoutine(routine(GameMain.main));
        game.RunUntil(() => !GameMain.main.isPlaying);
        return game;
    }
}
