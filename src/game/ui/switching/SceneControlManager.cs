/*
 * Runs each change of screen as one routine: cover the picture, hide the old scene, free memory,
 * create or reactivate the new scene, wait until it has shown itself, then uncover. LoadScene
 * records the old scene and starts LoadSceneAsync, which drives the private steps in that order. A
 * new scene reports itself through CurrentScene when its SceneClass is created. Scenes marked
 * DontDestroyAtSceneChange stay in dicAllSceneClass, deactivated, and are reused on return.
 */
namespace Orvendale.Game;

/// <summary>The one place that changes screens.</summary>
public sealed class SceneControlManager : MonoSingleton<SceneControlManager>
{
    /// <summary>
    /// Scenes by type, added once they are current. PutAway drops an entry when it destroys the
    /// scene, so that Load builds a new one.
    /// </summary>
    readonly Dictionary<SceneType, SceneClass> dicAllSceneClass = [];
    /// <summary>
    /// True while the GamePool template exists; it outlives single levels, so Load creates it only
    /// when this is false.
    /// </summary>
    bool isLoadGamePool;

    public UISceneLoading? sceneChangeLoading;

    public SceneClass? CurrentScene { get; set; }
    public SceneType CurrentSceneType { get; set; } = SceneType.None;
    public SceneClass? OldScene { get; private set; }

    /// <summary>Where the player came from. MapTool marks a test play from the level editor.</summary>
    public SceneType OldSceneType { get; set; } = SceneType.None;
    public bool IsLoadingScene { get; private set; }

    /// <summary>A switch has begun and its new scene is not current yet; popups asked for now wait for it.</summary>
    public bool IsLeavingScene { get; private set; }

    /// <summary>Levels are played from a designer's tool, not from the lobby.</summary>
    public bool IsToolRun => dicAllSceneClass.ContainsKey(SceneType.MapTool);

    /// <param name="fadeColor">A clear colour stands for black.</param>
    public void LoadScene(
        SceneType newSceneType,
        SceneChangeEffect sceneChangeEffect = SceneChangeEffect.Color,
        Color fadeColor = default
    )
    {
        // Asking for the current type does nothing, which is why replaying a level needs
        // RemoveCurrentScene first.
        if (newSceneType == CurrentSceneType)
            return;
        // Input stays off until the last steps of LoadSceneAsync.
        WidgetInput.Enabled = false;
        (OldScene, OldSceneType) = (CurrentScene, CurrentSceneType);
        StartRoutine(LoadSceneAsync(newSceneType, sceneChangeEffect, fadeColor));
    }

    /// <summary>Hides the scene at once, so that a following <see cref="LoadScene"/> can build the same type anew.</summary>
    public void RemoveCurrentScene()
    {
        if (CurrentScene.IsAlive())
        {
            CurrentScene.OnSceneHideStart();
            CurrentScene.OnSceneHideEnd();
        }
        if (CurrentSceneType == SceneType.Game)
            SharedRoutines.StopAll();
        // Stepping back to the old type lets LoadScene pass its check. After Lobby to Game, the
        // type is Lobby again, so Game can be loaded anew and OldSceneType still says Lobby.
        PutAway(CurrentScene, CurrentSceneType);
        (CurrentScene, CurrentSceneType) = (OldScene, OldSceneType);
    }

    public void SetFirstMapToolSet(SceneClass mapToolSceneClass)
    {
        dicAllSceneClass[SceneType.MapTool] = mapToolSceneClass;
        (CurrentScene, CurrentSceneType) = (mapToolSceneClass, SceneType.MapTool);
    }

