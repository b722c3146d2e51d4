/*
 * Shows the loading of one bundle with its dependencies and offers another try when it fails.
 * SetData fills the dialog and starts Download, which registers the dialog with BundleManager so
 * that LoadBundle can drive the progress and the counter, and then ends in success or in the retry
 * state. Cancelling sets isDone as well as isCancel, so isDone alone does not mean that the bundle
 * is loaded.
 */
namespace Orvendale.Game;

/// <summary>A dialog that downloads the bundle of one episode, with progress, cancel and retry.</summary>
public sealed class UIDownloadEpisode : Component
{
    public const string Template = "DownloadEpisode";

    const float DoneSeconds = 1;
    const float LingerSeconds = 0.5f;

    public Label TextEpisodeName = null!;
    public Label TextProgress = null!;
    public Label TextMessage = null!;
    public Image ImageEpisodeIcon = null!;
    public Button ButtonClose = null!;
    public Button ButtonRetry = null!;

    public int currentDownloadBundleIndex;
    public bool isCancel;
    public bool isDone;
    public bool isNetError;

    string bundleName = "";
    int totalDependencyFileCount = 1;

    protected override void OnCreate() => Node.Require<Widget>().IsOverlay = true;

    public void SetData(int episodeNo, string bundleName, bool enableCloseButton)
    {
        this.bundleName = bundleName;
        var name = Text("EPISODE_NAME_" + episodeNo);
        TextEpisodeName.Text = name == "" ? "Episode " + episodeNo : name;
        // Counts the bundle itself besides its dependencies, and is set before SetStateStart,
        // whose call of SetProgress shows it.
        totalDependencyFileCount = 1 + (BundleManager.instance.Manifest?.GetAllDependencies(bundleName).Count ?? 0);
        ButtonClose.Active = enableCloseButton;
        SetStateStart();
        StartRoutine(Download());
    }

    public void SetStateStart()
    {
        isNetError = ButtonRetry.Active = false;
        currentDownloadBundleIndex = 0;
        SetProgress(0);
        TextMessage.Text = Text("Popup_ResoureceDown_Des1");
    }

    public void SetStateRetry()
    {
        isNetError = ButtonRetry.Active = true;
        TextMessage.Text = Text("Popup_ResoureceDown_Des2");
    }

    public void SetProgress(float value)
    {
        var counter =
            totalDependencyFileCount > 1 ? $"({currentDownloadBundleIndex + 1}/{totalDependencyFileCount})" : "";
        // With two dependencies, 0.456 during the second file reads 45 %(2/3); a bundle without
        // dependencies shows no counter.
        TextProgress.Text = $"{(int)(value * 100)} %{counter}";
        ImageEpisodeIcon.Fill = value;
    }

    public void OnPressButtonCancel()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        StopAllRoutines();
        isCancel = isDone = true;
        Node.Destroy();
    }

    public void OnPressButtonRetry()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        StopAllRoutines();
        // The counter starts over, but bundles loaded by the earlier try pass without another
        // download.
        SetStateStart();
        StartRoutine(Download());
    }

    static string Text(string key) => ServerDataTable.Instance.GetLangValue(key);

    IEnumerator<Wait> Download()
    {
        var manager = BundleManager.instance;
        manager.uiDownloadEpsiode = this;
        yield return Wait.For(manager.LoadBundle(bundleName));
        if (!manager.IsBundleLoaded(bundleName))
        {
            SetStateRetry();
            yield break;
        }

        // Released before the pause, so that later loads no longer move this finished dialog.
        manager.uiDownloadEpsiode = null;
        yield return Wait.Seconds(DoneSeconds);
        isDone = true;
        Node.Destroy(LingerSeconds);
    }
}
