namespace Orvendale.Driver;

/// <summary>A host without a window: it remembers what the game asked of it, and its date moves only when told.</summary>
public sealed class HeadlessHost : TimeProvider, IHost
{
    const float AverageLetterWidth = 0.56f;
    const float LineHeight = 1.2f;

    /// <summary>The window that every new game believes it has.</summary>
    public static Vector2 WindowPixels { get; set; } = new(Screen.PortraitWidth, Screen.ShortestPortrait);

    /// <summary>An estimate, unless a tool that draws puts the real fonts' metrics here.</summary>
    public static Func<string, TextStyle, Vector2> TextMetrics { get; set; } =
        (text, style) => new Vector2(text.Length * AverageLetterWidth, LineHeight) * style.Size;

    public DateTime Now { get; set; } = new(2026, 3, 10, 12, 0, 0);
    public string Clipboard { get; set; } = "";
    public string Language { get; set; } = "English";
    public List<string> OpenedLinks { get; } = [];
    public bool HasQuit { get; set; }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(DateTime.SpecifyKind(Now, DateTimeKind.Utc));

    public void OpenLink(string link) => OpenedLinks.Add(link);

    public void Quit() => HasQuit = true;

    /// <summary>Does nothing: with no frames to keep smooth, the collector is best left to itself.</summary>
    public void ReleaseMemory() { }

    public Vector2 MeasureText(string text, TextStyle style) => TextMetrics(text, style);
}