    IEnumerator<Wait> LoadSceneAsync(SceneType newSceneType, SceneChangeEffect effect, Color fadeColor)
    {
        IsLoadingScene = IsLeavingScene = true;
        var fades = effect != SceneChangeEffect.None;
        // The boot scene leaves without closing popups, without a cover and without
        // OnSceneHideStart.
        if (CurrentSceneType != SceneType.FirstLoad)
        {
            PopupManager.Instance.CloseAllPopup(false);
            yield return Wait.For(Cover(newSceneType, effect, fadeColor == default ? Color.Black : fadeColor));
            // Called only after the cover, so with a fade the player does not see the board being
            // cleared.
            if (OldScene.IsAlive())
                OldScene.OnSceneHideStart();
        }

        // Must run before Load, while CurrentSceneType still names the scene being left.
        HideOldScene();
        if (fades)
            yield return Wait.Frame;
        Release();
        Load(newSceneType);
        yield return Wait.Frame;

        IsLeavingScene = false;
        if (CurrentScene.IsAlive())
        {
            // TryAdd leaves the entry of a reactivated scene as it is.
            dicAllSceneClass.TryAdd(newSceneType, CurrentScene);
            CurrentSceneType = newSceneType;
            // The nested LoadScene has started its own routine, which will uncover the screen and
            // restore input and flags, so this one ends here.
            if (SkipLobbyForNewPlayer())
                yield break;
            // The cover stays up until the scene's OnSceneShow has finished.
            yield return CurrentScene.StartRoutine(CurrentScene.OnSceneShow());
        }

        if (fades && sceneChangeLoading is { } overlay)
        {
            overlay.FadeOut();
            while (overlay.CurFadeState == UISceneLoading.FadeState.FadeOut)
                yield return Wait.Frame;
        }
        PopupManager.Instance.OpenHeldPopups();
        WidgetInput.Enabled = true;
        IsLoadingScene = false;
    }

    IEnumerator<Wait> Cover(SceneType newSceneType, SceneChangeEffect effect, Color fadeColor)
    {
        if (effect != SceneChangeEffect.None)
        {
            if (sceneChangeLoading is not { } overlay)
                yield break;
            overlay.FadeIn(newSceneType, effect, onEventFadeInEnd: null, fadeColor);
            // The overlay sets its state to None when the fade is done, which ends this loop.
            while (overlay.CurFadeState == UISceneLoading.FadeState.FadeIn)
                yield return Wait.Frame;
        }
        yield return Wait.Frame;
    }

    void HideOldScene()
    {
        if (CurrentSceneType == SceneType.Game)
            SharedRoutines.StopAll();
        if (!OldScene.IsAlive())
            return;
        OldScene.OnSceneHideEnd();
        PutAway(OldScene, OldSceneType);
        // A kept scene stays in OldScene, so RemoveCurrentScene can make it current again.
        if (!OldScene.DontDestroyAtSceneChange)
            OldScene = null;
    }

    void PutAway(SceneClass? scene, SceneType type)
    {
        // A kept scene returns before the Remove below, so Load still finds it by type.
        if (scene.IsAlive() && scene.DontDestroyAtSceneChange)
        {
            scene.Node.Active = false;
            return;
        }
        dicAllSceneClass.Remove(type);
        scene?.Node.DestroyNow();
    }

    void Release()
    {
        // A festival repaints the pooled chips, so the next level needs fresh ones.
        if (GameMain.IsEnableBlockFestivalMod && isLoadGamePool)
        {
            Pool.Named("Blocks").Node.DestroyNow();
            Pool.Named("GameEffect").Node.DestroyNow();
            Stage.Root.Find("GamePool")?.DestroyNow();
            // Makes the next Load of a level create GamePool again.
            isLoadGamePool = false;
        }
        Pool.DropIdle();
        Platform.Host.ReleaseMemory();
    }

    void Load(SceneType type)
    {
        if (dicAllSceneClass.TryGetValue(type, out var cached))
        {
            (CurrentScene, CurrentSceneType) = (cached, type);
            if (cached.Exists)
                cached.Node.Active = true;
            return;
        }
        switch (type)
        {
            case SceneType.Title:
                Templates.Create("Title");
                break;
            case SceneType.Game:
                if (!isLoadGamePool)
                    Templates.Create("GamePool");
                isLoadGamePool = true;
                Templates.Create("Game");
                break;
            case SceneType.Lobby:
                // Reached only when a lobby is built; one reactivated from the dictionary returns
                // above.
                Audio.StopEffects();
                Templates.Create("Lobby");
                break;
        }
    }

    bool SkipLobbyForNewPlayer()
    {
        // The order matters: ChooseLevel is called only for a player at level 1 who comes from the
        // title into the lobby, and a false answer keeps the lobby.
        if (
            OldSceneType != SceneType.Title
            || CurrentSceneType != SceneType.Lobby
            || PlayerDataManager.Instance.CurrentLevelNo != 1
            || !LobbyManager.ChooseLevel(1)
        )
            return false;
        GameMain.CompleteGameStart();
        LoadScene(SceneType.Game);
        return true;
    }
}
