namespace Orvendale.Game;

// No popup crosses a change of screen: one asked for while the old screen goes opens once the new one shows.
public sealed partial class PopupManager
{
    readonly List<Action> heldForNextScene = [];

    /// <summary>Opens the popups that were asked for while the screen changed, in the order asked.</summary>
    public void OpenHeldPopups()
    {
        List<Action> due = [.. heldForNextScene];
        heldForNextScene.Clear();
        due.ForEach(Log.Guard);
    }

    bool HoldsForNextScene(Action open)
    {
        if (!SceneControlManager.Instance.IsLeavingScene)
            return false;
        heldForNextScene.Add(open);
        return true;
    }
}
