namespace Orvendale.Game;

public partial class GameMain
{
    const string RatingKey = "Rating";
    const int LastLevelWithoutRating = 30;

    /// <summary>A cleared level has at least one star, whatever its score.</summary>
    int Stars => Math.Max(1, StarPoint);

    static bool IsRatingDue => Level.gid > LastLevelWithoutRating && Prefs.GetInt(RatingKey) == 0;

    public void ResultGameWin()
    {
        if (LeftForEditor() || isGameResult)
            return;
        NetRequestLevelClearRateLog.RequestLevelClear(Level.gid);
        UIManager.Instance.CancelBooster();
        Audio.StopMusic();
        StopPlay();
        Hud.HideUITween();
        // Before the bonus time, which on a board without chips goes straight on to advance the current level.
        StoreFailStreak(0);
        DoStartSweetFestival();
    }

    public void PopupOpenWin()
    {
        LogResult("won");
        if (IsTestPlay)
            return;
        Hud.ObjTouchToSkipEndBonusTime.Active = false;
        // The gauges follow the shown score, which may still be counting up.
        Hud.varPortrait.UpdateStarPoint(score);
        Tally.didClearLastPlayedLevel = 1;
        Tally.sessionGameClearCount++;
        Analytics.SendAppEventLevelClear(Level.gid, Stars, score, remainMoveCount);
        Analytics.SendAppEventLevelClearScore(Level.gid, Stars, score, remainMoveCount);
        Analytics.SendAppEventCreateSpecialBlock(Level.gid, true);
        Analytics.SendAppEventMISCUnMatchedMove(GameFailResultReason.Clear, Level.gid);
        Analytics.SendAppEventShuffleOccurred(Level.gid, true, shuffleOccurredCount);
        Prefs.SetInt(ReportedFailStreakKey, Tally.countFailStreak = 0);
        Prefs.SetInt(LocalDataString.GetString(LocalDataString.StringIndex.IsDecreasingLife), 0);

        // The coin that a newly cleared level drops into an open piggy bank is stored with the win; its button shows
        // the drop even when the bank is full and the coin finds no room.
        isClearedNewStage = Player.InOneWrite(() =>
        {
            var opensLevel = Player.UpdateLevelScore(Level.gid, score, Stars);
            piggyBankCoinDropped = opensLevel && IconPiggyBankButton.IsUnlocked;
            piggyBankCoinAdded = piggyBankCoinDropped && Player.IncPiggyBankCoin();
            return opensLevel;
        });
        DoGameResultProcess(isSuccess: true);
    }

    public void DoGameResultProcess(bool isSuccess, GameFailResultReason reason = GameFailResultReason.None)
    {
        outOfGame = true;
        if (IsTestPlay)
            return;
        if (isSuccess)
            OpenClearPopup();
        else
            ProcessGameLose();
    }

    public void OpenClearPopup()
    {
        AdNetworkManager.Instance.GameClearedCountForAD++;
        if (Player.isBonusLevelClear)
        {
            Player.isBonusLevelClear = false;
            Popups.Open(
                PopupType.PopupBonusLevelClearReward,
                enableBackCloseButton: false,
                enableOverlapPopup: true,
                disableBackKey: true,
                enableBlocking: true
            );
        }
        else if (IsEnableBlockFestivalMod)
            Popups.Open(PopupType.PopupBlockFestivalVote, enableBackCloseButton: true, enableBlocking: true);
        else
            OnEventCloseBonusLevelClearReward();
    }

    public void OnEventCloseBonusLevelClearReward()
    {
        Tally.adAccessedBy = AppEventManager.AdAccessedBy.GameStart_Automatic_Popup;
        Open<PopupGameClearNew>(PopupType.PopupGameClearNew, OnEventWinPopupClose, OnEventWinPopupNext)
            .SetPopupLevelSuccess(score, Level.gid, Stars);
    }

    public void OnEventWinPopupNext()
    {
        if (LeftForEditor())
            return;
        if (Level.gid == ServerDataTable.MAX_LEVEL)
            FadeTo(SceneType.Lobby);
        else if (IsRatingDue)
            AskForRating(then: OpenPopupGameResult);
        else
            OpenPopupGameResult();
    }

    /// <summary>Opens the start popup of the player's current level.</summary>
    public void OpenPopupGameResult()
    {
        MapData.main = new(Player.CurrentLevelNo);
        Open<PopupGameStart>(PopupType.PopupGameStart, OnEventWinPopupClose).SetPopupLevelStart(Player.CurrentLevelNo);
    }

    public void OnEventWinPopupClose()
    {
        RemoveBoard();
        if (!LeftForEditor())
            GotoGameToLobby(isWin: true);
    }

    public void OnEventBonusLevelClearPopupOK() => GotoGameToLobby(isWin: true);

    /// <summary>Starts the next level without its start popup.</summary>
    public void OnEventWinPopupNextGameStart()
    {
        if (IsRatingDue)
        {
            AskForRating(then: OnEventWinPopupNext);
            return;
        }
        endSound?.Stop();
        Audio.StopMusic();
        Popups.CloseAllPopup();
        RemoveBoard();
        Analytics.SendAppEventTimeSpent(SceneType.Game, Level.gid);
        if (IsTestPlay)
            BackToMapTool();
        else if (Level.gid == ServerDataTable.MAX_LEVEL || !MapData.HasBoards(Player.CurrentLevelNo))
            FadeTo(SceneType.Lobby);
        else
        {
            Player.lastPlayedLevel = Player.CurrentLevelNo;
            MapData.main = new(Player.CurrentLevelNo);
            ReloadGameScene();
        }
        if (OfferInterstitial())
            Analytics.SendAppEventShowIntetstitialAD(AppEventManager.AdAccessedBy.Level_Clear_Click_Next_Button);
    }

    static void AskForRating(Action then)
    {
        Prefs.SetInt(RatingKey, 1);
        Popups.OpenCommonPopup(
            PopupType.PopupCommonYesNo,
            "Rating",
            "show your love by giving us 5 stars!",
            actionCloseEvent: then,
            actionEvent: then + OpenStorePage,
            actionNegativeEvent: then,
            enableBackCloseButton: true
        );

        static void OpenStorePage() => Web.OpenPage(UIManager.StoreURL + AppIdentity.PackageName);
    }
}
