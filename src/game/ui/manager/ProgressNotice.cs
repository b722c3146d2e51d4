namespace Orvendale.Game;

/// <summary>
/// Says on screen, over every scene, while the player's progress is not reaching the disk, and what of the stored
/// progress could not be read and where it was kept. The first stays until a save succeeds, the second until a press.
/// </summary>
public sealed class ProgressNotice : Component
{
    public const string Template = "ProgressNotice";
    public const string NotSavedTitle = "Your progress is not being saved";
    public const string NotSavedText = "The disk may be full, or the game's folder read-only. The game keeps trying.";
    public const string RestoredTitle = "Progress restored from the spare copy";
    public const string NotReadTitle = "Your stored progress could not be read";

    public Image NotSaved = null!;

    /// <summary>The same news in a level, on one line under the HUD, so that the moves and goals stay in sight.</summary>
    public Image NotSavedInLevel = null!;
    public Image NotRead = null!;
    public Label NotReadHeading = null!;
    public Label NotReadText = null!;

    bool isReadNoticeClosed;

    /// <summary>What the notice about unread progress says; empty while there is nothing to say.</summary>
    public static (string Title, string Text) Unread =>
        Prefs.KeptUnread is [_, ..] kept
            ? (
                Prefs.SpareStoodIn ? RestoredTitle : NotReadTitle,
                $"A copy is kept as {string.Join(" and ", kept)} in {Platform.DataFolder}. Press here to close."
            )
            : ("", "");

    /// <summary>Closes the notice about unread progress at once, on the press that asked.</summary>
    public void Close()
    {
        isReadNoticeClosed = true;
        NotRead.Active = false;
    }

    protected override void OnCreate() => (NotRead.OnPointerDown, NotRead.IsOverlay) = (Close, true);

    protected override void Update()
    {
        var inLevel = SceneControlManager.Instance.CurrentSceneType == SceneType.Game;
        NotSaved.Active = Prefs.IsFailingToSave && !inLevel;
        NotSavedInLevel.Active = Prefs.IsFailingToSave && inLevel;
        var (title, text) = Unread;
        NotRead.Active = !isReadNoticeClosed && title != "";
        (NotReadHeading.Text, NotReadText.Text) = (title, text);
    }
}
