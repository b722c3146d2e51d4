/*
 * Swaps two special chips, or one with a plain chip, and compares the cells cleared with a
 * drawing, top row first. Candies cannot come from a level, so WithCandies puts them in by hand
 * before the test makes its move. The tests that read Cleared build their game with Frozen first.
 * Some tests stop partway, because a transformed chip or a paused slot is gone again once the
 * board has settled.
 */
namespace Orvendale.Tests;

public sealed class CombinationTests
{
    /// <summary>
    /// The drawing code for a candy; WithCandies looks it up in the drawn page to place the real
    /// chip.
    /// </summary>
    const string Candy = "N0L";

    /// <summary>
    /// The dragged chip lands on its partner's cell (2, 2), and the effect is centered there: two
    /// bombs clear columns 0 to 4 of rows 0 to 4. Two line bombs give a cross whichever way each
    /// one points. A candy instead rolls right to column 6, and a partner bomb goes off where it
    /// stops.
    /// </summary>
    [Theory]
    [InlineData("N1B", "N2B", "....... xxxxx.. xxxxx.. xxxxx.. xxxxx.. xxxxx..")]
    [InlineData("N1H", "N2V", "..x.... ..x.... ..x.... xxxxxxx ..x.... ..x....")]
    [InlineData("N1H", "N2H", "..x.... ..x.... ..x.... xxxxxxx ..x.... ..x....")]
    [InlineData("N1V", "N2V", "..x.... ..x.... ..x.... xxxxxxx ..x.... ..x....")]
    [InlineData("N1B", "N2H", "....... ....... xxxxxxx xxxxxxx xxxxxxx .......")]
    [InlineData("N1V", "N2B", ".xxx... .xxx... .xxx... .xxx... .xxx... .xxx...")]
    [InlineData("N0W", "N1", "....... .....x. ....... .xx.... ....... .......")]
    [InlineData("N0W", "N1B", ".....x. ....xxx ...xxxx .xx.xxx .....x. .......", 1)]
    [InlineData("N0W", "N0W", "xxxxxxx xxxxxxx xxxxxxx xxxxxxx xxxxxxx xxxxxxx")]
    [InlineData(Candy, ".", "....... ....... ....... .xxxxxx ....... .......")]
    [InlineData(Candy, Candy, "....... ....... .xxxxxx .xxxxxx .xxxxxx .......")]
    [InlineData(Candy, "N2H", "......x ......x ......x xxxxxxx ......x ......x")]
    [InlineData(Candy, "N2B", "....... ......x .....xx .xxxxxx .....xx ......x")]
    public void EachPairClearsItsCells(string dragged, string partner, string cleared, int redDrop = 0)
    {
        // The spare move lies in column 6 too, but beyond a hole that only a beam crosses.
        string[] red = redDrop == 0 ? ["N1", "."] : [".", "N1"];
        // The lone red sits at (5, 4), or at (5, 3) when redDrop is 1. From there the bomb that
        // the rainbow makes of it reaches rows 1 to 5, so its diamond is not cut off at the top.
        using var game = WithCandies(
                $"""
                . . . . . . .
                . . . . . {red[0]} .
                . . . . . {red[1]} .
                . {dragged} {partner} . . . .
                . . . . . . .
                . . . . . . .
                """
            )
            .Frozen();

        game.Drag((1, 2), (2, 2));
        game.RunUntilSettled();

        Assert.Equal(cleared, game.Cleared(7, 6));
        // Boards start with 30 moves, and the combination costs one even though no line was
        // matched.
        Assert.Equal(29, GameMain.main.MoveCount);
        game.CheckAtRest();
    }

    [Fact]
    public void ARainbowWithALineBombFiresNewAndOldLineBombs()
    {
        using var game = TestGame
            .WithBoard(
                """
                . . . . N2V
                . . . N1 .
                N0W N1H . . .
                """
            )
            .Frozen();

        game.Drag((0, 0), (1, 0));
        // This has to be caught on the way: once settled, the cell is empty and no longer shows
        // that the red had become a line bomb.
        game.RunUntil(() => game.CodeAt(3, 1) is "N1H" or "N1V");
        game.RunUntilSettled();

        // (4, 2) is in neither the row nor the column of (3, 1), and it is not red. Its being
        // empty shows that the line bomb already on the board fired as well.
        Assert.Equal(["E", "E", "E"], [game.CodeAt(3, 1), game.CodeAt(4, 2), game.CodeAt(4, 0)]);
        game.CheckAtRest();
    }

