namespace Orvendale.Game;

/// <summary>A popup that offers a rewarded video and can report how far the player went.</summary>
public interface IAppEventAdWatchingFunnel
{
    void SetAdCompletedStepReached(AppEventManager.AdCompletedStepReached step);

    void SendAppEventAdWatchingFunnel(int beforeLife, AppEventManager.AdCompletedStepReached step);
}
