/*
 * Measures what a frame costs in time and memory by stepping a TestGame and drawing its stage into
 * a list. FrameRatio and FrameShare replay one scene through Takes, which gives a list of frames
 * for each take, and MedianByFrame then lines the takes up by frame number. RestingBytes instead
 * counts allocation while nothing is played. The measurements share the canvas, the draw list and
 * the game's static state, so they must run one after another, and those that render call DrawInto
 * first.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Orvendale.Desktop;

namespace Orvendale.DevTool;

/// <summary>Times and weighs single frames, drawn by the window's renderer into memory.</summary>
sealed class FrameBench
{
    const double FrameMilliseconds = 20;
    const int DrawnTakes = 3;
    const int UndrawnTakes = 15;
    const float RestingSeconds = 30;

    const string TwoRainbows = """
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . N0W N0W . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        """;

    readonly OffscreenCanvas canvas = new();
    readonly DrawList list = new();

    public FrameBench() => HeadlessHost.TextMetrics = TextLayout.Measure;

    /// <summary>Each frame is followed at once by its baseline: the library drawing the finished quads again.</summary>
    public Figure FrameRatio()
    {
        using var target = DrawInto(WindowBench.Width, WindowBench.Height);
        // Takes plays once more than asked and drops the first take. Its ToList before Skip makes
        // sure that this rehearsal really runs, since LINQ may skip an element without evaluating
        // it.
        var takes = Takes(DrawnTakes, DrawTwice);
        // The median comes first, for each frame over the takes, so a frame that took 2, 9 and 3
        // ms counts as 3; the average then lets heavy frames weigh in full.
        var whole = takes.Select(take => take.Select(frame => frame.Whole)).MedianByFrame().Average();
        var baseline = takes.Select(take => take.Select(frame => frame.Bare)).MedianByFrame().Average();
        var quads = takes[0].Max(frame => frame.Quads);
        return new(whole / baseline, $"{whole:0.00} ms against {baseline:0.00} ms, up to {quads} quads");
    }

    /// <summary>
    /// A result of 1 means that the 99th percentile fills the whole frame time: 5 ms gives 5 / 20 =
    /// 0.25. Only stepping and listing are timed, so no render target is needed.
    /// </summary>
    public Figure FrameShare()
    {
        var frames = Takes(UndrawnTakes, game => Time(() => StepAndList(game))).MedianByFrame();
        return new(
            frames.Percentile(99) / FrameMilliseconds,
            $"{frames.Percentile(99):0.00} ms; of {frames.Count} frames the middle one took {frames.Median():0.00} ms"
                + $" and the longest {frames.Max():0.00} ms"
        );
    }

    public Figure RestingBytes()
    {
        // The window's size changes nothing that is allocated, and a small one is drawn sooner.
        using var target = DrawInto(WindowBench.Width / 8, WindowBench.Height / 8);
        var lobby = BytesPerFrame(new TestGame().BootToLobby());
        var board = BytesPerFrame(TestGame.WithBoard(TwoRainbows));
        return new(Math.Max(lobby, board), $"{lobby:0.#} in the lobby, {board:0.#} on a board");
    }

    /// <summary>Plays the scene several times from the swap until the board is at rest, after one rehearsal.</summary>
    static List<List<T>> Takes<T>(int count, Func<TestGame, T> frame) =>
        [.. Enumerable.Range(0, count + 1).Select(_ => Take(frame)).ToList().Skip(1)];

    static List<T> Take<T>(Func<TestGame, T> frame)
    {
        using var game = TestGame.WithBoard(TwoRainbows);
        // The resting board was on screen before the swap.
        frame(game);
        // Drags the left rainbow onto its neighbour: column 4 to column 5 of row 4, counted from
        // zero.
        InputQueue.Press(game.ScreenPointOf(4, 4));
        InputQueue.Release(game.ScreenPointOf(5, 4));
        List<T> frames = [];
        // The score is still zero until the swap takes effect, so without that test the loop could
        // end at once on a board that accepts moves.
        while (GameMain.main.Score == 0 || !ControlAssistant.AcceptsMove)
            frames.Add(frame(game));
        return frames;
    }

    static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// glFinish returns only when the device has carried out its commands; without it the times
    /// would cover little more than handing them over.
    /// </summary>
    static unsafe void WaitForDevice() => ((delegate* unmanaged<void>)Sdl.OpenGlFunction("glFinish"))();

    (double Whole, double Bare, int Quads) DrawTwice(TestGame game)
    {
        var whole = Time(() =>
        {
            StepAndList(game);
            canvas.Renderer.Render(list);
            WaitForDevice();
        });
        // Draws again the quads that Render has just left in the batch, so it has to come second.
        var baseline = Time(() =>
        {
            canvas.Renderer.Batch.Draw(ground: default);
            WaitForDevice();
        });
        return (whole, baseline, canvas.Renderer.Batch.Count);
    }

    /// <summary>
    /// Takes ownership of the game and disposes it. The first ten seconds are not counted, which
    /// keeps one-time allocations out of the result. Only this thread's allocations count: 6000
    /// bytes over 1500 frames give 4.
    /// </summary>
    double BytesPerFrame(TestGame game)
    {
        using (game)
        {
            Rest(RestingSeconds / 3);
            var before = GC.GetAllocatedBytesForCurrentThread();
            var frames = Rest(RestingSeconds);
            return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
        }

        long Rest(float seconds)
        {
            var (first, end) = (Clock.Frame, Clock.RealTime + seconds);
            while (Clock.RealTime < end)
            {
                StepAndList(game);
                canvas.Renderer.Render(list);
            }
            return Clock.Frame - first;
        }
    }

    void StepAndList(TestGame game)
    {
        game.Step();
        Stage.Draw(list);
    }

    /// <summary>
    /// The caller must dispose the target, which stays set on the device until another replaces it.
    /// </summary>
    RenderTarget2D DrawInto(int width, int height)
    {
        HeadlessHost.WindowPixels = new(width, height);
        var target = new RenderTarget2D(canvas.Device, width, height);
        canvas.Device.SetRenderTarget(target);
        return target;
    }
}
