/*
 * Carries a lost game from its last move to the lobby. ResultGameLose stops play, raises the fail
 * streak and starts PopupFiveMoveMore, which places the assists and opens the game-over popup.
 * From there DoGameContinue resumes the game, or closing the popup runs PopupOpenLose, which logs
 * and reports the loss and reaches OpenFailPopup by way of DoGameResultProcess. A test play turns
 * back to the map tool at the start.
 */
namespace Orvendale.Game;

public partial class GameMain
{
    const string ReportedFailStreakKey = "CountFailStreak";

    /// <summary>The assist bombs of a loss are being placed.</summary>
    bool isRecvLevelFailBonus;

    public void ResultGameLose(GameFailResultReason reason)
    {
        // LeftForEditor ends a test play on the next line, before PopupFiveMoveMore could store
        // the reason.
        if (IsTestPlay)
            failReason = reason;
        if (LeftForEditor() || isGameResult)
            return;
        UIManager.Instance.CancelBooster();
        SoundSFX.Play(SFXIndex.GameFailPopup);
        StopPlay();
        // Stored before the routine starts, because PopupFiveMoveMore reads the streak to choose
        // its assists.
        StoreFailStreak(Player.lastLevelStreakFailCount + 1);
        StartRoutine(PopupFiveMoveMore(reason));
    }

    /// <summary>Places bombs for a player who keeps losing, then offers to continue.</summary>
    public IEnumerator<Wait> PopupFiveMoveMore(GameFailResultReason reason)
    {
        // The routine waits between assists, so the flag keeps a second run from placing bombs and
        // opening another popup meanwhile.
        if (isRecvLevelFailBonus)
            yield break;
        isRecvLevelFailBonus = true;
        var assists = BuffsAfterLosses(Player.lastLevelStreakFailCount);
        foreach (var buff in assists)
            yield return Wait.For(playWithBuffItems(buff));
        if (assists.Length > 0)
            yield return Wait.Seconds(0.3f);
        failReason = reason;
        Open<Popup>(GetGameOverPoupupType(), onClose: PopupOpenLose);
        isRecvLevelFailBonus = false;
    }

    /// <summary>
    /// The goals still open are added up: two items of one goal, or one each of two, bring the
    /// collect popup, and a single missing item the plain one.
    /// </summary>
    public PopupType GetGameOverPoupupType() =>
        isCollectMode && countOfEachTargetCount.Sum() >= 2
            ? PopupType.PopupGameOverCollectInfo
            : PopupType.PopupGameOver;

    public void DoGameContinue()
    {
        PlayGameBGM();
        Continue();
    }

    /// <summary>The game-over popup was closed without a continue.</summary>
    public void PopupOpenLose()
    {
        LogResult("lost");
        UIManager.Instance.HideCoinCurrentMenuLayer();
        AppEventGameFail();
        DoGameResultProcess(isSuccess: false);
    }

    public void ProcessGameLose() => OpenFailPopup();

    /// <summary>
    /// Opens no popup, despite its name: the game-over popup has been closed by now, and the player
    /// goes straight to the lobby.
    /// </summary>
    public void OpenFailPopup()
    {
        if (LeftForEditor())
            return;
        FadeTo(SceneType.Lobby);
        OfferInterstitial();
    }

    public void OnEventLosePopupClose()
    {
        RemoveBoard();
        if (!LeftForEditor())
            GotoGameToLobby(isWin: false);
    }

    /// <summary>Only the player's current level has a streak; replaying an old one leaves it alone.</summary>
    static void StoreFailStreak(int losses)
    {
        if (Level.gid == Player.CurrentLevelNo)
            Player.StoreFailStreak(losses);
    }

    void AppEventGameFail()
    {
        if (Player.IsFirstSession && Tally.firstSessionFailCheck)
        {
            Tally.firstSessionFailCheck = false;
            Analytics.AttributionAppEvent("1st_session_level_failed", []);
        }
        // On disk with the loss, as the streak of the level is.
        Prefs.SetInt(ReportedFailStreakKey, ++Tally.countFailStreak);
        Prefs.Save();
        Tally.didPlayerQuit = 0;
        ReportFailure(GameFailResultReason.Other);
        if (!Tally.IsFirstLevelFail)
            Analytics.SendAppEventFirstTimeLevelFailed(Level.gid);
    }

    /// <summary>
    /// Shared by losses, quits and retries, so each of them counts as a failed game of the session;
    /// the reason tells a manual exit from a loss.
    /// </summary>
    void ReportFailure(GameFailResultReason reason)
    {
        Tally.sessionGameFailCount++;
        Tally.didClearLastPlayedLevel = 0;
        Analytics.SendAppEventLevelFail(Level.gid, StarPoint, score, MoveCount, countOfEachTargetCount);
        Analytics.SendAppEventMISCUnMatchedMove(reason, Level.gid);
        Analytics.SendAppEventCreateSpecialBlock(Level.gid, false);
        Analytics.SendAppEventShuffleOccurred(Level.gid, false, shuffleOccurredCount);
    }
}
