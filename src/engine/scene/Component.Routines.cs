namespace Orvendale.Engine;

public abstract partial class Component
{
    /// <summary>A routine lives only while this is what it was at the routine's start.</summary>
    internal int RoutineEra { get; private set; }

    /// <summary>
    /// Runs <paramref name="steps"/> at once up to its first wait. Deactivating or destroying the node ends it at
    /// its next wait. On an inactive node it does not start.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        if (Exists && Node.ActiveInTree)
            return Stage.Routines.Run(steps, this);
        Log.Warning($"{GetType().Name} is inactive and cannot start {steps.GetType().Name}.");
        return Routine.Finished;
    }

    public void StopAllRoutines() => RoutineEra++;

    /// <summary>Calls back after a time, as a routine of this component.</summary>
    public Routine After(float seconds, Action callback)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            callback();
        }
    }
}
