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
        KeepWin();
        DoStartSweetFestival();
    }

    /// <summary>
    /// Stores the win as soon as the goals are met, with the score and the stars as they stand, so that a crash in the
    /// bonus time costs nothing; the end of the bonus time only raises the record. The coin that a newly cleared level
    /// drops into an open piggy bank is stored with it; its button shows the drop even when the bank is full and the
    /// coin finds no room.
    /// </summary>
    void KeepWin() =>
        isClearedNewStage = Player.InOneWrite(() =>
        {
            Tally.currentLevelBeforeWin = Player.CurrentLevelNo;
            StoreFailStreak(0);
            var reached = Math.Max(Stars, Level.scorePoint.Count(point => score >= point));
            var opensLevel = Player.UpdateLevelScore(Level.gid, score, reached);
            piggyBankCoinDropped = opensLevel && IconPiggyBankButton.IsUnlocked;
            piggyBankCoinAdded = piggyBankCoinDropped && Player.IncPiggyBankCoin();
            return opensLevel;
        });

    public void PopupOpenWin()
    {
        LogResult("won");
        if (IsTestPlay)
            return;
        Hud.ObjTouchToSkipEndBonusTime.Active = false;
        // The score is final from here on, and the HUD behind the popups shows it, gauges and stars included.
        Hud.ShowFinalScore(score);
        Tally.didClearLastPlayedLevel = 1;
        Tally.sessionGameClearCount++;
        Analytics.SendAppEventLevelClear(Level.gid, Stars, score, remainMoveCount);
        Analytics.SendAppEventLevelClearScore(Level.gid, Stars, score, remainMoveCount);
        Analytics.SendAppEventCreateSpecialBlock(Level.gid, true);
        Analytics.SendAppEventMISCUnMatchedMove(GameFailResultReason.Clear, Level.gid);
        Analytics.SendAppEventShuffleOccurred(Level.gid, true, shuffleOccurredCount);
        Prefs.SetInt(ReportedFailStreakKey, Tally.countFailStreak = 0);
        Prefs.SetInt(LocalDataString.GetString(LocalDataString.StringIndex.IsDecreasingLife), 0);
        // The win is stored already; this raises its record to the final score.
        Tally.currentLevelBeforeWin = null;
        Player.UpdateLevelScore(Level.gid, score, Stars);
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
        Tally.adAccessedBy = PopupGameClearNew.accessedBy = AppEventManager.AdAccessedBy.GameStart_Automatic_Popup;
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
