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

        Task.Run(TextPainter.WarmUp);
        using var window = GameWindow.Open(options);
        using var sound = new SoundDevice();
        window.Run();
    }
}
