namespace Orvendale.Driver;

/// <summary>A host without a window: it remembers what the game asked of it, and its date moves only when told.</summary>
public sealed class HeadlessHost : TimeProvider, IHost
{
    const float AverageLetterWidth = 0.56f;
    const float LineHeight = 1.2f;

    public DateTime Now { get; set; } = new(2026, 3, 10, 12, 0, 0);
    public string Clipboard { get; set; } = "";
    public string Language { get; set; } = "English";
    public List<string> OpenedLinks { get; } = [];
    public bool HasQuit { get; private set; }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(DateTime.SpecifyKind(Now, DateTimeKind.Utc));

    public void OpenLink(string link) => OpenedLinks.Add(link);

    public void Quit() => HasQuit = true;

    public Vector2 MeasureText(string text, TextStyle style) =>
        new Vector2(text.Length * AverageLetterWidth, LineHeight) * style.Size;
}
