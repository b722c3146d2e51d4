namespace Orvendale.Desktop;

/// <summary>One run of the game, from claiming the data folder to closing the window.</summary>
static class Launcher
{
    /// <summary>Where a macOS bundle keeps the content: in <c>Contents/Resources</c>, beside the executable's folder.</summary>
    static readonly string BundledContent = Path.Combine(AppContext.BaseDirectory, "..", "Resources", "content");

    public static void Launch(LaunchOptions options)
    {
        if (OperatingSystem.IsMacOS() && Directory.Exists(BundledContent))
            Platform.ContentFolder = Path.GetFullPath(BundledContent);
        EarlyPages.Begin(options.Mode);
        using var data = DataFolder.Claim(options.DataFolder);
        using var log = LogFile.Open(data.Path);
        Platform.DataFolder = data.Path;
        Prefs.SavesInBackground = true;
        var seed = options.Seed ?? Random.Shared.Next();
        Rng.Seed(seed);
        Log.Info($"Orvendale {typeof(Launcher).Assembly.GetName().Version?.ToString(3)}, seed {seed}");

        var host = new DesktopHost();
        Platform.Host = host;
        using var sound = new SoundDevice();
        // The record's head reads the player's files before the boot may change them, and both leave this thread free
        // to open the window meanwhile.
        var session = Task.Run(() => SessionRecorder.Begin(data.Path, seed, options, host.Language));
        try
        {
            using var window = GameWindow.Open(options, host, Overture.Begin(options, session), session);
            window.Shown += sound.Open;
            window.Run();
        }
        finally
        {
            session.Result.Dispose();
        }
    }
}
