using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Xna.Framework.Graphics;
using Orvendale.Game;

namespace Orvendale.Desktop;

/// <summary>The window and its frame loop: real time and input go into the stage, pixels come out.</summary>
sealed class GameWindow : Xna.Game
{
    static readonly TimeSpan PausedNap = TimeSpan.FromMilliseconds(100);

    /// <summary>How long a signal lets the game take to end in good order before it ends it regardless.</summary>
    static readonly TimeSpan LatestEnd = TimeSpan.FromSeconds(5);

    readonly DesktopHost host;
    readonly FramePacer pacer = new();
    readonly FixedSteps steps = new();
    readonly SessionRecorder session;
    readonly DrawList drawList = new();
    readonly PosixSignalRegistration[] signals;

    /// <summary>1 once a signal has asked the game to end, until the next frame hands that on.</summary>
    int endRequested;

    /// <summary>1 once any signal has been heard.</summary>
    int endHeard;
    readonly Renderer renderer;
    SceneType shownScene = SceneType.None;
    bool paused;
    nint macWindow;

    GameWindow(LaunchOptions options, DesktopHost host, Task boot, Task<SessionRecorder> session)
    {
        // With no display SDL falls back to a window that nobody can see.
        if (Sdl.VideoDriver is "offscreen" or "dummy" or "")
            throw new LaunchFault("There is no display to open a window on.");
        this.host = host;
        var size = options.WindowPixels ?? FirstSize(options.Shape);
        var graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = (int)size.X,
            PreferredBackBufferHeight = (int)size.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        (IsFixedTimeStep, InactiveSleepTime, IsMouseVisible) = (false, TimeSpan.Zero, true);
        (Window.Title, Window.AllowUserResizing) = ("Orvendale", true);
        graphics.ApplyChanges();
        EarlyPages.UploadWhile(GraphicsDevice, boot);
        boot.Wait();
        Log.TakeOver();
        this.session = session.Result;
        renderer = new(GraphicsDevice, waitForDetail: false);
        signals = [EndOn(PosixSignal.SIGTERM), EndOn(PosixSignal.SIGINT), EndOn(PosixSignal.SIGHUP)];
    }

    /// <summary>The first frame is on screen.</summary>
    public event Action? Shown;

    public static GameWindow Open(LaunchOptions options, DesktopHost host, Task boot, Task<SessionRecorder> session)
    {
        try
        {
            Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
            // Looking for Wayland where there is none prints an error of its own.
            if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
                Sdl.SetHint("SDL_VIDEODRIVER", "x11,offscreen");
            return new(options, host, boot, session);
        }
        catch (Exception fault)
        {
            // The log is the boot's until it has ended; and if the boot is what failed, this says so.
            boot.Wait();
            Log.TakeOver();
            if (fault is LaunchFault)
                throw;
            Log.Exception(fault);
            throw new LaunchFault(
                fault is NoSuitableGraphicsDeviceException
                    ? "Cannot open a window: the game needs OpenGL 2.0 or later, which this computer's graphics "
                        + "driver does not offer. Installing the graphics card maker's driver brings it."
                    : $"Cannot open a window; it takes a display with OpenGL. {fault.GetBaseException().Message}"
            );
        }
    }

    protected override void BeginRun()
    {
        Sdl.SetMinimumSize(Window.Handle, CommandLine.SmallestSide, CommandLine.SmallestSide);
        if (OperatingSystem.IsMacOS())
            macWindow = MacWindow.AskForEveryPixel(Window.Handle);
        ShowIcon("app/icon");
        WindowEvents.Watch();
        MeasureWindow();
        Log.Info($"Running in a window of {Screen.WindowPixels.X}x{Screen.WindowPixels.Y}");
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (host.QuitAsked)
        {
            Exit();
            return;
        }
        if (WindowEvents.TakeCloseRequest())
        {
            session.Note("close");
            WindowClose.Request();
        }
        if (Interlocked.Exchange(ref endRequested, 0) == 1)
        {
            session.Note("end");
            WindowClose.RequestEnd();
        }
        if (paused != WindowEvents.IsOutOfSight)
        {
            paused = !paused;
            Log.Info(paused ? "Paused" : "Resumed");
            // The time out of sight counts before the game hears that it is back.
            session.CatchUp();
            session.Note(paused ? "pause" : "resume");
            Stage.Pause(paused);
        }
        if (!paused)
            return;
        pacer.BeginFrame();
        SuppressDraw();
        Thread.Sleep(PausedNap);
    }

