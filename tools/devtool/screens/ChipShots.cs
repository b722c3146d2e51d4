/*
 * Shows the chips at rest, in their rare forms and poses, and in strips of the moves they take
 * part in. Each entry of the moves table becomes a strip by way of Play, which sets its row in the
 * middle of a filler board and drags the fifth chip to the right. The other shots start from the
 * Parade board and change it through the running game, by power-ups, animator triggers or festival
 * waves.
 */
namespace Orvendale.DevTool;

/// <summary>The chips on a real board, and strips of what each kind of move sets off there.</summary>
sealed class ChipShots : IShots
{
    const string Parade = """
        N1  N2  N3  N4  N5  N6  N1  N2  N3
        N4H N5H N6H N1H N2H N3H N4  N5  N6
        N1V N2V N3V N4V N5V N6V N0W N2  N3
        N4B N5B N6B N1B N2B N3B N1R N5  N6
        N1  N2  N3  N4  N0D N0O N1  N2  N3
        N4  N1  N6  N1  N2  N3  N4  N5  N6
        N1  N2  N3  N4  N5  N6  N1  N2  N3
        """;

    /// <summary>The middle row of the board, whose fifth chip is dragged to the right, and how long the show lasts.</summary>
    static readonly (string Name, string Row, float Seconds)[] moves =
    [
        ("match", ". . . . N1 N2 N1 N1 .", 1.1f),
        ("line", ". . . . N1H N2 N1 N1 .", 1.1f),
        ("jelly", ". . . . N1H N2:J N1 N1 .", 1.6f),
        ("area", ". . . . N1B N2 N1 N1 .", 1.1f),
        ("line-line", ". . . . N1H N2V . . .", 1.1f),
        ("line-area", ". . . . N1H N2B . . .", 1.4f),
        ("area-area", ". . . . N1B N2B . . .", 1.6f),
        ("rainbow", ". . . . N0W . . . .", 3.6f),
        ("rainbow-line", ". . . . N0W N4H . . .", 4.5f),
        ("rainbow-rainbow", ". . . . N0W N0W . . .", 4.3f),
    ];

    /// <summary>
    /// A move's seconds are shared out over its nine frames, so a longer show gets wider gaps and
    /// not more frames: 3.6 seconds give 0.4 between frames.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        moves
            .Select(move => new Shot($"moves/{move.Name}", () => Play(move.Row))
            {
                Frames = 9,
                Interval = move.Seconds / 9,
            })
            .Append(
                new(
                    "chips/everyday",
                    () => TestGame.WithBoard(Parade, collect: "N1:9,N0H:2,N0B:2,N0W:1", spareMove: false)
                )
            )
            .Append(new("chips/rare", Rare))
            .Append(Pose("click", "setClick", seconds: 0.5f))
            .Append(Pose("hint", "isHint", seconds: 0.8f))
            .Concat(
                Enumerable
                    .Range(0, ChipArt.FestivalSetCount)
                    .Select(set => new Shot($"chips/festival-{set}", () => Festival(set)))
            );

    static TestGame Play(string middleRow)
    {
        // Four filler rows on either side put the given row at y 4. In "match" the drag from x 4
        // to x 5 turns N1 N2 N1 N1 into N2 N1 N1 N1, which lines up three.
        var half = string.Concat(Enumerable.Repeat(". . . . . . . . .\n", 4));
        // A row with a jelly cell needs the jelly goal; other rows play for score.
        var goal = middleRow.Contains(":J") ? GoalTarget.Jelly : GoalTarget.Score;
        var game = TestGame.WithBoard($"{half}{middleRow}\n{half}", goal, collect: "N1:40,N4:40", spareMove: false);
        game.Drag(from: (4, 4), to: (5, 4));
        return game;
    }

    static TestGame Rare()
    {
        var game = TestGame.WithBoard(Parade, spareMove: false);
        for (var id = 0; id < ChipArt.ColourCount; id++)
            game.Board.AddPowerup(id, 6, Powerup.Plus5Move);
        // The old chip's node goes back to the pool first, so that it does not stay on the board
        // under the new chip.
        Pool.Return(game.ChipAt(7, 6).Node);
        game.Board.GetNewCandyChip(7, 6, game.SlotAt(7, 6).Position);
        game.Run(1);
        return game;
    }

    static Shot Pose(string name, string trigger, float seconds) =>
        new(
            $"chips/{name}",
            () =>
            {
                var game = TestGame.WithBoard(Parade, spareMove: false);
                game.ChipAt(4, 1).Node.Require<Animator>().SetTrigger(trigger);
                return game;
            }
        )
        {
            // Nine frames have eight gaps, so dividing by 8 puts the first and last exactly the
            // given seconds apart.
            Frames = 9,
            Interval = seconds / 8,
            Crop = Rect.Around(new(0, -230), new(210, 210)),
        };

    // The level opens with a wave, which has already moved on from set 0.
    static TestGame Festival(int waves)
    {
        var game = TestGame.WithBoard(Parade, spareMove: false, level: 289);
        game.Run(4);
        for (var i = 0; i < waves; i++)
        {
            // StartRoutine only sets the wave going; the run after it gives the wave time to play.
            // Set 0 skips this loop and shows the board as the opening wave left it.
            GameMain.main.StartRoutine(GameMain.main.RunBlockFestivalMod(delay: 0));
            game.Run(3);
        }
        return game;
    }
}
