using System.ComponentModel;
using System.Diagnostics;

namespace Orvendale.Desktop;

/// <summary>The desktop's clipboard, language, link opener and fonts, as the game sees them.</summary>
sealed class DesktopHost : IHost
{
    volatile bool quitAsked;

    public bool QuitAsked => quitAsked;

    public string Clipboard
    {
        get => Sdl.Clipboard;
        set => Sdl.Clipboard = value;
    }

    // Asked once, on the main thread: the game boots on another while SDL starts.
    public string Language { get; } =
        Sdl.LanguageCode switch
        {
            "de" => "German",
            "es" => "Spanish",
            "fr" => "French",
            "id" => "Indonesian",
            "it" => "Italian",
            "ja" => "Japanese",
            "ko" => "Korean",
            "pt" => "Portuguese",
            "ru" => "Russian",
            "th" => "Thai",
            "tr" => "Turkish",
            "vi" => "Vietnamese",
            "zh" => "ChineseSimplified",
            _ => "English",
        };

    public void OpenLink(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Not opened, as it is no web or mail link: {link}");
            return;
        }
        try
        {
            Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception fault)
        {
            Log.Warning($"The system could not open a link: {fault.Message}");
        }
    }

    public void Quit() => quitAsked = true;

    public Vector2 MeasureText(string text, TextStyle style) => TextLayout.Measure(text, style);
}
