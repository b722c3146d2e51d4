/*
 * Takes the player out of a game, to the lobby, into another try or back to the map tool. A
 * confirmed quit and a retry both pass through ProcessGameQuit and ForceQuitProgress, which stop
 * play, remove the board and report a failure before the next scene is loaded. A test play leaves
 * through LeftForEditor instead, which the win and loss code also consults before it goes on.
 */
using halvotek.ov.maptool;

namespace Orvendale.Game;

public partial class GameMain
{
    public void OnPressButtonExit()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        Popups.Open(
            PopupType.PopupGameQuit,
            enableBackCloseButton: true,
            actionEvent: OnEventExitYes,
            enableBlocking: true
        );
    }

    public void OnEventExitYes()
    {
        Board.RemoveTutorialOutlineEffect();
        // The sign tells the two apart: -1 for a quit, 1 for a retry, while a loss stores 0.
        Tally.didPlayerQuit = -1;
        ProcessGameQuit(IsExitRetry: false);
        OfferInterstitial();
    }

    public void OnEventGameRetry()
    {
        Tally.didPlayerQuit = 1;
        ProcessGameQuit(IsExitRetry: true);
    }

    public void ProcessGameQuit(bool IsExitRetry)
    {
        // The result line hashes the cells of the board, so it has to be written before
        // ForceQuitProgress removes them.
        LogResult(IsExitRetry ? "retried" : "quit");
        Popups.CloseAllPopup();
        ForceQuitProgress(IsExitRetry);
    }

    public void ForceQuitProgress(bool IsExitRetry)
    {
        StopPlay();
        Popups.CloseAllPopup();
        RemoveBoard();
        if (!LeftForEditor())
        {
            CompleteGameStart();
            ReportFailure(GameFailResultReason.UserManualQuitButton);
            if (IsExitRetry)
                Retry();
            else
                GotoGameToLobby(isWin: false);
        }
        OfferInterstitial();
    }

    public void GotoGameToLobby(bool isWin)
    {
        LobbyManager.afterFailed = !isWin;
        FadeTo(SceneType.Lobby);
        Analytics.SendAppEventTimeSpent(SceneType.Game, Level.gid);
    }

    public void BackToMapTool()
    {
        // ForceQuitProgress has done both steps already, but LeftForEditor also leads here from
        // results that have done neither.
        StopPlay();
        RemoveBoard();
        FadeTo(SceneType.MapTool);
        MapToolManager.Instance.EndTestGamePlay();
    }

    public void WaitNetworkGameExitRetry() => CompleteGameStart();

    static void FadeTo(SceneType scene) => SceneControlManager.Instance.LoadScene(scene, SceneChangeEffect.Color);

    static bool OfferInterstitial() => AdNetworkManager.Instance.ShowInterstitialAdOrRewardAd();

    /// <summary>
    /// Picks no level itself: a retry keeps MapData.main as it is, and the step to the next level
    /// replaces it before the call.
    /// </summary>
    static void ReloadGameScene()
    {
        SceneControlManager.Instance.RemoveCurrentScene();
        CompleteGameStart();
        FadeTo(SceneType.Game);
    }

    void Retry()
    {
        if (!IsGettingItem)
            Analytics.SendAppEventLevelResetWithoutUsingMove(Level.gid);
        ReloadGameScene();
    }

    /// <summary>Ends a test play, which has no popups, reports or progress. False for any other play.</summary>
    bool LeftForEditor()
    {
        if (!IsTestPlay)
            return false;
        BackToMapTool();
        return true;
    }

    /// <summary>
    /// With isPlaying false CheckOrvendale finds no road, and isGameResult makes a later win or
    /// loss return at once.
    /// </summary>
    void StopPlay() => (isPlaying, isGameResult) = (false, true);

    void RemoveBoard()
    {
        StopLevelRoutines();
        Board.RemoveBoard();
    }
}
