using System.Net;
using static Orvendale.Game.UIOptionButton;

namespace Orvendale.Game;

/// <summary>The options: sound, the cloud save, support, and leaving the level or the game.</summary>
public sealed partial class PopupSetting : Popup
{
    const string LoadGameKey = "LoadGame";
    const float SpentAlpha = 0.7f;

    /// <summary>On while the music is off.</summary>
    public Toggle ToggleSoundBGMButton = null!;

    /// <summary>On while the effects are off.</summary>
    public Toggle ToggleSoundEffectButton = null!;
    public Widget btnLoadGame = null!;
    public Label deviceID = null!;

    /// <summary>Says where the cloud Save keeps the saved game.</summary>
    public Label TextCloudNote = null!;
    public Label? DebugBuildVersion;
    public Node buttonHome = null!;
    public Node buttonQuit = null!;

    /// <summary>Shown only where a support address is set.</summary>
    public Node buttonSupport = null!;

    OptionMenuType type;

    /// <summary>The cloud save has been loaded, which is offered once for each installation.</summary>
    public static bool IsLoadGame
    {
        get => Prefs.GetInt(LoadGameKey) == 1;
        set => Prefs.SetInt(LoadGameKey, value ? 1 : 0);
    }

    static PlayerDataManager Player => PlayerDataManager.Instance;
    static string Version => GlobalSetting.ConfigData.AppVersion;

    /// <summary>
    /// The most of a path that fits the note's lines with its other words; the middle of a longer one is left out. A
    /// folder of the data folder whose name is longer still is given as a full path, which needs fewer words.
    /// </summary>
    const int MostShownOfAFolder = 36;

    /// <summary>Where the cloud Save keeps the saved game, as a player reads it: a folder of the data folder, or its full path.</summary>
    public static string WhereSavesAreKept(string dataFolder, string cloudFolder)
    {
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(cloudFolder));
        var inside = Path.GetRelativePath(Path.GetFullPath(dataFolder), full).Replace('\\', '/');
        if (inside == ".")
            return "Saved games are kept in the game's data folder.";
        if (
            Path.IsPathRooted(inside)
            || inside == ".."
            || inside.StartsWith("../", StringComparison.Ordinal)
            || inside.Length > MostShownOfAFolder / 2
        )
            return $"Saved games are kept in {Shortened.Middle(full, MostShownOfAFolder)}.";
        return $"Saved games are kept in the {inside} folder of the game's data folder.";
    }

    /// <summary>Escapes a text for a mail link, in which a plus does not stand for a space.</summary>
    public static string EscapeURLFunction(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    public void SetPopup(OptionMenuType type)
    {
        this.type = type;
        deviceID.Text = PlayerDataManager.GetDeviceID();
        TextCloudNote.Text = WhereSavesAreKept(Platform.DataFolder, ServiceSettings.CloudFolder);
        DebugBuildVersion?.Parent!.Active = true;
        DebugBuildVersion?.Text = $"Ver : {Version}";
        buttonHome.Active = type == OptionMenuType.Lobby;
        buttonQuit.Active = type == OptionMenuType.Game;
        buttonSupport.Active = ServiceSettings.SupportMail != "";
        if (type == OptionMenuType.Game)
            AdNetworkManager.Instance.ShowBanner();
    }

    public void OnToggleSoundBGMButton(bool changed)
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        Player.IsOnSoundBGM = !changed;
        Player.SaveOptionSound();
    }

    public void OnToggleSoundEffectButton(bool changed)
    {
        Player.IsOnSoundEffect = !changed;
        if (changed)
            Audio.StopEffects();
        Player.SaveOptionSound();
        SoundSFX.Play(SFXIndex.ButtonClick);
    }

    public void OnPressCopyToClipboard()
    {
        AndroidNativeUtils.SetTextToClipboard($"DeviceID : {PlayerDataManager.GetDeviceID()}");
        AndroidNativeUtils.ShowToast("Copied to clipboard.");
    }

    public void OnPressCSMail()
    {
        if (ServiceSettings.SupportMail == "")
            return;
        var subject = EscapeURLFunction($"[{AppIdentity.ProductName}]");
        var body = EscapeURLFunction(
            $"Thank you for your honest feedback.(DeviceID:{PlayerDataManager.GetDeviceID()}, "
                + $"AppVersion:{Version}({DeviceInfo.PlatformName})"
        );
        Platform.Host.OpenLink($"mailto:{ServiceSettings.SupportMail}?subject={subject}&body={body}");
    }

    public void OnPressTitle()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        Platform.Host.Quit();
    }

    public void OnPressGameQuit()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        if (SceneControlManager.Instance.CurrentSceneType == SceneType.Game && !GameMain.main.isFirstBoardSetting)
            GameMain.main.OnPressButtonExit();
    }

    // The game has none of these five services, so the layout has no buttons for them.
    public void OnPressSocialLogin() { }

    public void OnPressLeaderboard() { }

    public void OnPressAchievement() { }

    public void OnPressGameServicesSignIn() { }

    public void OnPressFAQ() { }

    public override void OnEventClose()
    {
        base.OnEventClose();
        if (type == OptionMenuType.Game)
            AdNetworkManager.Instance.HideBanner();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ToggleSoundBGMButton.SetQuietly(!Player.IsOnSoundBGM);
        ToggleSoundEffectButton.SetQuietly(!Player.IsOnSoundEffect);
        if (IsLoadGame)
            RetireLoadButton();
    }

    void RetireLoadButton() => (btnLoadGame.Interactable, btnLoadGame.Alpha) = (false, SpentAlpha);
}
