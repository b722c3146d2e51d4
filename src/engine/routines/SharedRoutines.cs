namespace Orvendale.Engine;

/// <summary>The second scheduler: routines that belong to no node, run after the others and are stopped all together.</summary>
public static class SharedRoutines
{
    internal static Scheduler Scheduler { get; } = new();

    public static Routine Run(IEnumerator<Wait> steps) => Scheduler.Run(steps, owner: null);

    public static void StopAll() => Scheduler.StopAll();
}
