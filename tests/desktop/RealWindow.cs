/*
 * Starts the game as a process on a virtual display and steers it with window and mouse commands,
 * while tests follow its progress through the log. The display and the data folder are made by
 * property initialisers, so both exist when the constructor copies the tables and starts the game.
 * The window's id is looked up once and used by the later window commands.
 */
namespace Orvendale.Tests;

/// <summary>The real game in a real window, at the top left of a display of its own, on a temporary data folder.</summary>
sealed class RealWindow : IDisposable
{
    readonly string id;
    Vector2 size = new(Screen.PortraitWidth, Screen.ShortestPortrait);

    public RealWindow(params string[] options)
        : this(tableFiles: [], options) { }

    public RealWindow(string[] tableFiles, string[] options)
    {
        foreach (var table in tableFiles)
            File.Copy(table, Path.Combine(DataFolder, Path.GetFileName(table)));
        Game = new(Display, ["--data-dir", DataFolder, "--window", $"{size.X}x{size.Y}", "--seed", "1", .. options]);
        try
        {
            Game.WaitUntil(() => Log.Contains("Running in a window"));
            id = Display.Do("search --sync --onlyvisible --name ^Orvendale$");
            // With the window at 0,0 a pixel of the window is the same pixel of the display, which
            // the mouse commands and Screenshot rely on.
            Display.Do($"windowmove --sync {id} 0 0 windowfocus --sync {id}");
        }
        catch
        {
            // A constructor that throws hands its caller nothing to dispose, so the process,
            // display and folder are released here.
            Dispose();
            throw;
        }
    }

    public VirtualDisplay Display { get; } = new();
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("orvendale-").FullName;
    public GameProcess Game { get; }

    /// <summary>
    /// Empty until the game has made its log, so that a wait can poll it from the start.
    /// </summary>
    public string Log =>
        Path.Combine(DataFolder, "logs", "orvendale.log") is var path && File.Exists(path)
            ? File.ReadAllText(path)
            : "";

    /// <summary>Presses and releases at once, well inside one frame.</summary>
    public void Click(Vector2 pixel) => Display.Do($"{MoveTo(pixel)} mousedown 1 mouseup 1");

    public void Drag(Vector2 fromPixel, Vector2 toPixel) =>
        Display.Do($"{MoveTo(fromPixel)} mousedown 1 {MoveTo(toPixel)} mouseup 1");

    public void PressKey(string name) => Display.Do($"key --delay 0 {name}");

    public void Resize(Vector2 pixels)
    {
        // Kept because Screenshot cuts its picture to this size.
        size = pixels;
        Display.Do($"windowsize --sync {id} {size.X} {size.Y}");
    }

    /// <summary>What minimising comes to on a display without a window manager.</summary>
    public void Hide() => Display.Do($"windowunmap --sync {id}");

    public void Show() => Display.Do($"windowmap --sync {id}");

    public Pixmap Screenshot() => Display.Screenshot((int)size.X, (int)size.Y);

    public void Dispose()
    {
        Game.Dispose();
        Display.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    static string MoveTo(Vector2 pixel) => $"mousemove {(int)pixel.X} {(int)pixel.Y}";
}
