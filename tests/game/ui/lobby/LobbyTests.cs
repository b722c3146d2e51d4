/*
 * Drives the lobby scene through TestGame, which installs a number of levels and a current level,
 * then presses and scrolls by the text or name on screen. The tests cover the paging of levels
 * into episodes of twenty, the place of the current ball, the offer that opens on entry, and the
 * garbage of an idle lobby. What they read comes from the static Stage and Player, so Install has
 * to run before the Lobby and Balls helpers find anything.
 */
namespace Orvendale.Tests;

public sealed class LobbyTests : IDisposable
{
    readonly TestGame game = new();

    static SceneLobby Lobby => Stage.Root.Find<SceneLobby>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheLastEpisodeIsAsShortAsTheLevelsLeftAndOnlyReachedOnesOpen()
    {
        game.Install(levels: 45, current: 22);
        // Level 22 falls in the second episode, levels 21 to 40, so the list opens on twenty balls
        // there and not on the first page.
        Assert.Equal(Enumerable.Range(21, 20), Balls());
        Assert.Equal([22], Balls(marked: "Current"));
        Assert.Equal([30, 40], Balls(marked: "RewardBox"));
        game.Press("23");
        game.ScrollTo("Episode 3");
        game.Press("Episode 3");
        // 45 levels leave five for the third episode. With level 22 current it is still closed:
        // the press opens no popup and the list keeps its twenty balls.
        Assert.True(game.Sees("41~45 Levels"));
        Assert.Equal((PopupType.PopupNone, 20), (game.TopPopup, Balls().Count));

        // Raising the current level to 41 makes episode 3 reachable. Episode 2 is pressed first,
        // and the next press on episode 3 then swaps the list to its five balls.
        Player.CurrentLevelNo = 41;
        game.ScrollTo("Episode 2");
        game.Press("Episode 2");
        game.Run(1);
        game.Press("Episode 3");
        Assert.Equal([41, 42, 43, 44, 45], Balls());
    }

    [Fact]
    public void ARestingLobbyAllocatesNothing()
    {
        game.Install(levels: 45, current: 22);
        // Two seconds pass first, so that what the entry itself allocates is not counted among the
        // 200 frames.
        game.Run(2);
        Assert.Equal(0, FrameGarbage.Bytes(frames: 200));
    }

    [Theory]
    [InlineData(19, false)]
    [InlineData(21, false)]
    [InlineData(37, true)]
    [InlineData(45, false)]
    public void OnAReturnTheCurrentBallIsInViewWhereverTheListWasLeft(int level, bool promotionAbove)
    {
        game.Install(levels: 45, current: level);
        // The list is left at an extreme offset before the level starts, 9999 for levels 19 and 21
        // and 0 for 37 and 45, so a list that merely kept its place would not pass by luck.
        Lobby.LevelBallScrollRect.Offset = new(0, level < 30 ? 9999 : 0);
        game.Press("Start");
        game.AwaitFirstTurn();
        Lobby.TQCPBannerListItem.Active = promotionAbove;
        Lobby.TQCPBannerListItem.Get<TQCrossPromotionImage>()!.Remove();
        game.PressKey(Key.Escape);
        game.Press("Quit");
        game.RunUntilShown(SceneType.Lobby);
        Assert.True(game.CanPress($"{level}"));
    }

    /// <summary>On a show, the current episode's name and range stand clear of the title, and its current ball in view.</summary>
    [Theory]
    [InlineData(40, Screen.ShortestPortrait)]
    [InlineData(36, Screen.ShortestPortrait)]
    [InlineData(22, Screen.ShortestPortrait)]
    [InlineData(40, Screen.TallestPortrait)]
    [InlineData(40, 1138)]
    public void TheCurrentEpisodesNameAndBallAreBothInView(int level, float screenHeight)
    {
        Screen.WindowPixels = new(Screen.PortraitWidth, screenHeight);
        game.Install(levels: 40, current: level);
        var list = Lobby.LevelBallScrollRect.ScreenBounds;
        var images = Stage.Root.FindAll<Image>();
        Rect Of(string picture) => images.Single(image => image.Picture?.Name == picture).ScreenBounds;
        foreach (var text in new[] { "Stage.2", "21~40 Levels" })
        {
            var label = Stage.Root.FindAll<Label>().Single(label => label.Text == text).ScreenBounds;
            Assert.Equal(label, label.Intersect(list));
            // Two areas are clear of each other when their intersection has no positive extent on
            // at least one axis, so touching edges pass.
            Assert.All(
                [Of("lobby/title"), Of("lobby/dock")],
                cover => Assert.True(cover.Intersect(label).Size is { X: <= 0 } or { Y: <= 0 })
            );
            // The clouds' lower edge is soft: what matters is that the words stand below it.
            Assert.True(label.Center.Y < Of("lobby/cloud_bank").Min.Y);
        }
        Assert.True(game.CanPress($"{level}"));
    }

    /// <summary>
    /// The rows run from the first choice down: the wheel wins even in December at level 50. The
    /// starter pack needs level 50 and no purchase, since 49 does not open it. The candy pack
    /// follows when either the purchase count or its own key is 1.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 1, 0, 0, PopupType.PopupEventDailySpinReward)]
    [InlineData(false, 12, 50, 0, 0, PopupType.PopupEventDailySpinReward)]
    [InlineData(true, 12, 50, 0, 0, PopupType.PopupPeriodEventChristmasPack)]
    [InlineData(true, 3, 50, 0, 1, PopupType.PopupStarterPack)]
    [InlineData(true, 3, 50, 1, 0, PopupType.PopupBoosterPackCandyPack2)]
    [InlineData(true, 3, 49, 0, 1, PopupType.PopupBoosterPackCandyPack2)]
    [InlineData(true, 3, 49, 0, 0, PopupType.PopupNone)]
    public void TheFirstOfferThatIsDueOpensOnEntry(
        bool spunToday,
        int month,
        int level,
        int purchases,
        int boughtCandyPack,
        PopupType offer
    )
    {
        game.Host.Now = new(2026, month, 24);
        // The before callback sets the saved state ahead of the lobby's entry, because the offer
        // is chosen on that entry.
        game.Install(
            levels: 50,
            current: level,
            before: () =>
            {
                if (!spunToday)
                    Prefs.DeleteKey("LastDailyBonus");
                Player.PayCount = purchases;
                Prefs.SetInt("BuyBoosterV2CandyPack", boughtCandyPack);
            }
        );
        Assert.Equal(offer, game.TopPopup);
    }

    [Fact]
    public void TheWheelOpensByItselfOnlyOnTheFirstEntryOfARun()
    {
        game.Install(levels: 2).PlayCurrentLevel();
        // A day later the wheel would be due by date, so only the rule of one opening in a run
        // keeps it shut on the return.
        game.Host.Now = game.Host.Now.AddDays(1);
        game.RunUntilOpen(PopupType.PopupGameClearNew);
        game.Press("close");
        game.RunUntilShown(SceneType.Lobby);
        Assert.Equal(PopupType.PopupNone, game.TopPopup);
    }

    /// <summary>
    /// A ball's node is named after its level number, which is what is parsed. A ball counts when
    /// its child called marked is active, and a ball without such a child fails the test.
    /// </summary>
    static List<int> Balls(string marked = "TextLevel") =>
        [
            .. Stage
                .Root.FindAll<UILevelBallButtonEvent>()
                .Where(ball => ball.Node.Find(marked)!.Active)
                .Select(ball => int.Parse(ball.Node.Name)),
        ];
}
