/*
 * Lists the pictures to take of obstacles and of chips that combine, and builds the board behind
 * each. Most entries give a few rows of cells as text, which Play sets under a ready move and
 * fills up to seven rows; the two page changes draw pages of nine by nine instead. Still pictures
 * a board as it is built, Strip films six cropped frames, and Acting and Combination set the board
 * going before the film starts. Listing a shot plays nothing: its game is built only when its
 * Arrange delegate is called.
 */
namespace Orvendale.DevTool;

/// <summary>A board for each obstacle, and strips of the obstacles and the combinations at work.</summary>
sealed class ObstacleShots : IShots
{
    const string PlainRow = ". . . . . . .";

    static readonly Rect BoardArea = Rect.Around(new(0, -20), new(640, 700));

    public IEnumerable<Shot> Shots =>
        [
            Still("wafers", "O2:9", "O2.1 O2.2 O2.3 O2.3 O2.3 O2.2 O2.1", "O2.1 . . O2.2 . . O2.1"),
            Still("drinks", "O11:9", "O11.1.H3 O11.2.H2 O11.3.H1 . O11.4.H1 O11.5.H2 O11.6.H3"),
            Still("factories", "N1:30", "O3.1 O3.2 O3.3 . O3.4 O3.5 O3.6"),
            Still("numbers", "O13:7", "O13.1:1 O13.2:2 O13.3:3 O13.4:4 O13.5:5 O13.6:6 O13.1:7"),
            Still(
                "yarn",
                "N1:30",
                "E:YARN.1 E:YARN E:YARN E:YARN.3 E:YARN E:YARN E:YARN.2",
                ". . . E:YARN . . .",
                ". . . E:YARN.1 . . ."
            ),
            Still("pockets", "N0P:3", "O12 . . O12 . . O12"),
            Still("road-figures", "O5:2", ". O5 . . . O5 ."),
            Still("cartons", "N0O:3", ". O10 . . . O10 ."),
            Still(
                "digging",
                "O8:1,O8.1:1,O8.2:1,O8.3:1",
                "O8.H1 O8.H1.C1 O8.H1.B1 O8.H1 O8.H1.B2 O8.H1.B3 O8.H1",
                "O8.H2 O8.H2 O8.G2.T1 O8.S2.T1 O8.B2.T1 O8.H2 O8.H2",
                "O8.H3 O8.H3 O8.H3 O8.H3.C1 O8.H3 O8.H3 O8.H3"
            ),
            .. Acting("crows", "O4:2,O7:1", ". O4 . N1B O7 . O4"),
            .. Acting("slime", "N1:30", ". O9 . . . O9 ."),
            .. Acting("pastry-bags", "O1:5", ".:O1 .:O1 . O6 . .:O1 .:O1", interval: 0.55f),
            Strip("obstacles/rolling-candy", 0.25f, RollingCandy),
            Strip("obstacles/next-page", 0.22f, NextPage),
            Strip("obstacles/digging-scroll", 0.25f, DiggingScroll),
            Combination("bombs", "N1B", "N2B", 0.12f),
            Combination("lines", "N1H", "N2V", 0.08f),
            Combination("line-and-bomb", "N1H", "N2B", 0.1f),
            Combination("rainbow-and-chip", "N0W", ".", 0.5f),
            Combination("rainbow-and-line", "N0W", "N3H", 0.55f),
            Combination("rainbows", "N0W", "N0W", 0.6f),
        ];

    /// <summary>A board of seven by seven that ends in <paramref name="rows"/>, with a move at its top.</summary>
    static TestGame Play(string goals, params string[] rows)
    {
        // Two given rows leave 6 - 2 = 4 plain ones, which keeps the board at seven rows; more
        // than six would make the count negative, and Repeat would throw. Swapping the third and
        // fourth chips of the top row lines up three N1.
        string[] top = ["N1:G N1:G N2:G N1:G N2:G .:G .:G", .. Enumerable.Repeat(PlainRow, 6 - rows.Length)];
        // The 0 before each row and the closing line of 0 shift the board's cells to start at (1,
        // 1). With y counted from the bottom, the last row given lies at y = 1, and the drags
        // below rely on that.
        var drawing = string.Join('\n', top.Concat(rows).Select(row => "0 " + row).Append("0"));
        return TestGame.WithBoard(drawing, collect: goals, spareMove: false);
    }

