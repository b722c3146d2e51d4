using Orvendale.Game;
using Orvendale.Game.Scenes;

namespace Orvendale.Desktop;

/// <summary>
/// Booting the game takes about as long as opening a window, so another thread does it meanwhile. Until it has ended,
/// that thread alone may touch the stage and the log, which it takes over as it boots and the window then takes back.
/// </summary>
static class Overture
{
    /// <summary>The frames that the first scene takes to load and to lay itself out; nobody needs to see them.</summary>
    public const int UnseenFrames = 3;

    /// <summary>Readies, each on a thread of its own and from the very start, what the boot and the first frame use.</summary>
    public static void WarmUp()
    {
        Task.Run(TableJson.WarmUp);
        Task.Run(TextPainter.WarmUp);
    }

    /// <summary>Boots once the session has begun, whose clock the game then reads.</summary>
    public static Task Begin(LaunchOptions options, Task<SessionRecorder> session)
    {
        Screen.WindowPixels = options.WindowPixels ?? options.Shape;
        return session.ContinueWith(
            begun =>
            {
                Platform.Time = begun.Result.Time;
                Boot(options.Mode);
            },
            TaskScheduler.Default
        );
    }

    /// <summary>Boots the game as a launch does, also for a replay of a session.</summary>
    public static void Boot(StartMode mode)
    {
        App.Boot(mode);
        for (var frame = 0; frame < UnseenFrames; frame++)
            Stage.Step(seconds: 0);
    }
}
