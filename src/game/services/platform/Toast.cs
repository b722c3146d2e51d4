namespace Orvendale.Game;

/// <summary>A short message over everything else. A new one replaces the one on show.</summary>
public sealed class Toast(Action<string> write) : Component
{
    public const string Template = "Toast";

    const float FadeSeconds = 0.2f;
    const float RestSeconds = 2;

    static Toast? shown;
    static string? carried;

    static Toast() => Stage.OnReset(() => shown = null);

    /// <summary>The message on show.</summary>
    public static string? Current => shown.IsAlive() ? shown.Message : null;

    string Message { get; set; } = "";

    public static void Show(string message)
    {
        if (shown.IsAlive())
            shown.Node.DestroyNow();
        shown = Templates.Create(Template).Require<Toast>();
        shown.Present(message);
    }

    /// <summary>Restarts the game, with a message that the new run still shows.</summary>
    public static void ShowAndRestart(string message)
    {
        carried = message;
        Stage.Restart();
    }

    /// <summary>At boot: shows the message that the last run left, if any.</summary>
    public static void ShowCarried()
    {
        if (carried is { } message)
            Show(message);
        carried = null;
    }

    void Present(string message)
    {
        write(Message = message);
        Node.Alpha = 0;
        new Sequence(Node)
            .Then(Node.FadeTo(1, FadeSeconds))
            .Pause(RestSeconds)
            .Then(Node.FadeTo(0, FadeSeconds))
            .Unscaled()
            .OnComplete(() => Node.Destroy());
    }
}
