namespace Orvendale.Game;

/// <summary>Starts levels from the lobby and notes the version that was installed first.</summary>
public sealed class LobbyManager : MonoSingleton<LobbyManager>
{
    /// <summary>The player came back from a lost or abandoned level.</summary>
    public static bool afterFailed;

    static LobbyManager() => Stage.OnReset(() => afterFailed = false);

    public bool isFirstLoad { get; private set; } = true;
    public bool isInit { get; private set; }

    /// <summary>Makes a level the one in play.</summary>
    /// <returns>False for a level without a board, which is refused with an alarm.</returns>
    public static bool ChooseLevel(int level)
    {
        if (MapData.HasBoards(level))
        {
            MapData.main = new(level);
            return true;
        }
        Log.Warning($"Level {level} has no board and cannot be played.");
        PopupManager.Instance.OpenCommonPopup(PopupType.PopupCommonAlarm, "Error", "Sorry, Map board data is lost");
        return false;
    }

    public static void StartLevel(int level)
    {
        if (!ChooseLevel(level))
            return;
        PlayerDataManager.Instance.lastPlayedLevel = level;
        SceneControlManager.Instance.LoadScene(SceneType.Game);
        GameMain.CompleteGameStart();
    }

    public void OnPressStartLevel()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        StartLevel(PlayerDataManager.Instance.CurrentLevelNo);
    }

    /// <summary>Does nothing: the list is built from the tables at every show.</summary>
    public void OnEventRecvLevelData() { }

    /// <summary>Takes two frames and shows nothing.</summary>
    public IEnumerator<Wait> processStageClearEffect()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
    }

    protected override void OnEnable() => (isInit, isFirstLoad) = (true, false);

    protected override void OnStart()
    {
        if (!Prefs.HasKey("FirstInstalledVersion"))
            Prefs.SetString("FirstInstalledVersion", GlobalSetting.ConfigData.AppVersion);
    }
}
