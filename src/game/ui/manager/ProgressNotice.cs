namespace Orvendale.Game;

/// <summary>
/// Says on screen, in a band of its own above every scene, while the player's progress is not reaching the disk; and
/// which stored file could not be read or was copied as it stood, what took the spare copy's place, where each lies, and
/// what the settings leave unused.
/// The first stays until a save succeeds, the second until a press.
/// </summary>
public sealed class ProgressNotice : Component
{
    public const string Template = "ProgressNotice";
    public const string NotSavedTitle = "Your progress is not being saved";
    public const string NotSavedText = "The disk may be full or the folder read-only. Trying again.";
    public const string RestoredTitle = "Progress restored from the spare copy";
    public const string NotReadTitle = "Your stored progress could not be read";
    public const string CopiedTitle = "A copy of your stored progress is kept";
    public const string SettingsTitle = "Some of your settings are not used";
    public const string SpareTakenTitle = "The spare copy's place was taken";

    /// <summary>What fits the card beside the rest of its words.</summary>
    const int MostShownOfTheFolder = 60;

    /// <summary>The most lines that the card about stored files grows to; a longer text is drawn smaller.</summary>
    const int MostLines = 8;

    /// <summary>Lines break between words, so a line holds a little less than its width.</summary>
    const float ShareOfALineFilled = 0.9f;

    /// <summary>How tall the band across the top of the window is, in which the notice that saves fail stands.</summary>
    public const float BandHeight = 64;

    /// <summary>Stands in a band of its own, under which the screen is scaled to fit, so that it covers nothing.</summary>
    public Image NotSaved = null!;
    public Image NotRead = null!;
    public Label NotReadHeading = null!;
    public Label NotReadText = null!;

    /// <summary>What the closed notice said, and of which folder, so that a restart inside the process says it no more.</summary>
    static (string Folder, string Text) closed;

    (int, int, int, int, bool) lastNews;
    Vector2 cardAsLaidOut;
    float textAsLaidOut;

    /// <summary>
    /// What the notice about stored files says: a file that could not be read and was moved aside, one that was read
    /// and copied as it stood before a save changes it, what stood at the spare's name and was no file, and what the
    /// settings leave unused. Empty when all is well.
    /// </summary>
    public static (string Title, string Text) Unread
    {
        get
        {
            if (
                Prefs.KeptUnread.Count == 0
                && Prefs.KeptCopies.Count == 0
                && Prefs.SpareSetAside.Count == 0
                && Settings.Ignored.Count == 0
            )
                return ("", "");
            var folder = Shortened.Middle(Platform.DataFolder, MostShownOfTheFolder);
            var said = new List<string>();
            if (Prefs.KeptUnread is [_, ..] aside)
                said.Add($"What could not be read is kept as {string.Join(" and ", aside)} in {folder}.");
            if (Prefs.KeptCopies is [_, ..] copies)
            {
                said.AddRange(Prefs.RepeatedKeys.Select(repeated => repeated.Said));
                said.Add($"The file as it stood is copied to {string.Join(" and ", copies)} in {folder}.");
            }
            if (Prefs.SpareSetAside is [_, ..] taken)
                said.Add(
                    $"Your progress was read. What stood where its spare copy goes is kept as {string.Join(" and ", taken)} in {folder}."
                );
            said.AddRange(Settings.Ignored);
            var title =
                Prefs.KeptUnread.Count > 0 ? (Prefs.SpareStoodIn ? RestoredTitle : NotReadTitle)
                : Prefs.KeptCopies.Count > 0 ? CopiedTitle
                : Prefs.SpareSetAside.Count > 0 ? SpareTakenTitle
                : SettingsTitle;
            return (title, $"{string.Join(" ", said)} Press here to close.");
        }
    }

    /// <summary>Closes the notice about unread progress on the press that asked: it goes up with the screen's top.</summary>
    public void Close() => closed = (Platform.DataFolder, NotReadText.Text);

    protected override void OnStart() => ServiceSettings.ReadEach();

    protected override void OnCreate()
    {
        (NotRead.OnPointerDown, NotRead.IsOverlay) = (Close, true);
        (cardAsLaidOut, textAsLaidOut) = (NotRead.Size, NotReadText.Size.Y);
    }

    protected override void Update()
    {
        // What there is to say changes only when a file is read, so that a resting screen makes nothing anew.
        var news = (
            Prefs.KeptUnread.Count,
            Prefs.KeptCopies.Count,
            Prefs.SpareSetAside.Count,
            Settings.Ignored.Count,
            Prefs.SpareStoodIn
        );
        if (news != lastNews)
        {
            lastNews = news;
            (NotReadHeading.Text, NotReadText.Text) = Unread;
            FitCard();
        }
        var isReadSaid = NotReadHeading.Text != "" && (Platform.DataFolder, NotReadText.Text) != closed;
        var (saved, read) = (Prefs.IsFailingToSave ? BandHeight : 0, isReadSaid ? NotRead.Size.Y : 0);
        Screen.ReservedUnits = saved + read;
        var isLeaving = Screen.ShownReservedUnits > Screen.ReservedUnits;
        Place(NotSaved, saved > 0, top: 0, BandHeight, isLeaving);
        Place(NotRead, read > 0, top: saved, NotRead.Size.Y, isLeaving);
    }

    /// <summary>Grows the card to the lines that its text takes at its own size, so that the words stay readable.</summary>
    void FitCard()
    {
        var style = NotReadText.Style;
        var width = Platform.Host.MeasureText(NotReadText.Text, style).X;
        var lines = Math.Clamp((int)MathF.Ceiling(width / (NotReadText.Size.X * ShareOfALineFilled)), 1, MostLines);
        var height = Math.Max(textAsLaidOut, lines * Platform.Host.MeasureText("A", style).Y);
        NotReadText.Size = new(NotReadText.Size.X, height);
        NotRead.Size = cardAsLaidOut + new Vector2(0, height - textAsLaidOut);
    }

    // Both notices stand in the band, the one that saves fail on top, and the screen eases to fit under it. One that
    // goes rides up with the screen's top edge, beneath one that stays, so that the room it leaves is never bare.
    void Place(Image notice, bool isSaid, float top, float height, bool isLeaving)
    {
        notice.Active = isSaid || (isLeaving && notice.Active);
        if (!notice.Active)
            return;
        var part = Screen.ReservedPart(isSaid ? top : float.PositiveInfinity, height);
        (notice.LocalPosition, notice.SortOrder) = (part.Center, isSaid ? 1 : 0);
        if (notice == NotSaved)
            notice.Size = part.Size;
    }
}
