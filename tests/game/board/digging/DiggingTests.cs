/*
 * Checks dig blocks: what they set off when broken, how finds reach their goals, and how the board
 * brings in more ground or a whole new page. The first tests hit blocks directly; the later ones
 * start the board's own routines and step the game until those have ended. Goal counters hold what
 * is still left, so they fall as finds arrive.
 */
namespace Orvendale.Tests;

public sealed class DiggingTests
{
    /// <summary>
    /// H1 breaks at the first hit. Without a B part only its own cell is cleared; B1 adds a diamond
    /// reaching two cells, B3 the whole column.
    /// </summary>
    [Theory]
    [InlineData("O8.H1", "..... ..... ..x.. ..... .....")]
    [InlineData("O8.H1.B1", "..x.. .xxx. xxxxx .xxx. ..x..")]
    [InlineData("O8.H1.B3", "..x.. ..x.. ..x.. ..x.. ..x..")]
    public void ABrokenDigBlockSetsOffItsBlast(string block, string cleared)
    {
        using var game = TestGame
            .WithBoard(
                $"""
                . . . . .
                . . . . .
                . . {block} . .
                . . . . .
                . . . . .
                """
            )
            .Frozen();

        game.Hit(2, 2);
        game.RunUntilSettled();

        Assert.Equal(cleared, game.Cleared(5, 5));
        game.CheckAtRest();
    }

    [Fact]
    public void FindsGoToTheirGoalsAndExtraMovesToTheCounter()
    {
        using var game = TestGame.WithBoard("O8.H2.C1 O8.G1.T1 O8.H1.B2", collect: "O8:2,O8.1:2,O8.2:2,O8.3:2");

        for (var x = 0; x < 3; x++)
            game.Hit(x, 0);
        // Finds take time to arrive, so the counters are read only after four seconds.
        game.Run(4);
        // The H2 block is still standing after one hit, so its candy is not yet counted; the
        // second hit brings 2 down to 1.
        Assert.Equal(2, game.Left(CollectBlockType.DiggingCandy));
        game.Hit(0, 0);
        game.Run(4);

        Assert.Equal(1, game.Left(CollectBlockType.DiggingCandy));
        // Four goals of 2 make 8, and two finds have arrived. The hits cost no moves, so the
        // counter stands at 30 + 5.
        Assert.Equal(8 - 2, GameMain.main.countOfEachTargetCount.Sum());
        Assert.Equal(35, GameMain.main.MoveCount);
    }

    [Fact]
    public void AFindDugOutWithTheLastMoveWins()
    {
        using var game = TestGame.WithBoard("O8.H1.C1", collect: "O8:1", moves: 1);

        game.Hit(0, 0);
        // The turn ends directly after the hit, with no move left. The game must still credit the
        // find before it decides the result.
        game.PassTurn();
        game.RunUntil(() => GameMain.main.isGameResult);

        Assert.True(GameMain.main.reachedTheTarget);
    }

    [Theory]
    [InlineData(1, 4, 2)]
    [InlineData(2, 4, 6)]
    [InlineData(3, 2, 4)]
    [InlineData(4, 6, 4)]
    public void TheScrollBringsInLinesUntilTheGroundIsDeepEnough(int direction, int x, int y)
    {
        // Builds a 9 by 9 drawing from a function of x and y; the first line written is y = 8.
        static string Page(Func<int, int, string> cell) =>
            string.Join(
                '\n',
                Enumerable
                    .Range(0, 9)
                    .Select(row => string.Join(' ', Enumerable.Range(0, 9).Select(x => cell(x, 8 - row))))
            );
        // Swapping (5, 3) and (5, 4) lines up three reds, so the page has a move. It holds no dig
        // blocks, so those found later have all been scrolled in.
        using var game = TestGame.WithBoard(
            Page(
                (x, y) =>
                    (x, y) is (3, 3) or (4, 3) or (5, 4) ? "N1"
                    : (x, y) is (5, 3) ? "N2"
                    : y == 8 ? ".:G"
                    : "."
            ),
            GoalTarget.Digging,
            edit: level =>
            {
                level.diggingScrollDirection = direction;
                level.listBoardData.Add(TestGame.DrawPage(Page((_, _) => "O8.H2")));
            }
        );
        var middle = game.SlotAt(4, 4);
        var (dx, dy) = MapData.main.GetDiggingDirectionXYDelta();

        var scroll = game.Board.StartRoutine(game.Board.ProcessDigMoveNextLine());
        game.RunUntil(() => !scroll.IsRunning);
        game.RunUntilSettled();

        // Four lines of nine make 36 blocks. In direction 1 they fill rows 0 to 3, which is why
        // (4, 2) holds one, and the old middle slot ends four cells further up.
        Assert.Equal(4, MapData.main.currentLineDataIndex);
        Assert.Equal(4 * 9, game.BlockCount<Dig>());
        Assert.IsType<Dig>(game.BlockAt(x, y));
        Assert.Same(middle, game.SlotAt(4 + 4 * dx, 4 + 4 * dy));
        // Still 9 by 9: slots pushed off the far side must be gone, and the rest must sit exactly
        // on the grid.
        Assert.Equal(81, game.Board.slotGroup!.FindAll<Slot>().Count);
        Assert.All(
            game.Board.LiveSlots,
            slot => Assert.True(Vector2.Distance(slot.Position, game.Board.GetSlotPosition(slot.x, slot.y)) < 0.01f)
        );
        // The old top row with its generators has left the board, so the new top row needs its
        // own.
        if (direction == 1)
            Assert.NotNull(game.SlotAt(0, 8).Node.Get<SlotGenerator>());
        game.CheckAtRest();
    }

    /// <summary>
    /// The exit's side decides the slide: (4, 8) is at the top, so the camera goes up by 680.
    /// </summary>
    [Theory]
    [InlineData(4, 8, 0, 680)]
    [InlineData(4, 0, 0, -680)]
    [InlineData(0, 4, -680, 0)]
    [InlineData(8, 4, 680, 0)]
    public void TheNextPageIsBuiltBeyondTheExitAndTheCameraFollows(int exitX, int exitY, float slideX, float slideY)
    {
        using var game = TestGame.WithBoard(
            ". . .",
            collect: "RB:1",
            edit: level => level.listBoardData.Add(TestGame.DrawPage("N1:B1:RB21 N2:B1", spareMove: true))
        );
        (game.Board.boardData.gateExitX, game.Board.boardData.gateExitY) = (exitX, exitY);
        var (oldPage, seenAt) = (game.Board.slotGroup!, game.ScreenPointOf(0, 0));

        var move = game.Board.StartRoutine(game.Board.GoNextMapOrClear());
        // A second call while the page moves waits for the same move.
        var again = game.Board.StartRoutine(game.Board.GoNextMapOrClear());
        game.RunUntil(() => !move.IsRunning && !again.IsRunning);
        game.RunUntilSettled();

        Assert.Equal(1, game.Board.CurrentMapIndex);
        Assert.Equal(new(slideX, slideY), Camera.Main.Position);
        // Page and camera moved by the same amount, so cell (0, 0) shows at the same place on the
        // screen.
        Assert.Equal(seenAt, game.ScreenPointOf(0, 0));
        Assert.Equal("N1 N2", game.Snapshot(2, 1));
        Assert.False(oldPage.Exists);
        Assert.True(game.Board.ObjRescueGingerMan.Values.Single().Exists);
        game.CheckAtRest();
    }
}