    // The stage steps here, not in Update, which the library calls once more than it draws.
    protected override void Draw(Xna.GameTime gameTime)
    {
        MeasureWindow();
        session.CatchUp();
        for (var due = steps.Due(pacer.BeginFrame()); due > 0; due--)
        {
            session.Stepping();
            Stage.Step(Clock.StepSeconds);
        }
        session.Flush();
        Stage.Draw(drawList);
        renderer.Render(drawList);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        Shown?.Invoke();
        Shown = null;
        if (shownScene != SceneControlManager.Instance.CurrentSceneType)
            Log.Info($"Showing {shownScene = SceneControlManager.Instance.CurrentSceneType}");
        pacer.SleepUntilNextFrame(Clock.TargetFrameRate);
    }

    protected override void EndRun()
    {
        session.Note("quit");
        Stage.Quit();
        session.Flush();
        Log.Info("Closed");
        Array.ForEach(signals, signal => signal.Dispose());
    }

    static Vector2 FirstSize(Vector2 shape)
    {
        const float ShareOfDisplay = 0.88f;
        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        return shape * ShareOfDisplay * Math.Min(display.Width / shape.X, display.Height / shape.Y);
    }

    PosixSignalRegistration EndOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = true;
                Interlocked.Exchange(ref endRequested, 1);
                // A frame that never ends, or a disk that never answers, must not keep a log-out waiting. What matters
                // is on disk by then, each file whole, as after a crash.
                if (Interlocked.Exchange(ref endHeard, 1) == 0)
                    Task.Delay(LatestEnd).ContinueWith(_ => EndRegardless(), TaskScheduler.Default);
            }
        );

    /// <summary>Off the main thread, which owns the log, and so said on the terminal alone.</summary>
    static void EndRegardless()
    {
        Console.Error.WriteLine($"orvendale: not ended {LatestEnd.TotalSeconds:0} s after the signal; ending now.");
        Environment.Exit(1);
    }

    void MeasureWindow()
    {
        var buffer = GraphicsDevice.PresentationParameters;
        if (OperatingSystem.IsMacOS() && macWindow != 0)
            DrawEveryPixel(buffer);
        Screen.WindowPixels = Vector2.Max(new(buffer.BackBufferWidth, buffer.BackBufferHeight), Vector2.One);
        session.Resized();
    }

    /// <summary>The library keeps the drawing at the window's size in points; on a Mac, make it the real pixels.</summary>
    [SupportedOSPlatform("macos")]
    void DrawEveryPixel(PresentationParameters buffer)
    {
        WindowEvents.PixelsPerPoint = MacWindow.PixelsPerPoint(macWindow);
        var points = Window.ClientBounds.Size;
        var (width, height) = (
            (int)(points.X * WindowEvents.PixelsPerPoint),
            (int)(points.Y * WindowEvents.PixelsPerPoint)
        );
        if (buffer.BackBufferWidth == width && buffer.BackBufferHeight == height)
            return;
        (buffer.BackBufferWidth, buffer.BackBufferHeight) = (width, height);
        GraphicsDevice.Viewport = new(0, 0, width, height);
    }

    void ShowIcon(Picture icon)
    {
        if (icon.Place is not { } place)
            return;
        using var file = PageTexture.Open(place.Page);
        Sdl.SetIcon(Window.Handle, AtlasPage.Read(file, firstLevel: 0).First(), place);
    }
}