    [Fact]
    public void AnEffectIsNotSwallowedByALineOfItsColour()
    {
        using var game = TestGame
            .WithBoard(
                """
                . N1 . .
                . N1 . .
                N1B N2H . .
                . N1 . .
                """
            )
            .Frozen();

        // The dragged red bomb enters column 1 between three reds, which would make a line of
        // four. The pair must act instead and clear rows 0 to 2; the red at (1, 3) stays, though a
        // line would have taken it.
        game.Drag((0, 1), (1, 1));
        game.RunUntilSettled();

        Assert.Equal(".... xxxx xxxx xxxx", game.Cleared(4, 4));
        game.CheckAtRest();
    }

    [Fact]
    public void ACombinationCarriesJellyFromEitherCell()
    {
        using var game = TestGame.WithBoard(". . .\nN1H:J N2V .", GoalTarget.Jelly, "J:99").Frozen();

        game.Drag((0, 0), (1, 0));
        game.RunUntilSettled();

        // Only the dragged chip's cell has jelly. Both beams from (1, 0) must spread it: (2, 0) is
        // on the row and (1, 1) on the column, while (0, 1) is on neither.
        Assert.True(game.SlotAt(2, 0).IsPaintedJelly && game.SlotAt(1, 1).IsPaintedJelly);
        Assert.False(game.SlotAt(0, 1).IsPaintedJelly);
    }

    [Fact]
    public void TwoRainbowsTakeABottleOfAnyColour()
    {
        using var game = TestGame.WithBoard("N0W N0W O11.2.H2 O11.3.H1", collect: "O11:5");

        game.Drag((0, 0), (1, 0));
        game.RunUntilSettled();

        // The bottles differ in color and strength. One hit leaves the first with one point and
        // breaks the second, so the goal falls from 5 to 4.
        Assert.Equal(IBlockType.SpriteDrink_2_HP1, game.BlockAt(2, 0)!.blockType);
        Assert.Equal(4, game.Left(CollectBlockType.CarbonatedDrink));
    }

    /// <summary>
    /// The pocket stops the roll in its own cell, leaves (4, 0) alone and takes the candy, 99 to
    /// 98. The hole stops it at (1, 0) with the count unchanged.
    /// </summary>
    [Theory]
    [InlineData("N0L . . O12 .", "xxxx.", 98)]
    [InlineData("N0L . 0 . .", "xx...", 99)]
    public void ARollEndsInAPocketOrAtAHole(string row, string cleared, int pocketGoal)
    {
        using var game = WithCandies(row).Frozen();

        game.Drag((0, 0), (1, 0));
        game.RunUntilSettled();

        Assert.Equal(cleared, game.Cleared(5, 1));
        Assert.Equal(pocketGoal, game.Left(CollectBlockType.PocketCandy));
        game.CheckAtRest();
    }

    [Fact]
    public void ACandyThatMeetsAnotherGrowsAndSparesTheItemItStandsOn()
    {
        using var game = WithCandies(
                """
                . . . . . .
                N0L . . N0L . .
                . . . . . .
                """
            )
            .Frozen();
        game.Board.AddPowerup(2, 1, Powerup.OreoCracker);
        game.RunUntilSettled();

        game.Drag((0, 1), (1, 1));
        game.RunUntilSettled();

        // Rows 0 and 2 are cleared as well, which a single candy would not do. The dot at (2, 1)
        // is the cell of the item, passed over without being cleared.
        Assert.Equal(".xxxxx xx.xxx .xxxxx", game.Cleared(6, 3));
        game.CheckAtRest();
    }

    [Fact]
    public void ACandyWithARainbowClearsTheCommonestColourWhereItStops()
    {
        using var game = WithCandies(
                """
                N1 N2 N1 0 N1 0 N1 0 N1
                N0L N0W . .
                """
            )
            .Frozen();

        game.Drag((0, 0), (1, 0));
        game.RunUntilSettled();

        // The roll itself clears only row 0, up to the hole after column 3. The five reds in row 1
        // are taken by color, and the N2 among them stays.
        Assert.Equal("x.x.x.x.x xxxx.....", game.Cleared(9, 2));
        game.CheckAtRest();
    }

