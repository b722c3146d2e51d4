/*
 * Checks the adverts from request to closing: rewarded videos, interstitials with their offer to
 * remove adverts, and banners. Each test gets a new instance, and so a freshly booted game that
 * has run three seconds and an empty list of answers. Adverts are shown through AdNetworkManager,
 * time is passed with Run, and the advert is closed by its button or by Escape. Tests then look at
 * the answers, the popups and whether AdvertView still covers the screen.
 */
namespace Orvendale.Tests;

public sealed class AdvertTests : IDisposable
{
    readonly TestGame game = new TestGame().Boot();
    readonly List<bool> answers = [];

    public AdvertTests() => game.Run(3);

    static AdNetworkManager Adverts => AdNetworkManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AVideoWatchedToItsEndRewardsOnceWhenItIsClosed()
    {
        var sent = game.EventsOf(() =>
        {
            Adverts.ShowRewardAVIAd(answers.Add);
            game.Run(AdvertView.VideoSeconds + 0.1f);
            // The end of the video alone grants nothing; the answer comes with the closing.
            Assert.Empty(answers);
            game.Press("close advert");
            game.Run(1);
        });

        Assert.Equal([true], answers);
        Assert.Equal(["RewardADRequest", "RewardADInitiated", "RewardADCompleted"], sent.Select(e => e.Name));
        Assert.All(sent, e => Assert.Equal("ca_scene=GameClear", $"{e}"));
    }

    [Fact]
    public void AVideoClosedEarlyGrantsNothingAndTheNextOneHasToLoad()
    {
        Adverts.ShowRewardAVIAd(answers.Add);
        game.Run(AdvertView.VideoSeconds - 0.2f);
        var popupBehind = game.TopPopup;
        game.PressKey(Key.Escape);
        // This second request comes right after the first video was closed, when no other has
        // loaded yet, so it must neither show nor answer. By the end of the wait a new one is
        // ready.
        Adverts.ShowRewardAVIAd(answers.Add);
        game.Run(2 * AdvertView.VideoSeconds);

        Assert.Empty(answers);
        Assert.False(AdvertView.CoversScreen);
        // Escape has to close the advert only and leave the popup behind it alone.
        Assert.Equal(popupBehind, game.TopPopup);
        Assert.True(Adverts.IsEnableFullAVIBanner());
    }

    [Fact]
    public void AnInterstitialIsDueAfterEnoughClearsOrThreeMinutes()
    {
        // With this flag set the offer to remove adverts does not open and get in the way.
        Player.IsFirstSessionOpenedNoAdsPack = true;
        Adverts.GameClearedCountForAD = ServerDataTable.Instance.InterstitalGameClearCount - 1;
        Assert.False(Adverts.ShowInterstitialAdOrRewardAd());

        // One more clear reaches the limit. Showing the advert starts the count afresh, so the
        // next one is due only by time: not after 178 seconds, but after 180.
        Adverts.GameClearedCountForAD++;
        Assert.True(Adverts.ShowInterstitialAdOrRewardAd());
        Assert.False(Adverts.ShowInterstitialAdOrRewardAd());
        game.Press("close advert");

        game.Run(178);
        Assert.False(Adverts.ShowInterstitialAdOrRewardAd());
        game.Run(2);
        Assert.True(Adverts.ShowInterstitialAdOrRewardAd());
        Assert.True(AdvertView.CoversScreen);
    }

    // The window adds the real time that passed without steps, minimised or stalled, as it does here.
    [Fact]
    public void TimeOutOfSightCountsTowardsTheInterstitialsThreeMinutes()
    {
        Player.IsFirstSessionOpenedNoAdsPack = true;
        Stage.Pause(true);
        Clock.Skip(165);
        Stage.Pause(false);
        game.Run(7);
        Assert.False(Adverts.ShowInterstitialAdOrRewardAd());

        game.Run(6);
        Assert.True(Adverts.ShowInterstitialAdOrRewardAd());
    }

