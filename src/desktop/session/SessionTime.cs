namespace Orvendale.Desktop;

/// <summary>
/// The date and time as a session sees them: the moment it began, moved on by the clock's time since then. The window
/// keeps it up with the system's clock, and a record of the session gives a replay the same.
/// </summary>
public sealed class SessionTime(DateTimeOffset start) : TimeProvider
{
    // A replay may run in a process that has played before.
    readonly double origin = Clock.SinceStart;

    public DateTimeOffset Start => start;

    public override TimeZoneInfo LocalTimeZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("Session", start.Offset, "Session", "Session");

    public override DateTimeOffset GetUtcNow() => start.ToUniversalTime().AddSeconds(Clock.SinceStart - origin);
}
