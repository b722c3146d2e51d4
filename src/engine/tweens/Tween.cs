namespace Orvendale.Engine;

/// <summary>
/// A change over time. It plays from the moment it is made, takes its start value when its delay ends, and dies,
/// calling nothing back, when its target is destroyed or goes back to its pool.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    static readonly List<Tween> playing = [];

    readonly Node target;
    readonly int use;
    Ease ease;
    float delay;
    int loops = 1;
    int loopsDone;
    bool yoyo;
    bool unscaled;
    bool begun;
    bool ended;
    bool inSequence;
    double elapsed;
    Action? onStart;
    Action? onUpdate;
    Action? onComplete;

    static Tween() => Stage.OnReset(playing.Clear);

    private protected Tween(Node target, float duration, Ease ease)
    {
        (this.target, use, Duration, this.ease) = (target, target.Use, duration, ease);
        playing.Add(this);
    }

    public bool IsPlaying => !ended && target.Exists && target.Use == use;

    /// <summary>Of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    internal float TotalDuration => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    /// <summary>Hands a number from <paramref name="from"/> to <paramref name="to"/> to <paramref name="set"/>.</summary>
    public static Tween Value(Node owner, float from, float to, float duration, Action<float> set) =>
        new ValueTween<float>(owner, duration, () => from, to, float.Lerp, set);

    /// <summary>Calls back after a time. Unlike a routine it goes on while its owner is inactive.</summary>
    public static Tween After(Node owner, float seconds, Action callback) =>
        new Sequence(owner).Pause(seconds).OnComplete(callback);

    public static void KillAll(Node target)
    {
        foreach (var tween in playing)
            if (tween.target == target)
                tween.Kill();
    }

    /// <summary>The default is <see cref="Ease.OutQuad"/>; for a sequence, linear.</summary>
    public Tween Eased(Ease value)
    {
        ease = value;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times in all; with <paramref name="backAndForth"/> every second one runs backwards.</summary>
    public Tween Looped(int count = Forever, bool backAndForth = false)
    {
        (loops, yoyo) = (count, backAndForth);
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    public Tween OnStart(Action callback)
    {
        onStart += callback;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        onUpdate += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        onComplete += callback;
        return this;
    }

    /// <summary>Stops where it is and calls nothing back.</summary>
    public void Kill() => ended = true;

    /// <summary>Jumps to the end and calls back.</summary>
    public void Complete()
    {
        if (loops != Forever)
            Seek(TotalDuration);
        Kill();
    }

    internal static void AdvanceAll()
    {
        // Tweens made by a callback of this pass begin with the next frame.
        for (int i = 0, end = playing.Count; i < end; i++)
        {
            var tween = playing[i];
            try
            {
                if (!tween.inSequence)
                    tween.Seek(tween.elapsed += tween.unscaled ? Clock.RealDelta : Clock.Delta);
            }
            catch (Exception fault)
            {
                tween.Kill();
                Log.Exception(fault);
            }
        }
        playing.RemoveAll(static tween => tween.inSequence || !tween.IsPlaying);
    }

    internal void JoinSequence() => inSequence = true;

    internal virtual void Rewind() => (ended, loopsDone) = (false, 0);

    internal void Seek(double time)
    {
        var finished = time >= TotalDuration - Routine.TimeSlack;
        if (!IsPlaying || (time < delay && !finished))
            return;
        if (!begun)
        {
            begun = true;
            onStart?.Invoke();
            Begin();
        }
        var progress =
            finished ? loops
            : Duration > 0 ? (time - delay) / Duration
            : 0;
        var loop = finished ? loops - 1 : (int)progress;
        if (loop > loopsDone && !yoyo)
            WrapAround();
        loopsDone = loop;
        var t = (float)(progress - loop);
        Apply(ease.At(yoyo && loop % 2 == 1 ? 1 - t : t));
        onUpdate?.Invoke();
        if (!finished || !IsPlaying)
            return;
        ended = true;
        onComplete?.Invoke();
    }

    private protected virtual void Begin() { }

    private protected virtual void WrapAround() { }

    private protected abstract void Apply(float factor);
}

/// <summary>Glides one value from whatever it is when the tween starts.</summary>
sealed class ValueTween<T>(Node target, float duration, Func<T> read, T to, Func<T, T, float, T> mix, Action<T> write)
    : Tween(target, duration, Ease.OutQuad)
    where T : struct
{
    T from;

    private protected override void Begin() => from = read();

    private protected override void Apply(float factor) => write(factor == 1 ? to : mix(from, to, factor));
}
