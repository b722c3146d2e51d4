/*
 * Keeps the routines that still wait and resumes them by index, so that steps may start further
 * routines meanwhile.
 */
namespace Orvendale.Engine;

/// <summary>Resumes routines in the order in which they first waited.</summary>
sealed class Scheduler
{
    readonly List<Routine> routines = [];
    int era;

    public Routine Run(IEnumerator<Wait> steps, Component? owner)
    {
        var (routine, startedIn) = (new Routine(steps, owner), era);
        routine.Resume(onlyWhenDue: false);
        // StopAll cannot reach a routine that is still in its first steps and not yet listed; the
        // changed era shows that it was called.
        if (startedIn != era)
            routine.Stop();
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    public void Resume()
    {
        for (var i = 0; i < routines.Count; i++)
            routines[i].Resume(onlyWhenDue: true);
        // Removed only after the loop, so that no index shifts during it.
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void ResumeAtEndOfFrame()
    {
        // The end is fixed beforehand, so routines added during this pass are left out.
        for (int i = 0, end = routines.Count; i < end; i++)
            if (routines[i].WaitsForEndOfFrame)
                routines[i].Resume(onlyWhenDue: false);
    }

    public void StopAll()
    {
        era++;
        foreach (var routine in routines)
            routine.Stop();
    }

    public void Clear()
    {
        StopAll();
        routines.Clear();
    }
}
