namespace Orvendale.Desktop;

/// <summary>One run of the game, from claiming the data folder to closing the window.</summary>
static class Launcher
{
    public static void Launch(LaunchOptions options)
    {
        using var data = DataFolder.Claim(options.DataFolder);
        using var log = LogFile.Open(data.Path);
        Platform.DataFolder = data.Path;
        Prefs.SavesInBackground = true;
        var seed = options.Seed ?? Random.Shared.Next();
        Rng.Seed(seed);
        Log.Info($"Orvendale {typeof(Launcher).Assembly.GetName().Version?.ToString(3)}, seed {seed}");

        var host = new DesktopHost();
        Platform.Host = host;
        using var session = SessionRecorder.Begin(data.Path, seed, options, host.Language);
        Platform.Time = session.Time;
        using var sound = new SoundDevice();
        using var window = GameWindow.Open(options, host, Overture.Begin(options), session);
        window.Shown += sound.Open;
        window.Run();
    }
}
