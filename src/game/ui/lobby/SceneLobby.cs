namespace Orvendale.Game;

/// <summary>The home screen: the list of episodes, and at most one offer on entry.</summary>
public sealed class SceneLobby : SceneClass
{
    public const int LevelsPerEpisode = 20;

    /// <summary>The height of a closed episode with the gap below it.</summary>
    public const float EpisodePitch = 142;

    public const float ButtonStripHeight = 96;

    /// <summary>The room that the current ball keeps above the list's lower edge.</summary>
    public const float BallClearance = 32;

    public required ScrollView LevelBallScrollRect;
    public required Func<UIEpisodeItemList> BaseEpisodeListItem;
    public required Node TQCPBannerListItem;
    public required Image ImageHalvotekCrossPromotionButtonIcon;
    public required Node ObjNoAdsButton;

    readonly List<UIEpisodeItemList> listObj = [];

    static SceneLobby() => Stage.OnReset(() => firstLobby = true);

    /// <summary>The next show is the first of this run.</summary>
    public static bool firstLobby { get; private set; } = true;

    static int CurrentLevel => PlayerDataManager.Instance.CurrentLevelNo;
    static int CurrentEpisodeIndex => (CurrentLevel - 1) / LevelsPerEpisode;

    public override IEnumerator<Wait> OnSceneShow()
    {
        Clock.TargetFrameRate = GlobalSetting.FPS;
        UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: false);
        Audio.PlayMusic("BGM");
        LoadLevelBallList();
        yield return Wait.Frame;

        ShowCurrentEpisode();
        RefreshCrossPromotionIcon();
        PlayerDataManager.Instance.LoadLastDailyBonusDate();
        OpenEntryPopup();
        AdNetworkManager.Instance.InitBanner();
        firstLobby = false;
    }

    public override void OnSceneHideEnd() => UIManager.Instance.HideCoinCurrentMenuLayer();

    public void SetLevelBallScrollView(bool fullScreen) =>
        LevelBallScrollRect.OffsetMin = LevelBallScrollRect.OffsetMin with { Y = fullScreen ? 0 : ButtonStripHeight };

    /// <summary>Puts the promotion banner near the player's episode.</summary>
    public void CompletedTQCrossProtmotion()
    {
        if (CurrentLevel > ServerDataTable.MAX_LEVEL - LevelsPerEpisode)
            TQCPBannerListItem.SiblingIndex = TQCPBannerListItem.Parent!.Children.Count - 2;
        else if (CurrentLevel > LevelsPerEpisode)
            TQCPBannerListItem.SiblingIndex = CurrentEpisodeIndex;
    }

    public void RefreshCrossPromotionIcon()
    {
        var icon =
            ServerDataTable.Instance.EnableHalvotekCrossPromotion && CM_main.instance.isCrossPromotionSuceess
                ? CM_main.instance.CM_SmallIcon
                : null;
        ImageHalvotekCrossPromotionButtonIcon.Picture = icon;
        ImageHalvotekCrossPromotionButtonIcon.Parent!.Active = icon is not null;
    }

    public void OnPressDailySpin() => PopupManager.Instance.Open(PopupType.PopupEventDailySpinReward);

    public void OnPressNoAds() => PopupManager.Instance.Open(PopupType.PopupNoAdsPack);

    public void OnPressHalvotekPromotion() => PopupManager.Instance.Open(PopupType.PopupHalvotekCrossPromotion);

    /// <summary>Does nothing: an episode answers its own press.</summary>
    public void OnPressEpisodeListItem(Node obj) { }

    /// <summary>Does nothing: the game has no friends list.</summary>
    public void OnShareWithFriends() { }

    protected override void OnEnable() => RefreshCrossPromotionIcon();

    protected override void OnStart() => SetLevelBallScrollView(fullScreen: false);

    /// <summary>Boxes that a win owes come first, once a run; the offer of the day follows them.</summary>
    static void OpenEntryPopup()
    {
        if (!firstLobby || !PopupBonusLevelClearReward.OfferOwed(then: () => OpenOffer(firstShow: true)))
            OpenOffer(firstLobby);
    }

    static void OpenOffer(bool firstShow)
    {
        var player = PlayerDataManager.Instance;
        if (firstShow && AppEventCommonParameters.IsDifferentDay(player.lastRecvDailyBonusDateTime))
            PopupManager.Instance.Open(PopupType.PopupEventDailySpinReward);
        else if (PeriodEventData.CheckAndOpenPopup() || PopupStarterPack.OpenWhenDue())
            return;
        else if (
            (Prefs.GetInt("BuyBoosterV2CandyPack") == 1 || player.PayCount > 0)
            && Prefs.GetInt("BuyBoosterV2CandyPack2") == 0
        )
            PopupManager.Instance.Open(PopupType.PopupBoosterPackCandyPack2);
    }

    void ShowCurrentEpisode()
    {
        var (list, episode) = (LevelBallScrollRect, listObj.ElementAtOrDefault(CurrentEpisodeIndex));
        episode?.OnPressButton(doNotTween: true);
        list.Velocity = Vector2.Zero;
        list.Offset = new(0, CurrentEpisodeIndex * EpisodePitch);
        // The promotion banner may stand above the episode and push its last rows out of view. The list may be drawn
        // smaller than its units.
        if (episode?.PosLevelBallParent.Find($"{CurrentLevel}") is Widget ball && list.WorldScale.Y > 0)
            list.Offset += new Vector2(
                0,
                Math.Max(0, list.ScreenBounds.Min.Y + BallClearance - ball.ScreenBounds.Min.Y) / list.WorldScale.Y
            );
    }

    void LoadLevelBallList()
    {
        foreach (var entry in listObj)
            entry.Node.DestroyNow();
        listObj.Clear();
        GameDataLoadManager.Instance.LobbyLoadedLevelBallCount = ServerDataTable.MAX_LEVEL;
        for (var episode = 1; (episode - 1) * LevelsPerEpisode < ServerDataTable.MAX_LEVEL; episode++)
        {
            var entry = BaseEpisodeListItem();
            LevelBallScrollRect.Content.Add(entry.Node);
            listObj.Add(entry);
            entry.SetData(episode);
        }
        listObj.FirstOrDefault()?.Node.SiblingIndex = 0;
        if (TQCrossPromotion.Instance.IsEnable)
            CompletedTQCrossProtmotion();
    }
}
