using System.Diagnostics;
using System.Runtime.CompilerServices;
using Orvendale.Desktop;
using Orvendale.Game.Scenes;

namespace Orvendale.Tests;

/// <summary>
/// The real window beside a headless twin. The twin tells where things are; each step is done in both, and ends when
/// the window has come to look as the twin does.
/// </summary>
sealed class MirroredWindow : IDisposable
{
    const float SettlingSeconds = 3;

    /// <summary>The share of the pixels that may differ, since ornament moves on its own.</summary>
    const float Leeway = 0.04f;
    const int VisibleDifference = 40;

    readonly Func<string, TextStyle, Vector2> estimatedMetrics = HeadlessHost.TextMetrics;
    readonly StartMode mode;
    readonly Stopwatch sinceWindowClick = Stopwatch.StartNew();
    double twinClickedAt;

    /// <param name="storeLevels">Changes the level tables, and may write the preferences, that both start from.</param>
    /// <param name="prepare">Changes both data folders in the same way once those are written.</param>
    public MirroredWindow(Action<TestGame>? storeLevels = null, bool inEditor = false, Action<string>? prepare = null)
    {
        if (storeLevels is not null)
        {
            storeLevels(Twin);
            Save(LocalDataManager.FILE_NAME_TABLE_LEVEL_DATA, MapData.dicServerGameData.Values);
            Save(
                LocalDataManager.FILE_NAME_TABLE_MAP_DATA,
                MapData.dicArrayServerMapData.Values.SelectMany(rows => rows)
            );
        }
        Window = new(
            [.. Directory.GetFiles(Twin.DataFolder, "*.txt"), .. Directory.GetFiles(Twin.DataFolder, "prefs.json")],
            options: inEditor ? ["--editor"] : [],
            prepare
        );
        prepare?.Invoke(Twin.DataFolder);
        mode = inEditor ? StartMode.Editor : StartMode.Game;
        HeadlessHost.TextMetrics = TextLayout.Measure;
        Twin.Host.Now = DateTime.Now;
    }

    public TestGame Twin { get; } = new();
    public RealWindow Window { get; }

    public void Launch()
    {
        Twin.Boot(mode);
        AwaitSameLook();
    }

    public void RestartAsGame() => Restart(StartMode.Game);

    /// <summary>Ends both and starts them again; <paramref name="meanwhile"/> acts on each data folder in between.</summary>
    /// <param name="isKilled">Ends both without a quit, as a crash does.</param>
    public void Restart(StartMode startAs, Action<string>? meanwhile = null, bool isKilled = false)
    {
        if (!Window.Game.HasExited)
            Window.Game.Signal(isKilled ? "KILL" : "TERM");
        Window.Game.WaitForExit();
        meanwhile?.Invoke(Window.DataFolder);
        meanwhile?.Invoke(Twin.DataFolder);
        Window.Relaunch(startAs == StartMode.Editor ? ["--editor"] : []);
        if (isKilled)
            Twin.Boot(startAs);
        else
            Twin.Relaunch(startAs);
        AwaitSameLook();
    }

    /// <summary>Clicks the widgets of these names in quick succession.</summary>
    public void Press(params string[] names)
    {
        foreach (var name in names)
        {
            Twin.Press(name);
            ClickWindowAtTwinsPace();
        }
        AwaitSameLook();
    }

    /// <summary>Clicks the widget of that name and presses Escape straight after.</summary>
    public void PressAndEscape(string name)
    {
        Twin.Press(name);
        ClickWindowAtTwinsPace();
        Twin.PressKey(Key.Escape);
        Window.PressKey("Escape");
        AwaitSameLook();
    }

    /// <summary>
    /// Clicks the window where the twin was clicked last, once at least as much time has passed since its last click as
    /// passed in the twin, up to a second: a press that the twin waited for, as after a popup closed, is not too early.
    /// </summary>
    void ClickWindowAtTwinsPace()
    {
        var due = Math.Min(Clock.RealTime - twinClickedAt, 1) - sinceWindowClick.Elapsed.TotalSeconds;
        if (due > 0)
            Thread.Sleep(TimeSpan.FromSeconds(due));
        Window.Click(Screen.ToPixels(Pointer.Position));
        twinClickedAt = Clock.RealTime;
        sinceWindowClick.Restart();
    }

    /// <summary>Clicks on whatever shows this text.</summary>
    public void Click(string text) =>
        Tap(
            Stage
                .Root.FindAll<Label>(includeInactive: false)
                .OrderBy(label => label.DrawLayer)
                .Last(label => label.Text == text)
                .ScreenBounds.Center
        );

    /// <summary>Clicks at a point of the screen.</summary>
    public void Tap(Vector2 screenPoint)
    {
        Twin.Click(screenPoint);
        ClickWindowAtTwinsPace();
        AwaitSameLook();
    }

    /// <summary>Makes a move that changes the look of the board. It is repeated until the window's board takes it.</summary>
    public void Drag((int X, int Y) from, (int X, int Y) to, SceneType? leadsTo = null)
    {
        var (start, end) = DragInWindow(from, to);
        Twin.Swipe(start, end);
        if (leadsTo is { } scene)
            Twin.RunUntilShown(scene);
        else
        {
            Twin.RunUntilSettled();
            Twin.RunUntil(() => ControlAssistant.AcceptsMove || Popups.IsActive);
        }
        AwaitSameLook();
    }

