namespace Orvendale.Desktop;

/// <summary>The host of a replay: the session's language and the real fonts' measures, and no world outside.</summary>
sealed class ReplayHost(string language) : IHost
{
    public bool HasQuit { get; private set; }

    public string Clipboard { get; set; } = "";

    public string Language => language;

    public void OpenLink(string link) { }

    public void Quit() => HasQuit = true;

    public void ReleaseMemory() { }

    public Vector2 MeasureText(string text, TextStyle style) => TextLayout.Measure(text, style);
}
