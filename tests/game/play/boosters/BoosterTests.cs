/*
 * Checks the in-game and pre-game boosters from button press to saved count: what a use clears and
 * costs, how it is cancelled, refused or interrupted, and what is offered to a player who owns
 * none. Most tests draw a small board, arm a booster, tap a cell and let the board settle. They
 * then compare chips, moves and the owned or stored count. The board Fifteen is never refilled, so
 * its missing chips can be counted, while Endless keeps refilling for tests that need a lasting
 * board.
 */
using static Orvendale.Game.Booster;
using static Orvendale.Game.Booster.BoosterType;
using static Orvendale.Tests.BoosterSteps;
using static Orvendale.Tests.PlaySteps;

namespace Orvendale.Tests;

public sealed class BoosterTests
{
    /// <summary>
    /// Also the expected answer of Usable once nothing is armed: each of these buttons must respond
    /// again, in this order.
    /// </summary>
    static readonly BoosterType[] Kinds = PlayerDataManager.enableBoosterIndexes;

    /// <summary>
    /// The board has five columns and three rows. From 15 chips the hammer takes one, HBomb a row
    /// of five (10 left), VBomb a column of three (12 left) and CandyPack the lot.
    /// </summary>
    [Theory]
    [InlineData(Hammer, 14)]
    [InlineData(HBomb, 10)]
    [InlineData(VBomb, 12)]
    [InlineData(CandyPack, 0)]
    public void AUseClearsItsCellsAndCostsOneBoosterAndNoMove(BoosterType kind, int chipsLeft)
    {
        using var game = TestGame.WithBoard(Fifteen);
        Player.UpdateBoosterData(kind, 2);
        game.Arm(kind);
        game.Tap(2, 2);
        // Two boosters are owned, so a second tap that was wrongly accepted would show as a stored
        // count of 0 instead of 1.
        game.Tap(2, 2);
        game.RunUntilSettled();

        Assert.Equal((chipsLeft, 1, 30), (game.ChipsLeft(), Stored(kind), Play.MoveCount));
        Assert.Equal([kind], AppEventManager.m_TempBox.listUsedBoosterOrder);
        game.CheckAtRest();
    }

    /// <summary>
    /// Covers the ways out of an armed booster: its own button again, Escape, opening and closing
    /// the options, and an effect that makes the board busy.
    /// </summary>
    [Theory]
    [InlineData(Hammer, "again")]
    [InlineData(CandyPack, "again")]
    [InlineData(HBomb, "escape")]
    [InlineData(VBomb, "escape")]
    [InlineData(Hammer, "busy board")]
    [InlineData(CandyPack, "options")]
    public void ACancelledBoosterIsKeptAndTheNextTouchDoesNothing(BoosterType kind, string how)
    {
        using var game = TestGame.WithBoard(Fifteen);
        game.Arm(kind);
        // While one booster is armed, only its own button answers, so it can be put back but not
        // exchanged.
        Assert.Equal([kind], game.Usable());
        Assert.True(game.Sees("Select a") || game.Sees("Touch to launch"));

        if (how == "again")
            game.Press($"{kind}");
        else if (how == "escape")
            EscapeAndStay(game);
        else if (how == "options")
            game.PressAll("Options", "close");
        else
            Play.StartRoutine(Play.ShowTextEffect(SpawnStringEffectType.TextEffect5Move));
        game.RunUntilSettled();
        // Were the booster still armed, this tap would spend it and take chips. The wait gives a
        // late effect time to show.
        game.Tap(2, 2);
        game.Run(3);

        Assert.Equal((15, 1, false), (game.ChipsLeft(), Owned(kind), BoosterMagicHammer.isMagicHammerUsing));
        Assert.Equal(Kinds, game.Usable());
    }

