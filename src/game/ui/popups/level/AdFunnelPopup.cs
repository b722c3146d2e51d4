/*
 * Remembers the last step reached towards a rewarded video and sends it to the analytics with the
 * time, coins and reward that belong to it. PopupGameClearNew builds its further reports on the
 * same ReportFunnel.
 */
using static Orvendale.Game.AppEventManager;

namespace Orvendale.Game;

/// <summary>A popup at either end of a level, which can report how far the player went towards a rewarded video.</summary>
public abstract class AdFunnelPopup : Popup, IAppEventAdWatchingFunnel
{
    public AdCompletedStepReached adCompletedStepReached { get; private set; }

    public void SetAdCompletedStepReached(AdCompletedStepReached step) => adCompletedStepReached = step;

    public void SendAppEventAdWatchingFunnel(int beforeLife, AdCompletedStepReached step)
    {
        SetAdCompletedStepReached(step);
        ReportFunnel(beforeLife, step, AdRewardType.PlayWithItem, count: 1, AdAccessedBy.Levelball_from_Lobby);
    }

    protected static string LevelTitle(int level) =>
        ServerDataTable.Instance.GetLangValueParam("LEVEL_NUMBER", level: level);

    protected static void ReportFunnel(
        int beforeLife,
        AdCompletedStepReached step,
        AdRewardType reward,
        int count,
        AdAccessedBy source
    )
    {
        // Despite its name the field holds a moment, not a duration. The cast drops the fraction:
        // 12.9 seconds are sent as 12.
        var seconds = (int)(Clock.Now - m_TempBox.PurchaseFunnelStepElapsedTime).TotalSeconds;
        var coins = PlayerDataManager.Instance.Coin;
        AppEventManager.Instance.SendAppEventAdWatchingFunnel(step, seconds, beforeLife, coins, reward, count, source);
    }

    protected override void OnEnable()
    {
        // Comes before the base call, which starts the opening tween of a popup that is kept.
        Node.LocalScale = Vector2.One;
        base.OnEnable();
    }
}
