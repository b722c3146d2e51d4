/*
 * Runs the offer of a line bomb from button to board. SetActiveButtonAdBooster draws the direction
 * and shows the button, OnPressAdBooster asks for the video, and OnAdBoosterWatched hides the
 * button and starts runAdBooster, which plays the bomb. adBoosterHBomb carries the draw through
 * these steps, so that the bomb matches the picture shown.
 */
namespace Orvendale.Game;

public sealed partial class CPanelGameUI
{
    const float AdBoosterDelay = 0.6f;
    const int HBombBuff = 3;
    const int VBombBuff = 4;

    /// <summary>Offers a line bomb for a video, until the first swap.</summary>
    public required Node ObjButtonAdBooster;
    public required Image ImageAdBoosterIcon;
    public required Picture[] SpriteHBombs;
    public required Picture[] SpriteVBombs;

    public bool adBoosterHBomb { get; private set; }

    public void SetActiveButtonAdBooster(bool show)
    {
        if (show)
        {
            // Drawn on showing only: hiding must leave the choice alone, because runAdBooster
            // reads it after the button has gone.
            adBoosterHBomb = Rng.Range(0, 2) == 0;
            ImageAdBoosterIcon.Picture = Rng.Pick(adBoosterHBomb ? SpriteHBombs : SpriteVBombs);
        }
        ObjButtonAdBooster.Active = show;
    }

    public void OnPressAdBooster()
    {
        var game = GameMain.main;
        // Unless all of these hold, the press does nothing and the button stays for another try.
        if (
            game
                is {
                    isPlaying: true,
                    PauseControl: false,
                    isConnectedOrvendale: false,
                    isGameResult: false,
                    isTurnResultEnd: true
                }
            && game.CanIWait()
            && !PopupManager.Instance.CurrentPopup.IsAlive()
            && Slot.isFirstJellyComplete
        )
            AdNetworkManager.Instance.ShowRewardAVIAd(OnAdBoosterWatched);
    }

    void OnAdBoosterWatched(bool rewarded)
    {
        // The panel may have gone while the video ran, so Exists is checked before anything is
        // touched. Without a reward the offer stays open.
        if (!rewarded || !Exists)
            return;
        SetActiveButtonAdBooster(false);
        StartRoutine(runAdBooster());
        AppEventManager.Instance.SendAppEventAdCompleteSimple(AppEventManager.AdAccessedBy.Game_Start_HV_Booster);
    }

    IEnumerator<Wait> runAdBooster()
    {
        yield return Wait.Seconds(AdBoosterDelay);
        // While this is false, OnPressAdBooster refuses presses, so it has to be set back once the
        // bomb has played out.
        GameMain.main.isTurnResultEnd = false;
        yield return Wait.For(GameMain.main.playWithBuffItems(adBoosterHBomb ? HBombBuff : VBombBuff));
        GameMain.main.isTurnResultEnd = true;
    }
}
