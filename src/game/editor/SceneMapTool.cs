namespace halvotek.ov.maptool;

/// <summary>The editor's scene. The screen is wide while it shows, and portrait again during a test play.</summary>
public sealed class SceneMapTool : SceneClass
{
    protected override void OnEnable() => Screen.Wide = true;

    protected override void OnDisable() => Screen.Wide = false;

    protected override void OnStart()
    {
        ToolStartUp.Run();
        SceneControlManager.Instance.SetFirstMapToolSet(this);
        Node.Find<DebugConsole>()?.Open();
        MapToolManager.Instance.SetUp();
        MapToolManager.Instance.topMenu.RefreshSaveAndPlayButtonInteractive();
        UIManager.Instance.HideLoading();
    }

    public override IEnumerator<Wait> OnSceneShow()
    {
        ToolStartUp.ResetScreen();
        AdNetworkManager.Instance.HideBanner();
        return base.OnSceneShow();
    }
}
