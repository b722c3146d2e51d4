using Orvendale.Desktop;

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

    public MirroredWindow()
    {
        HeadlessHost.TextMetrics = TextLayout.Measure;
        Twin.Host.Now = DateTime.Now;
    }

    public TestGame Twin { get; } = new();
    public RealWindow Window { get; } = new();

    public void Launch()
    {
        Twin.Boot();
        AwaitSameLook();
    }

    /// <summary>Clicks on whatever shows this text.</summary>
    public void Click(string text)
    {
        Twin.Click(
            Stage.Root.FindAll<Label>(includeInactive: false).Last(label => label.Text == text).ScreenBounds.Center
        );
        Window.Click(Screen.ToPixels(Pointer.Position));
        AwaitSameLook();
    }

    public void PressEscape()
    {
        Twin.PressKey(Key.Escape);
        Window.PressKey("Escape");
        AwaitSameLook();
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

    static float Difference(Pixmap one, Pixmap other)
    {
        var differing = 0;
        for (var at = 0; at < one.Rgba.Length; at += 4)
            if (Differs(at) || Differs(at + 1) || Differs(at + 2))
                differing++;
        return (float)differing / (one.Width * one.Height);

        bool Differs(int at) => Math.Abs(one.Rgba[at] - other.Rgba[at]) > VisibleDifference;
    }

    // It has to hold for a while: the game takes no input during the last, barely visible moments of a transition.
    void AwaitSameLook()
    {
        const int LooksInARow = 12;
        Twin.Run(SettlingSeconds);
        var expected = StageSnapshot.Take();
        var alike = 0;
        Window.Game.WaitUntil(
            () => (alike = Difference(expected, Window.Screenshot()) < Leeway ? alike + 1 : 0) == LooksInARow,
            what: $"the window shows [{string.Join(" | ", Twin.Texts())}]"
        );
    }
}
