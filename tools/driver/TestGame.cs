using System.Runtime.CompilerServices;
using Orvendale.Game.Scenes;

namespace Orvendale.Driver;

/// <summary>
/// The real game without a window: a hand-stepped clock, a seed, a scripted pointer and a temporary data folder.
/// Any exception that the game logs is thrown from the step in which it happened.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    readonly List<LogEntry> faults = [];

    /// <summary>An empty stage. Put files into <see cref="DataFolder"/> or set the host's date, then <see cref="Boot"/>.</summary>
    public TestGame(int seed = 1)
    {
        Platform.Host = Host;
        Platform.Time = Host;
        Platform.DataFolder = DataFolder;
        Screen.WindowPixels = HeadlessHost.WindowPixels;
        Log.Written += OnLogged;
        Audio.Played += Sounds.Add;
        Rng.Seed(seed);
        Stage.Boot(() => { });
    }

    public HeadlessHost Host { get; } = new();
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("orvendale-").FullName;
    public List<string> Logged { get; } = [];
    public List<string> Warnings { get; } = [];

    /// <summary>The clip names of the effects played so far.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Starts the whole game, as a launch does.</summary>
    public TestGame Boot(StartMode mode = StartMode.Game)
    {
        App.Boot(mode);
        Step();
        return this;
    }

    /// <summary>Closes the window and launches again on the same data folder.</summary>
    public TestGame Relaunch(StartMode mode = StartMode.Game)
    {
        Stage.Quit();
        return Boot(mode);
    }

    /// <summary>Runs frames at the frame rate that the game asks for.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var seconds = 1f / Clock.TargetFrameRate;
            Host.Now = Host.Now.AddSeconds(seconds);
            Stage.Step(seconds);
            ThrowFaults();
        }
    }

    public void Run(float seconds)
    {
        for (var end = Clock.RealTime + seconds - 1e-4; Clock.RealTime < end; )
            Step();
    }

    public void RunUntil(
        Func<bool> condition,
        float timeout = 60,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var waited = 0.0; !condition(); waited += Clock.RealDelta)
        {
            if (waited > timeout)
                throw new TimeoutException($"Still not so after {timeout} s of game time: {what}");
            Step();
        }
    }

    public void Click(Vector2 screenPoint) => Swipe(screenPoint, screenPoint);

    public void Swipe(Vector2 from, Vector2 to)
    {
        InputQueue.Press(from);
        InputQueue.Release(to);
        RunUntil(() => InputQueue.IsEmpty);
    }

    public void PressKey(Key key)
    {
        InputQueue.Press(key);
        RunUntil(() => InputQueue.IsEmpty);
    }

    /// <summary>For tests of faults themselves: hands over the exceptions that <paramref name="action"/> logs.</summary>
    public List<LogEntry> CatchFaults(Action action)
    {
        action();
        List<LogEntry> caught = [.. faults];
        faults.Clear();
        return caught;
    }

    public void Dispose()
    {
        Stage.Boot(() => { });
        Log.Written -= OnLogged;
        Audio.Played -= Sounds.Add;
        Directory.Delete(DataFolder, recursive: true);
        ThrowFaults();
    }

    void OnLogged(LogEntry entry)
    {
        Logged.Add(entry.Message);
        if (entry.Level == LogLevel.Warning)
            Warnings.Add(entry.Message);
        if (entry.Level == LogLevel.Exception)
            faults.Add(entry);
    }

    void ThrowFaults()
    {
        if (faults.Count == 0)
            return;
        var first = faults[0];
        faults.Clear();
        throw new InvalidOperationException($"The game logged {first.Message}\n{first.StackTrace}");
    }
}
