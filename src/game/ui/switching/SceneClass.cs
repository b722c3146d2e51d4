namespace Orvendale.Game;

/// <summary>The component at the root of a screen.</summary>
public class SceneClass : Component
{
    /// <summary>Leaving the scene only deactivates it, and a return shows the same one again.</summary>
    public bool DontDestroyAtSceneChange { get; init; }

    /// <summary>The switch waits for this before it fades back.</summary>
    public virtual IEnumerator<Wait> OnSceneShow()
    {
        yield return Wait.Frame;
    }

    public virtual void OnSceneHideStart() { }

    public virtual void OnSceneHideEnd() { }

    protected override void OnCreate() => SceneControlManager.Instance.CurrentScene = this;
}
