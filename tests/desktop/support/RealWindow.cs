using SkiaSharp;

namespace Orvendale.Tests;

/// <summary>The real game in a real window, at the top left of a display of its own, on a temporary data folder.</summary>
sealed class RealWindow : IDisposable
{
    string id = "";
    Vector2 size = new(Screen.PortraitWidth, Screen.ShortestPortrait);

    public RealWindow(params string[] options)
        : this(tableFiles: [], options) { }

    /// <param name="prepare">Changes the data folder before the game starts on it.</param>
    public RealWindow(string[] tableFiles, string[] options, Action<string>? prepare = null)
    {
        foreach (var table in tableFiles)
            File.Copy(table, Path.Combine(DataFolder, Path.GetFileName(table)));
        prepare?.Invoke(DataFolder);
        Game = Launch(options);
        try
        {
            FindWindow();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public VirtualDisplay Display { get; } = new();
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("orvendale-").FullName;
    public GameProcess Game { get; private set; }

    public string Log => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    string LogPath => Path.Combine(DataFolder, "logs", "orvendale.log");

    /// <summary>Presses and releases at once, well inside one frame.</summary>
    public void Click(Vector2 pixel, int button = 1) =>
        Display.Do($"{MoveTo(pixel)} mousedown {button} mouseup {button}");

    /// <summary>Two clicks like <see cref="Click"/>, <paramref name="gap"/> seconds apart.</summary>
    public void DoubleClick(Vector2 pixel, float gap) =>
        Display.Do(
            string.Create(
                System.Globalization.CultureInfo.InvariantCulture,
                $"{MoveTo(pixel)} mousedown 1 mouseup 1 sleep {gap:0.###} mousedown 1 mouseup 1"
            )
        );

    public void Drag(Vector2 fromPixel, Vector2 toPixel) =>
        Display.Do($"{MoveTo(fromPixel)} mousedown 1 {MoveTo(toPixel)} mouseup 1");

    public void PressKey(string name) => Display.Do($"key --delay 0 {name}");

    public void Resize(Vector2 pixels)
    {
        size = pixels;
        Display.Do($"windowsize --sync {id} {size.X} {size.Y}");
    }

    /// <summary>What minimising comes to on a display without a window manager.</summary>
    public void Hide() => Display.Do($"windowunmap --sync {id}");

    public void Show() => Display.Do($"windowmap --sync {id}");

    /// <summary>Sends what a window manager sends for a click on the close box.</summary>
    public void ClickCloseBox() => CloseBox.Click(Display.Name, id);

    /// <summary>
    /// Without a window manager there is no close box, but the back key leads out of every screen to the lobby's
    /// question, whose <paramref name="quit"/> ends the game.
    /// </summary>
    public void CloseByBackingOut(Landmark quit)
    {
        // Longer than a popup takes to open, so that the question is seen before another Escape closes it.
        const int LookAfterMs = 700;
        Game.WaitUntil(BackOut, TimeSpan.FromMinutes(3), "the back key and the question have closed the game");
        Assert.Equal(0, Game.WaitForExit().Code);

        bool BackOut()
        {
            if (quit.IsIn(Screenshot()))
                Click(quit.Center);
            else
                PressKey("Escape");
            Thread.Sleep(LookAfterMs);
            return Game.HasExited || Log.Contains("Closed");
        }
    }

    /// <summary>Starts the game again on the same data folder, once it has ended.</summary>
    public void Relaunch(params string[] options)
    {
        Game.Dispose();
        File.Delete(LogPath);
        Game = Launch(options);
        FindWindow();
    }

    public Pixmap Screenshot() => Display.Screenshot((int)size.X, (int)size.Y);

    /// <summary>With ORVENDALE_SHOTS set, the window's look is kept there.</summary>
    public void Keep(string name)
    {
        if (Environment.GetEnvironmentVariable("ORVENDALE_SHOTS") is not { } folder)
            return;
        var shot = Screenshot();
        using var bitmap = new SKBitmap(shot.Width, shot.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = (byte[])shot.Rgba.Clone();
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = 255;
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, $"{name}.png"), png.ToArray());
    }

    public void Dispose()
    {
        Game.Dispose();
        Display.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    static string MoveTo(Vector2 pixel) => $"mousemove {(int)pixel.X} {(int)pixel.Y}";

    GameProcess Launch(string[] options) =>
        new(Display, ["--data-dir", DataFolder, "--window", $"{size.X}x{size.Y}", "--seed", "1", .. options]);

    void FindWindow()
    {
        Game.WaitUntil(() => Log.Contains("Running in a window"));
        id = Display.Do("search --sync --onlyvisible --name ^Orvendale$");
        Display.Do($"windowmove --sync {id} 0 0 windowfocus --sync {id}");
    }
}
