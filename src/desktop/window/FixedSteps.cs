namespace Orvendale.Desktop;

/// <summary>
/// Turns real time into whole steps of game time, as many as are due, so that the window plays the game that the
/// headless host plays. A faster clock speed is more steps, never longer ones.
/// </summary>
public sealed class FixedSteps
{
    /// <summary>A frame a little early or late still takes one step, so that a paced window shows no frame twice.</summary>
    const double Slack = 0.25;

    double owed;

    /// <returns>The steps to run for a frame that came <paramref name="seconds"/> after the last.</returns>
    public int Due(double seconds)
    {
        var perSecond = Clock.TargetFrameRate * (double)Clock.Speed;
        owed += seconds * perSecond;
        // A stall is clamped, as one long frame always was, so that the game never races to catch up.
        var most = Math.Max(1, (int)Math.Round(Clock.LongestFrame * perSecond));
        var due = Math.Clamp((int)Math.Floor(owed + Slack), 0, most);
        owed = due == most ? 0 : owed - due;
        return due;
    }
}
