namespace Orvendale.Game;

// No popup crosses a change of screen: one asked for while the old screen goes is made and filled in at once,
// but shows once the new screen does.
public sealed partial class PopupManager
{
    readonly List<Action> heldForNextScene = [];

    /// <summary>Shows the popups that were asked for while the screen changed, in the order asked.</summary>
    public void OpenHeldPopups()
    {
        List<Action> due = [.. heldForNextScene];
        heldForNextScene.Clear();
        due.ForEach(Log.Guard);
    }

    bool HoldsForNextScene(Action present)
    {
        if (!SceneControlManager.Instance.IsLeavingScene)
            return false;
        heldForNextScene.Add(present);
        return true;
    }
}