    [Theory]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.RewardedVideo)]
    public void AFullScreenAdvertKeepsThePointerAndEscapeFromTheLevel(AdFormat format)
    {
        game.StoreLevel(2, PlaySteps.Endless);
        game.StartLevel(2);
        game.RunUntilSettled();
        var moves = GameMain.main.MoveCount;
        // This tap selects a chip before the advert opens. If the tap on (2, 0) below got through,
        // it would complete the swap and cost a move.
        game.Tap(2, 1);

        if (format == AdFormat.Interstitial)
            Adverts.ShowInterstitalAd();
        else
            Adverts.ShowRewardAVIAd(answers.Add);
        game.Tap(2, 0);
        game.MatchReds();
        game.PressKey(Key.Escape);
        game.Run(1);

        Assert.Equal((moves, PopupType.PopupNone), (GameMain.main.MoveCount, game.TopPopup));
        // The same match now costs one move, which shows that the level takes input again once the
        // advert is gone.
        game.MatchReds();
        Assert.Equal(moves - 1, GameMain.main.MoveCount);
    }

    [Fact]
    public void OnlyTheFirstDueInterstitialLeavesTheNoAdsOfferBehind()
    {
        game.BootToLobby(2);
        foreach (var expected in new[] { PopupType.PopupNoAdsPack, PopupType.PopupNone })
        {
            // The count is set in each round, because the advert shown before has used it up.
            Adverts.GameClearedCountForAD = ServerDataTable.Instance.InterstitalGameClearCount;
            Adverts.ShowInterstitialAdOrRewardAd();
            game.Press("close advert");
            game.Run(1);
            Assert.Equal(expected, game.TopPopup);
            Popups.CloseAllPopup(false);
        }
    }

    [Theory]
    [InlineData("Retry", SceneType.Game)]
    [InlineData("Quit", SceneType.Lobby)]
    public void TheOfferThatLeavingALevelBringsOpensOnceTheNextScreenShows(string button, SceneType next)
    {
        game.StartPlaying();
        Player.IsFirstSessionOpenedNoAdsPack = false;
        Adverts.GameClearedCountForAD = ServerDataTable.Instance.InterstitalGameClearCount;
        game.PressKey(Key.Escape);
        game.Press(button);

        var crossed = false;
        game.RunUntil(() =>
        {
            // The offer is looked for in every frame of the loading, since one that opened too
            // early might be gone when the next screen shows.
            crossed |= Scenes.IsLoadingScene && Popups.IsOpendPopupObject(PopupType.PopupNoAdsPack);
            return game.Scene == next && !Scenes.IsLoadingScene;
        });
        Assert.False(crossed);
        Assert.Equal(PopupType.PopupNoAdsPack, game.TopPopup);

        // The offer already lies under the advert, so the advert is closed first and Escape then
        // reaches the offer. It must not open a second time.
        game.Press("close advert");
        game.PressKey(Key.Escape);
        game.RunUntil(() => game.TopPopup == PopupType.PopupNone);
        Assert.False(Popups.IsOpendPopupObject(PopupType.PopupNoAdsPack));
    }

    [Theory]
    [InlineData(SceneType.Lobby, 1)]
    [InlineData(SceneType.Game, 0)]
    public void ANewBannerReplacesTheOldAndShowsItselfOutsideALevel(SceneType scene, int shown)
    {
        Adverts.ShowBanner();
        game.Run(1);
        Scenes.CurrentSceneType = scene;
        // A count of 1 in the lobby means that the old banner was removed and not merely covered.
        // Inside a level the new one stays hidden, hence 0.
        Adverts.InitBanner();
        game.Run(1);
        Assert.Equal(shown, Stage.Root.FindAll<AdvertView>().Count);
    }

    [Fact]
    public void AnAdvertThatFailsToLoadShowsNothing()
    {
        game.BootWith(("adVideoId", "")).Run(1);
        Adverts.ShowRewardAVIAd(answers.Add);
        Assert.False(AdvertView.CoversScreen);
        Assert.Contains(game.Logged, line => line.StartsWith("HandleRewardBasedVideoFailedToLoad"));
    }
}
