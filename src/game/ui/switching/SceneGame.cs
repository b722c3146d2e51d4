namespace Orvendale.Game;

/// <summary>The screen of one level: starts it when shown and clears the board and the pools when left.</summary>
public sealed class SceneGame : SceneClass
{
    // The editor's wide screen is only 900 units high, too low for a portrait board at full size.
    const float WideScreenZoom = 0.7f;

    public required string PrefabGamePlayingPool;

    Node? ObjPoolGamePlaying;

    public override IEnumerator<Wait> OnSceneShow()
    {
        Clock.TargetFrameRate = GlobalSetting.LOW_FPS;
        ObjPoolGamePlaying = Templates.Create(PrefabGamePlayingPool);
        if (SceneControlManager.Instance.OldSceneType == SceneType.MapTool)
        {
            GameMain.main.StartProto(MapData.main);
            if (Screen.Size == Screen.WideSize)
                Camera.Main.Zoom = WideScreenZoom;
        }
        else
        {
            GameMain.main.StartProto(MapData.main.gid);
        }
        AdNetworkManager.Instance.HideBanner();
        yield return Wait.Frame;
    }

    public override void OnSceneHideStart()
    {
        BoardManager.main.RemoveBoard();
        if (GamePools.IsEnablePoolGameEffect)
            GamePools.PoolGameEffect.ReturnAll();
        if (GamePools.IsEnablePoolGameBlocks)
            GamePools.PoolGameBlocks.ReturnAll();
    }

    public override void OnSceneHideEnd() => ObjPoolGamePlaying?.DestroyNow();
}