    [Theory]
    [InlineData(Hammer)]
    [InlineData(CandyPack)]
    [InlineData(Shuffle)]
    public void ABoosterPressedInAQuietMomentOfASettlingTurnIsNotTaken(BoosterType kind)
    {
        // The swap lifts the lower N1 into the upper row and makes N1 N1 N1 N1 there, so a turn is
        // under way when the booster is pressed.
        using var game = TestGame.WithBoard("N1 N2 N1 N1 O4 N3\nN4 N1 N5 N6 N3 N4");
        Player.UpdateBoosterData(kind, 2);
        var button = Stage.Root.FindAll<Button>(includeInactive: false).Single(button => button.Name == $"{kind}");

        game.Drag((1, 1), (1, 0));
        // Looks for the gap in which the board could already wait but the turn's result is not
        // finished. A check of CanIWait alone would let the booster through here.
        game.RunUntil(() => Play.CanIWait() && !Play.isTurnResultEnd);
        game.Click(button.ScreenBounds.Center);
        game.Run(0.12f);
        // A booster armed by mistake would strike this cell and lower the count of 2.
        game.Tap(3, 0);
        game.RunUntilSettled();

        Assert.Equal((2, false), (Owned(kind), BoosterMagicHammer.isMagicHammerUsing));
        Assert.Equal(Kinds, game.Usable());
        game.CheckAtRest();
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void OnceABoosterIsPutBackTheShufflesCountShowsOnlyWhileOneIsOwned(int shuffles, bool shown)
    {
        using var game = TestGame.WithBoard(Fifteen);
        Player.UpdateBoosterData(Shuffle, shuffles);
        game.Arm(Hammer);
        game.Press($"{Hammer}");
        game.RunUntilSettled();

        // Keyed by booster type. The value is null when a button has no Button_number child, which
        // fails the comparison as well.
        var counts = Stage
            .Root.FindAll<Button>()
            .Where(button => button.Get<Booster>() is not null)
            .ToDictionary(button => button.Get<Booster>()!.boosterType, button => button.Find("Button_number")?.Active);
        Assert.Equal((shown, true), (counts[Shuffle], counts[Hammer]));
    }

    [Fact]
    public void TheDimmerOfAnArmedBoosterAndTheHudItCoversFadeBackTogether()
    {
        using var game = TestGame.WithBoard(Fifteen);
        var dimmer = Stage
            .Root.FindAll<Image>()
            .Single(image => image.CoversWindow && image.DrawLayer == Layer.Backdrop && image.SortOrder == 1);
        var guide = Stage.Root.Find("ItemGuide_top")!;
        var moves = CPanelGameUI.Instance.varPortrait.TextMoveCount;
        var bar = Stage.Root.FindAll<Button>().Where(button => button.Get<Booster>() is not null).ToList();
        // One array per frame: the dimmer first, then the move counter, then the booster buttons.
        var shades = new List<float[]>();
        game.Press("Hammer");
        Watch(0.5f);
        game.Tap(2, 2);
        Watch(1.5f);

        // The dimmer starts clear, becomes fully opaque and ends clear. The next check wants
        // everything else back at full strength.
        Assert.Equal((0, 1, 0), (shades[0][0], shades.Max(shade => shade[0]), shades[^1][0]));
        Assert.All(shades[^1].Skip(1), shade => Assert.Equal(1, shade, 0.001f));
        Assert.True(shades.Any(shade => shade.Skip(2).Min() < 0.5f), "The bar was never dimmed while armed.");
        // Pairs each frame with the next and takes the change of each value. Going from 0.4 to
        // 0.55 is a step of 0.15 and passes; a jump from 0 to 0.3 fails, so nothing may pop in or
        // out.
        var steps = shades.Zip(shades.Skip(1), (before, after) => before.Zip(after, (a, b) => MathF.Abs(b - a)));
        var worst = steps.SelectMany(step => step).Max();
        Assert.True(worst <= 0.2f, $"The dimmer or the HUD changed by {worst} in a frame.");

        void Watch(float seconds)
        {
            for (var end = Clock.Time + seconds; Clock.Time < end; game.Step())
            {
                Stage.Draw(new DrawList());
                shades.Add([
                    dimmer.ActiveInTree ? dimmer.Alpha : 0,
                    guide.ActiveInTree ? 0 : Seen(moves),
                    .. bar.Select(Seen),
                ]);
            }
        }

        static float Seen(Node node)
        {
            var shade = node.ActiveInTree ? 1f : 0;
            // Alpha multiplies up the tree: a node at 0.5 under a parent at 0.5 is seen at 0.25.
            for (var at = node; at is not null; at = at.Parent)
                shade *= at.Alpha;
            return shade;
        }
    }

    [Theory]
    [InlineData(Hammer)]
    [InlineData(CandyPack)]
    [InlineData(HBomb)]
    [InlineData(VBomb)]
    public void OneEscapeOnlyDisarmsAndTheNextAsksToLeave(BoosterType kind)
    {
        using var game = TestGame.WithBoard(Fifteen);
        Player.UpdateBoosterData(kind, 5);
        game.Arm(kind);
        game.PressKey(Key.Escape);
        Assert.Equal((PopupType.PopupNone, false), (game.TopPopup, BoosterMagicHammer.isMagicHammerUsing));
        Assert.Equal(Kinds, game.Usable());

        // With nothing armed any more, the same key now asks to leave. The third press closes that
        // question, and the tap after it must find no booster waiting.
        game.PressKey(Key.Escape);
        Assert.Equal(PopupType.PopupGameQuit, game.TopPopup);
        game.PressKey(Key.Escape);
        game.Tap(0, 2);
        game.RunUntilSettled();
        Assert.Equal((15, 5, PopupType.PopupNone), (game.ChipsLeft(), Owned(kind), game.TopPopup));
    }

    [Theory]
    [InlineData("E")]
    [InlineData("N0D")]
    [InlineData("N0L")]
    public void TheHammerRefusesWhatItCannotBreakAndStaysArmed(string code)
    {
        using var game = TestGame.WithBoard($"{code} . . .");
        game.Arm(Hammer);
        game.Tap(0, 0);
        game.Step();
        Assert.NotNull(Stage.Root.Find(AimedBooster.selectFail));
        // The refused tap costs nothing, and the level goes on.
        Assert.Equal((1, true), (Owned(Hammer), Play.isPlaying));

        // Tapped without arming again, so this works only if the hammer stayed in hand. No refill
        // follows, which is why the cell ends as E.
        game.Tap(2, 0);
        game.RunUntilSettled();
        Assert.Equal((0, "E"), (Owned(Hammer), game.CodeAt(2, 0)));
    }

    [Theory]
    [InlineData("O9", "GreenSlimeParentDeathLoop")]
    [InlineData("E:O6.3.2", "PastryBagCrushed")]
    public void TheHammerKnocksOutACreatureThatAPlainHitOnlyStuns(string code, string pose)
    {
        // The pose is looked up by name below the cell's node once the animation has had time to
        // reach it.
        using var game = TestGame.WithBoard($"{code} 0 . .");
        game.Use(Hammer, 0, 0);
        game.Run(4);
        Assert.NotNull(game.SlotAt(0, 0).Node.Find(pose));
    }

    [Fact]
    public void ABoosterCanWinTheLevel()
    {
        // The row holds three N1 for certain, exactly what the goal asks, so the bomb wins without
        // a move being made.
        using var game = TestGame.WithBoard("N1 N2 N1 . N1", collect: "N1:3");
        game.Use(HBomb, 0, 0);
        game.RunUntilOpen<PopupGameClearNew>();
        Assert.Equal(0, Stored(HBomb));
    }

    [Theory]
    [InlineData("N0D", true)]
    [InlineData("N0O", true)]
    [InlineData("N1:O1", true)]
    [InlineData("E", false)]
    [InlineData("N0W", false)]
    [InlineData("N0L", false)]
    [InlineData("N1H", false)]
    [InlineData("N1B", false)]
    public void ABombOnAnyCellLeavesASoundBoardAndSparesWhatMustStay(string code, bool survives)
    {
        // Each kind gets a new game, as the bomb before has already changed the board.
        foreach (var kind in new[] { HBomb, VBomb, CandyPack })
        {
            using var game = TestGame.WithBoard($". . {code} . .");
            // Kept so that survival means the very same chip object, not another one of the same
            // kind. For E it is null before and after.
            var chip = game.SlotAt(2, 0).GetChip();
            game.Use(kind, 2, 0);
            game.Run(1);
            game.RunUntilSettled();

            Assert.Equal(survives ? chip : null, game.SlotAt(2, 0).GetChip());
            Assert.Equal(0, Owned(kind));
            // A goal may be met by the blast, and a finished level is not at rest in the sense of
            // this check.
            if (!Play.isGameResult)
                game.CheckAtRest();
        }
    }

    [Theory]
    [InlineData(Hammer)]
    [InlineData(CandyPack)]
    [InlineData(Shuffle)]
    public void LeavingTheLevelInTheMiddleOfAUseCostsNothingAndLeavesNothingBehind(BoosterType kind)
    {
        using var game = TestGame.WithBoard(Endless);
        game.Arm(kind);
        game.Tap(2, 2);
        // Long enough for the use to begin but not to end, so the level is left halfway through.
        game.Run(0.2f);
        Play.OnEventExitYes();
        game.RunUntilShown(SceneType.Lobby);
        // Time for leftovers of the abandoned use to act in the lobby. The cancel after it must
        // also cope with having no level.
        game.Run(4);
        UIManager.Instance.CancelBooster();

        Assert.Equal((1, false), (Owned(kind), BoosterMagicHammer.isMagicHammerUsing));
    }

    /// <summary>
    /// An owned shuffle is spent before coins, so 5 coins stay 5. With none owned, 7 coins become
    /// 4; charging for both clicks would leave 1.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 0, 5)]
    [InlineData(0, 3, 0, 0)]
    [InlineData(0, 7, 0, 4)]
    public void ADoubleClickShufflesOnceForABoosterOrThreeCoins(int owned, int coins, int ownedAfter, int coinsAfter)
    {
        using var game = TestGame.WithBoard(Endless);
        Player.UpdateBoosterData(Shuffle, owned);
        Player.SetCoin(coins);
        // Taken before the first press, since a shuffle that was charged but moved nothing would
        // otherwise pass.
        var before = game.Snapshot();
        game.Press("Shuffle");
        game.Press("Shuffle");
        EscapeAndStay(game);
        game.Press("Shuffle");
        game.Run(3);

        Assert.NotEqual(before, game.Snapshot());
        Assert.Equal((ownedAfter, coinsAfter, 30), (Stored(Shuffle), Player.Coin, Play.MoveCount));
        Assert.Equal(Kinds, game.Usable());
        game.CheckAtRest();
    }

    [Fact]
    public void AShuffleThatASwapOvertakesIsKept()
    {
        using var game = TestGame.WithBoard(Endless);
        game.Press("Shuffle");
        // The shuffle has been pressed but not yet carried out when the swap begins. The swap
        // costs its move (30 to 29) and the booster is not charged.
        game.Run(0.2f);
        game.MatchReds();
        game.Run(1);

        Assert.Equal((29, 1), (Play.MoveCount, Owned(Shuffle)));
        Assert.Equal(Kinds, game.Usable());
    }

    [Theory]
    [InlineData(Hammer, false, PopupType.PopupConnectionLost)]
    [InlineData(Shuffle, false, PopupType.PopupConnectionLost)]
    [InlineData(Hammer, true, PopupType.PopupBoosterPackHammer)]
    [InlineData(CandyPack, true, PopupType.PopupBoosterPackCandyPack)]
    [InlineData(HBomb, true, PopupType.PopupBoosterPackHBomb)]
    [InlineData(VBomb, true, PopupType.PopupBoosterPackVBomb)]
    [InlineData(Shuffle, true, PopupType.PopupShopCoin)]
    public void APlayerWhoOwnsNoneIsOfferedSome(BoosterType kind, bool online, PopupType offer)
    {
        using var game = TestGame.WithBoard(Fifteen);
        Player.UpdateBoosterData(kind, 0);
        // Two coins are one short of the price of a shuffle, so the coin shop opens instead of a
        // purchase.
        Player.SetCoin(2);
        if (!online)
            IRVManager.Instance.Verifier.Status = NetStatus.Error;
        game.Press($"{kind}");
        Assert.Equal((offer, 0, 2), (game.TopPopup, Owned(kind), Player.Coin));
    }

    [Theory]
    [InlineData(PrePlusMove, 33, 0)]
    [InlineData(PreHBomb, 30, 2)]
    [InlineData(PreSimpleBomb, 30, 2)]
    public void OnlyTheBoosterLeftMarkedBeforeALevelIsUsed(BoosterType kind, int moves, int bombs)
    {
        using var game = new TestGame().BootToLobby();
        game.StoreLevel(1, Fifteen);
        MapData.main = new(1);
        ((PopupGameStart)Popups.Open(PopupType.PopupGameStart)!).SetPopupLevelStart(1);
        var all = PlayerDataManager.enablePreBoosterIndexes;
        // A press toggles the mark. The chosen kind is pressed once and the others twice, which
        // leaves only the chosen one marked.
        foreach (var pressed in all.Concat(all.Except([kind])))
            game.Press($"{pressed}");
        game.Press("Play");
        game.RunUntilOpen<PopupGameMessageStart>();
        game.RunUntil(() => Popups.CurrentPopup is not PopupGameMessageStart);
        // Another popup may follow the start message, and it would keep the board from settling.
        Popups.CurrentPopup?.OnEventClose();
        game.RunUntilSettled();

        Assert.Equal((moves, bombs), (Play.MoveCount, game.Count<SpecialChip>()));
        // Only the chosen kind falls to 0. The kinds that were marked and unmarked again keep
        // their one.
        Assert.Equal(all.Select(each => each == kind ? 0 : 1), all.Select(Stored));
    }

    [Fact]
    public void APreGameBoosterIsSpentAsSoonAsItHasActed()
    {
        using var game = new TestGame().BootToLobby();
        game.StoreLevel(1, Fifteen);
        Array.Fill(Player.markPreBooster, true);
        game.StartLevel(1);
        // Stops as soon as the first booster has been charged. Relaunching at that moment shows
        // that its cost is already saved, while the two that have not acted yet are still owned.
        game.RunUntil(() => Owned(PrePlusMove) == 0);
        game.Relaunch();
        Assert.Equal([0, 1, 1], PlayerDataManager.enablePreBoosterIndexes.Select(Owned));
    }

    /// <summary>The first Escape also asks whether to quit; the second closes that question.</summary>
    /// <summary>Escape, and Escape again should it have asked whether to leave.</summary>
    static void EscapeAndStay(TestGame game)
    {
        game.PressKey(Key.Escape);
        if (game.TopPopup == PopupType.PopupGameQuit)
            game.PressKey(Key.Escape);
    }
}