    [Fact]
    public void ALoneRainbowDoesNotCountForTheColourOfAnEarlierOne()
    {
        using var game = TestGame.WithBoard("N0W N1 . N0W N2", collect: "N1:20").Frozen();
        game.Drag((0, 0), (1, 0));
        game.RunUntilSettled();
        var before = game.Left(CollectBlockType.NormalRed);

        // The first rainbow was spent on red. This one is hit alone, so any reds it clears must
        // not count toward the goal through a color remembered from before.
        game.Hit(3, 0, color: 0);
        game.RunUntilSettled();

        Assert.Equal(before, game.Left(CollectBlockType.NormalRed));
        game.CheckAtRest();
    }

    /// <summary>
    /// The swapped red counts along with the others: three reds in the second row bring 20 down to
    /// 17.
    /// </summary>
    [Theory]
    [InlineData("N0W N1 . N2 N2", 1)]
    [InlineData("N0W N1 N2 N1 N2 N1", 3)]
    public void ARainbowWithAPlainChipCountsEachChipOfItsColourOnce(string row, int reds)
    {
        using var game = TestGame.WithBoard(row, collect: "N1:20").Frozen();

        game.Drag((0, 0), (1, 0));
        game.RunUntilSettled();

        Assert.Equal(20 - reds, game.Left(CollectBlockType.NormalRed));
        game.CheckAtRest();
    }

    /// <summary>
    /// The candy may go either way along the crossing line, so both results are accepted. A
    /// diagonal hit has no such line, and only the candy's own cell is cleared.
    /// </summary>
    [Theory]
    [InlineData(Side.Top, "... xx. ...", "... .xx ...")]
    [InlineData(Side.Left, ".x. .x. ...", "... .x. .x.")]
    [InlineData(Side.TopLeft, "... .x. ...", "... .x. ...")]
    public void AHitCandyRollsOffAtARightAngle(Side crushDir, string oneWay, string otherWay)
    {
        using var game = WithCandies(". . .\n. N0L .\n. . .").Frozen();

        game.Board.SlotCrush(1, 1, crushDir: crushDir);
        game.RunUntilSettled();

        Assert.Contains(game.Cleared(3, 3), new[] { oneWay, otherWay });
        game.CheckAtRest();
    }

    [Fact]
    public void ACandyWithABombKeepsItsLaneClearForAWhileAfterTheBlast()
    {
        using var game = WithCandies(".\n.\nN2B\nN0L").Frozen();

        game.Drag((0, 0), (0, 1));
        // An empty top cell marks the moment of the blast. The 0.4 s are counted from there,
        // because the pause on the lane must outlast it.
        game.RunUntil(() => game.CodeAt(0, 3) == "E");
        game.Run(0.4f);
        Assert.True(game.SlotAt(0, 1).isPausingGravity);

        game.RunUntilSettled();
        game.CheckAtRest();
    }

    [Theory]
    [InlineData(SpawnStringBlockType.RainbowChipMixEffect, "x.x.")]
    [InlineData(SpawnStringBlockType.RainbowRainbowMixEffect, "xxxx")]
    public void ARainbowEffectAlsoWorksWithoutItsBomb(SpawnStringBlockType kind, string cleared)
    {
        using var game = TestGame.WithBoard("E . N1 .").Frozen();
        // The effect is placed in an empty slot without the swap that normally starts it. Only the
        // cast that fits its type is non-null, so one of the two start calls runs.
        var effect = SpawnStringBlock.GetSpawnBlockObject(kind).Require<BombMixEffect>();
        game.SlotAt(0, 0).SetChip(effect);

        (effect as RainbowChipMixEffect)?.StartMixEffectWithoutRainbowEffect();
        (effect as RainbowRainbowMixEffect)?.StartMixEffectRoundCrush();
        game.RunUntilSettled();

        Assert.Equal(cleared, game.Cleared(4, 1));
        game.CheckAtRest();
    }

    /// <summary>No level makes a candy, so those of the drawing are put in by hand.</summary>
    static TestGame WithCandies(string board)
    {
        var game = TestGame.WithBoard(board.Replace(Candy, "N2"));
        var page = TestGame.DrawPage(board);
        foreach (
            var slot in game.Board.LiveSlots.Where(slot => page.powerUps[slot.x, slot.y] == (int)Powerup.CandyChip)
        )
        {
            Pool.Return(slot.GetChip()!.Node);
            game.Board.GetNewCandyChip(slot.x, slot.y, slot.Position);
        }
        game.RunUntilSettled();
        return game;
    }
}
