namespace Orvendale.Engine;

/// <summary>Steps that run over several frames.</summary>
public sealed class Routine
{
    // Frame times add up with rounding; without this, 0.2 s at 50 frames a second could take eleven frames.
    internal const double TimeSlack = 1e-5;

    internal static readonly Routine Finished = new(null, null);

    readonly Component? owner;
    readonly int era;
    IEnumerator<Wait>? steps;
    Stack<IEnumerator<Wait>>? callers;
    Wait wait;
    double due;
    long waitingSinceFrame;
    bool stopped;
    bool advancing;

    internal Routine(IEnumerator<Wait>? steps, Component? owner) =>
        (this.steps, this.owner, era) = (steps, owner, owner?.RoutineEra ?? 0);

    public bool IsRunning => !stopped && steps is not null && (owner is null || owner.RoutineEra == era);

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    bool IsDue =>
        waitingSinceFrame < Clock.Frame
        && wait.Kind switch
        {
            WaitKind.Frame => true,
            WaitKind.Seconds => Clock.Time >= due,
            WaitKind.RealSeconds => Clock.RealTime >= due,
            WaitKind.Until => ((Func<bool>)wait.Subject!)(),
            WaitKind.Routine => !((Routine)wait.Subject!).IsRunning,
            WaitKind.Tween => !((Tween)wait.Subject!).IsPlaying,
            _ => false,
        };

    public void Stop()
    {
        stopped = true;
        Release();
    }

    /// <summary>Runs up to the next wait. A fault ends the routine and is logged.</summary>
    internal void Resume(bool onlyWhenDue)
    {
        try
        {
            if (IsRunning && (!onlyWhenDue || IsDue))
                Advance();
        }
        catch (Exception fault)
        {
            stopped = true;
            Log.Exception(fault);
        }
        Release();
    }

    /// <summary>
    /// Once the routine has ended early, disposes the steps that it was in and those that wait for them, innermost
    /// first, so that their <c>finally</c> blocks run. A step under way is left to reach its wait first.
    /// </summary>
    void Release()
    {
        if (IsRunning || advancing || steps is null)
            return;
        var inner = steps;
        steps = null;
        Dispose(inner);
        while (callers is { Count: > 0 })
            Dispose(callers.Pop());
    }

    static void Dispose(IEnumerator<Wait> steps)
    {
        try
        {
            steps.Dispose();
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    }

    void Advance()
    {
        while (IsRunning)
        {
            var current = steps!;
            bool yielded;
            advancing = true;
            try
            {
                yielded = current.MoveNext();
            }
            finally
            {
                advancing = false;
            }
            if (!IsRunning)
                return;
            if (!yielded)
            {
                steps = callers is { Count: > 0 } ? callers.Pop() : null;
                continue;
            }
            wait = current.Current;
            if (wait.Kind == WaitKind.Steps)
            {
                (callers ??= []).Push(current);
                steps = (IEnumerator<Wait>)wait.Subject!;
                continue;
            }
            waitingSinceFrame = Clock.Frame;
            due = (wait.Kind == WaitKind.RealSeconds ? Clock.RealTime : Clock.Time) + wait.Duration - TimeSlack;
            return;
        }
    }
}