    /// <summary>Makes the move in the window alone, and returns as soon as its board takes it. The twin stays as it was.</summary>
    /// <returns>Where the move starts and ends on the screen.</returns>
    public (Vector2 Start, Vector2 End) DragInWindow((int X, int Y) from, (int X, int Y) to)
    {
        Twin.RunUntilSettled();
        var before = StageSnapshot.Take();
        var (start, end) = (Twin.ScreenPointOf(from.X, from.Y), Twin.ScreenPointOf(to.X, to.Y));
        Window.Game.WaitUntil(TakesTheMove);
        return (start, end);

        bool TakesTheMove()
        {
            Window.Drag(Screen.ToPixels(start), Screen.ToPixels(end));
            return Difference(before, Window.Screenshot()) > 2 * Leeway;
        }
    }

    /// <summary>Starts both again on what the window left on disk, as after a crash of the window.</summary>
    public void RelaunchOnWindowsDisk()
    {
        Stage.Quit();
        File.Copy(StoredPrefs(Window.DataFolder), StoredPrefs(Twin.DataFolder), overwrite: true);
        Window.Relaunch(mode == StartMode.Editor ? ["--editor"] : []);
        Twin.Boot(mode);
        AwaitSameLook();

        static string StoredPrefs(string folder) => Path.Combine(folder, "prefs.json");
    }

    /// <summary>Two clicks on the widget of that name, whose buttons go down <paramref name="gap"/> seconds apart.</summary>
    public void DoubleClick(string name, float gap)
    {
        Twin.RunUntil(() => Twin.CanPress(name));
        DoubleClick(
            Stage
                .Root.FindAll<Widget>(includeInactive: false)
                .Last(widget =>
                    (widget.Name == name || (widget as Button)?.Caption?.Text == name) && Twin.CanPress(name)
                )
                .ScreenBounds.Center,
            gap
        );
    }

    /// <summary>Two clicks at a point of the screen, whose buttons go down <paramref name="gap"/> seconds apart.</summary>
    public void DoubleClick(Vector2 point, float gap)
    {
        var first = Clock.RealTime;
        Twin.Click(point);
        Twin.RunUntil(() => Clock.RealTime - first >= gap - Clock.RealDelta / 2);
        Twin.Click(point);
        Window.DoubleClick(Screen.ToPixels(point), gap);
        AwaitSameLook();
    }

    /// <summary>Presses Escape so many times in quick succession.</summary>
    public void PressEscape(int times = 1)
    {
        for (var pressed = 0; pressed < times; pressed++)
        {
            Twin.PressKey(Key.Escape);
            Window.PressKey("Escape");
        }
        AwaitSameLook();
    }

    /// <summary>Lets the twin run until the condition holds, and the window until it looks the same.</summary>
    public void AwaitTwin(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Twin.RunUntil(condition, what: what);
        AwaitSameLook();
    }

    /// <summary>One popup may bring another, such as an offer that the date has in store.</summary>
    public void ClosePopups()
    {
        const int MostInARow = 4;
        for (var closed = 0; closed < MostInARow && Popups.IsActive; closed++)
            PressEscape();
    }

    public void Resize(int width, int height)
    {
        Screen.WindowPixels = new(width, height);
        Window.Resize(Screen.WindowPixels);
        AwaitSameLook();
    }

    public void Dispose()
    {
        HeadlessHost.TextMetrics = estimatedMetrics;
        Window.Dispose();
        Twin.Dispose();
    }

    static void Save<TRow>(string fileName, IEnumerable<TRow> rows) =>
        LocalDataManager.SaveFile(false, fileName, TableJson.Write(rows.ToArray()));

    static float Difference(Pixmap one, Pixmap other, bool[]? ignored = null)
    {
        var differing = 0;
        for (var pixel = 0; pixel < one.Width * one.Height; pixel++)
            if (ignored?[pixel] != true && Differs(one, other, pixel))
                differing++;
        return (float)differing / (one.Width * one.Height);
    }

    static bool Differs(Pixmap one, Pixmap other, int pixel)
    {
        for (var at = pixel * 4; at < pixel * 4 + 3; at++)
            if (Math.Abs(one.Rgba[at] - other.Rgba[at]) > VisibleDifference)
                return true;
        return false;
    }

    /// <summary>The pixels that change while nobody does anything, such as blinking lights.</summary>
    bool[] RestlessPixels(Pixmap look)
    {
        const int Looks = 6;
        var restless = new bool[look.Width * look.Height];
        for (var i = 0; i < Looks; i++)
        {
            Twin.Run(0.37f);
            var later = StageSnapshot.Take();
            for (var pixel = 0; pixel < restless.Length; pixel++)
                restless[pixel] |= Differs(look, later, pixel);
        }
        return restless;
    }

    // It has to hold for a while: the game takes no input during the last, barely visible moments of a transition.
    void AwaitSameLook()
    {
        const int LooksInARow = 12;
        // The goal message goes away by itself.
        do Twin.Run(SettlingSeconds);
        while (Popups.CurrentPopup is PopupGameMessageStart);
        var expected = StageSnapshot.Take();
        var restless = RestlessPixels(expected);
        var alike = 0;
        Window.Game.WaitUntil(
            () => (alike = Difference(expected, Window.Screenshot(), restless) < Leeway ? alike + 1 : 0) == LooksInARow,
            what: $"the window shows [{string.Join(" | ", Twin.Texts())}]"
        );
    }
}
