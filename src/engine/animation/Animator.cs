using System.Collections;

namespace Orvendale.Engine;

/// <summary>
/// One animation. <paramref name="Pose"/> gets 0 to 1 and sets ornament only, for it runs only when a frame is drawn.
/// Its pose at 1 is what stays when the clip ends or gives way.
/// </summary>
public sealed record Clip(string Name, float Duration, Action<float> Pose)
{
    public bool Loop { get; init; }

    /// <summary>The trigger or flag that starts the clip, when that is not its name.</summary>
    public string? Trigger { get; init; }

    /// <summary>The trigger that ends it.</summary>
    public string? StopTrigger { get; init; }

    /// <summary>The clip that follows, when not the animator's resting one.</summary>
    public string? Next { get; init; }
}

/// <summary>Plays one named clip at a time. A name that it has no clip for is ignored.</summary>
/// <param name="startWith">Plays each time the node is activated.</param>
/// <param name="rest">Plays whenever nothing else does.</param>
public sealed class Animator(string? startWith = null, string? rest = null) : Component, IEnumerable
{
    readonly List<Clip> clips = [];
    Clip? playing;
    double startTime;
    Clip? posed;
    float posedAt;
    (double Start, float Seconds) fade;

    /// <summary>The name of the clip that is playing.</summary>
    public string? Current
    {
        get
        {
            CatchUp();
            return playing?.Name;
        }
    }

    public void Add(Clip clip) => clips.Add(clip);

    public bool Has(string name) => Find(name) is not null;

    public bool IsPlaying(string name) => Current == name;

    public float DurationOf(string name) => Find(name)?.Duration ?? 0;

    public void Play(string name) => CrossFade(name, 0);

    /// <summary>Plays a clip while the one on show hurries to its last pose in <paramref name="seconds"/>.</summary>
    public void CrossFade(string name, float seconds)
    {
        if (Find(name) is not { } clip)
            return;
        Begin(clip, Clock.Time);
        fade = (Clock.Time, seconds);
    }

    public void Stop() => Begin(Find(rest), Clock.Time);

    public void SetTrigger(string trigger)
    {
        CatchUp();
        if (playing?.StopTrigger == trigger)
            Stop();
        else if (Triggered(trigger) is { } clip)
            Begin(clip, Clock.Time);
    }

    /// <summary>Plays the flag's clip until the flag is cleared.</summary>
    public void SetFlag(string flag, bool on)
    {
        if (Triggered(flag) is not { } clip || on == IsPlaying(clip.Name))
            return;
        Begin(on ? clip : Find(rest), Clock.Time);
    }

    /// <summary>Shows a clip as it is <paramref name="seconds"/> in, without playing it.</summary>
    public void Sample(string name, float seconds)
    {
        if (Find(name) is { } clip)
            clip.Pose(Math.Clamp(seconds / clip.Duration, 0, 1));
    }

    IEnumerator IEnumerable.GetEnumerator() => clips.GetEnumerator();

    protected override void OnEnable() => Begin(Find(startWith ?? rest), Clock.Time);

    protected override void OnDraw()
    {
        CatchUp();
        if (posed is not null && posed != playing)
        {
            var faded = fade.Seconds > 0 ? (float)(Clock.Time - fade.Start) / fade.Seconds : 1;
            posed.Pose(float.Lerp(posedAt, 1, Math.Min(faded, 1)));
            if (faded < 1)
                return;
        }
        posed = playing;
        if (playing is not null)
            playing.Pose(posedAt = (float)((Clock.Time - startTime) / playing.Duration % 1));
    }

    void Begin(Clip? clip, double time) => (playing, startTime) = (clip, time);

    // Nothing is stepped: what plays now follows from when it began.
    void CatchUp()
    {
        while (playing is { Loop: false } clip && Clock.Time >= startTime + clip.Duration)
        {
            if (clip != posed)
                clip.Pose(1);
            var next = Find(clip.Next ?? rest);
            Begin(next == clip ? null : next, startTime + clip.Duration);
        }
    }

    Clip? Find(string? name)
    {
        foreach (var clip in clips)
            if (clip.Name == name)
                return clip;
        return null;
    }

    Clip? Triggered(string trigger)
    {
        foreach (var clip in clips)
            if ((clip.Trigger ?? clip.Name) == trigger)
                return clip;
        return null;
    }
}