    static Shot Still(string name, string goals, params string[] rows) =>
        new($"obstacles/{name}", () => Play(goals, rows));

    /// <summary>
    /// Six frames span five intervals, so an interval of 0.25 s shows 1.25 s of play.
    /// </summary>
    static Shot Strip(string name, float interval, Func<TestGame> arrange) =>
        new(name, arrange)
        {
            Frames = 6,
            Interval = interval,
            Crop = BoardArea,
        };

    /// <summary>
    /// Gives two shots of the same row, one before the turn ends and one as it does. The plain row
    /// beneath puts the obstacles at y = 2.
    /// </summary>
    static Shot[] Acting(string name, string goals, string row, float interval = 0.22f) =>
        [
            Still(name, goals, row, PlainRow),
            Strip(
                $"obstacles/{name}-turn",
                interval,
                () =>
                {
                    var game = Play(goals, row, PlainRow);
                    GameMain.main.TurnEnd();
                    // No move is made, since TurnEnd is called directly. The first frame is taken
                    // once the level has stopped playing, so that the film does not open on an
                    // idle board.
                    game.RunUntil(() => !GameMain.main.isPlaying);
                    return game;
                }
            ),
        ];

    static Shot Combination(string name, string dragged, string partner, float interval) =>
        Strip(
            $"combinations/{name}",
            interval,
            () =>
            {
                // Four rows are given, so the pair lies at y = 4, in columns 3 and 4; the drag
                // must change with this drawing.
                var game = Play("N1:99", $". . {dragged} {partner} . . .", PlainRow, PlainRow, PlainRow);
                game.Drag((3, 4), (4, 4));
                game.Run(0.25f);
                return game;
            }
        );

    static string FullPage(Func<int, string> cellOfRow) =>
        string.Join('\n', Enumerable.Range(0, 9).Select(row => string.Join(' ', Enumerable.Repeat(cellOfRow(row), 9))));

    /// <summary>A candy pushed along the bottom row, which it rolls down into the pocket at its end.</summary>
    static TestGame RollingCandy()
    {
        var game = Play("N0P:3", "N2 . . . . . O12");
        // The drawn N2 only holds the place. Its node goes back to the pool before the candy is
        // put in the same slot, or both would stand there.
        Pool.Return(game.ChipAt(1, 1).Node);
        game.Board.GetNewCandyChip(1, 1, game.SlotAt(1, 1).Position);
        game.RunUntilSettled();
        game.Drag((1, 1), (2, 1));
        return game;
    }

    static TestGame NextPage()
    {
        var game = TestGame.WithBoard(
            FullPage(_ => "R"),
            edit: level => level.listBoardData.Add(TestGame.DrawPage(FullPage(_ => "R:B1")))
        );
        (game.Board.boardData.gateExitX, game.Board.boardData.gateExitY) = (4, 8);
        game.Board.StartRoutine(game.Board.GoNextMapOrClear());
        // The film begins once the old slot group is set, when the change of page has begun.
        game.RunUntil(() => game.Board.oldSlotGroup is not null);
        return game;
    }

    static TestGame DiggingScroll()
    {
        // Rows count from the top here, so O8.H1 fills only the bottom two of the nine.
        var game = TestGame.WithBoard(
            FullPage(row => row < 7 ? "R" : "O8.H1"),
            GoalTarget.Digging,
            edit: level => level.listBoardData.Add(TestGame.DrawPage(FullPage(row => row == 0 ? "O8.H2.C1" : "O8.H3")))
        );
        game.Board.StartRoutine(game.Board.ProcessDigMoveNextLine());
        return game;
    }
}
