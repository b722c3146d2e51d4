/*
 * Turns its own factor into a time in seconds and seeks each part to that time less the part's
 * start. Joined parts are skipped by `Tween.AdvanceAll`, so the sequence is what moves them. A new
 * loop rewinds them, and so does running backwards for those it re-enters.
 */
namespace Orvendale.Engine;

/// <summary>Tweens, pauses and calls, one after the other, played as one tween.</summary>
public sealed class Sequence(Node owner) : Tween(owner, 0, Ease.Linear)
{
    readonly List<(float Start, Tween Tween)> parts = [];
    float lastStart;
    float lastTime;

    public Sequence Then(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays alongside the tween that was appended last.</summary>
    public Sequence Also(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.JoinSequence();
        parts.Add((time, tween));
        // The tween's delay and loops count as they are now, so set them before adding it.
        Duration = Math.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        Duration += seconds;
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindParts();
    }

    private protected override void WrapAround()
    {
        // Parts that end between two frames still write their last value and call back before the
        // rewind.
        Apply(1);
        RewindParts();
    }

    private protected override void Apply(float factor)
    {
        var time = factor * Duration;
        if (time < lastTime)
            RunBackTo(time);
        else
            for (var i = 0; i < parts.Count && IsPlaying; i++)
                parts[i].Tween.Seek(time - parts[i].Start);
        lastTime = time;
    }

    void RunBackTo(float time)
    {
        // Last part first, so that of two parts on one value the earlier has the final word.
        for (var i = parts.Count - 1; i >= 0; i--)
        {
            var (start, tween) = parts[i];
            // Skips parts not yet reached, parts still over at the new time, and parts without
            // length.
            if (start > lastTime || time >= start + tween.TotalDuration || tween.TotalDuration == 0)
                continue;
            tween.Rewind();
            tween.Seek(Math.Max(0, time - start));
        }
    }

    void RewindParts()
    {
        lastTime = 0;
        foreach (var (_, tween) in parts)
            tween.Rewind();
    }
}
