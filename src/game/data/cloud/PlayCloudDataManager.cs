using System.Text;

namespace Orvendale.Game;

/// <summary>Writes and reads the one saved game, signing in when it has to.</summary>
public sealed partial class PlayCloudDataManager : Component
{
    public const string SavedGameName = "game_save_data";

    const string LoginKey = "LoginGp";
    const string OpenFailed = "Error opening Saved Game";
    public const string TransferFailed = "Error Saving data";

    static PlayCloudDataManager? instance;

    // The platform's sign-in outlives the game's own restart after a load, as it does on a phone.
    static bool signedInAtRestart;

    static PlayCloudDataManager() => Stage.OnReset(() => instance = null);

    public static PlayCloudDataManager Instance =>
        instance.IsAlive()
            ? instance
            : instance =
                Stage.Root.Find<PlayCloudDataManager>()
                ?? Stage.Add(new Node("PlayGameCloudData")).Attach(new PlayCloudDataManager());

    /// <summary>The player has signed in before, so the game signs in by itself at start.</summary>
    public static bool IsLogin
    {
        get => Prefs.GetInt(LoginKey) == 1;
        set => Prefs.SetInt(LoginKey, value ? 1 : 0);
    }

    public ICloudStore Store
    {
        get => field ??= new FolderCloudStore(this, ServiceSettings.CloudFolder, signedInAtRestart);
        init;
    }

    public bool isProcessing { get; private set; }

    /// <summary>The text being written, or the one that the latest load read.</summary>
    public string? loadedData { get; private set; }

    /// <summary>When the text that the latest load read was saved, in UTC, where the store knows.</summary>
    public DateTime? loadedSavedAt { get; private set; }

    protected override void OnStart()
    {
        if (IsLogin)
            Login(success => Toast.Show(success ? "Login success!" : "Login fail"));
        signedInAtRestart = false;
    }

    /// <summary>Restarts the game with a message, still signed in.</summary>
    public void Restart(string message)
    {
        signedInAtRestart = Store.IsSignedIn;
        Toast.ShowAndRestart(message);
    }

    /// <summary>Does not call back when the player is signed in already.</summary>
    public void Login(Action<bool> callback)
    {
        if (!Store.IsSignedIn)
            Store.SignIn(callback);
    }

    /// <param name="afterLoadAction">Gets null when nothing could be read.</param>
    public void LoadFromCloud(Action<string?> afterLoadAction) =>
        OnceSignedIn(() =>
        {
            if (!isProcessing)
                StartRoutine(Load(afterLoadAction));
        });

    void OnceSignedIn(Action proceed)
    {
        if (Store.IsSignedIn)
            Continue(true);
        else
            Login(Continue);

        void Continue(bool signedIn)
        {
            if (!signedIn)
                return;
            IsLogin = true;
            proceed();
        }
    }

    IEnumerator<Wait> Load(Action<string?> afterLoadAction)
    {
        isProcessing = true;
        (loadedData, loadedSavedAt) = (null, null);
        Store.Open(SavedGameName, OnFileOpenToLoad);
        while (isProcessing)
            yield return Wait.Frame;
        afterLoadAction(loadedData);
    }

    void OnFileOpenToLoad(bool success, string game)
    {
        if (success)
            Store.Read(game, OnGameLoad);
        else
            Finish(OpenFailed);
    }

    void OnGameLoad(bool success, byte[] data, DateTime? savedAt)
    {
        if (!success || data.Length == 0)
        {
            Finish(success ? "No Data saved to the cloud" : TransferFailed);
            return;
        }
        (loadedData, loadedSavedAt) = (Encoding.UTF8.GetString(data), savedAt);
        isProcessing = false;
    }

    void Finish(string message)
    {
        isProcessing = false;
        Toast.Show(message);
    }
}
