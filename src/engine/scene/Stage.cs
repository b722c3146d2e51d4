namespace Orvendale.Engine;

/// <summary>The scene tree and its frame loop. A process has one.</summary>
public static class Stage
{
    static readonly UpdateList updates = new(late: false);
    static readonly UpdateList lateUpdates = new(late: true);
    static readonly Queue<Component> starting = [];
    static readonly Queue<(Node Node, double? Press)> doomed = [];
    static Action? resets;
    static Action? lastBoot;
    static bool restartAsked;

    /// <summary>After the components have heard of a pause or a quit: the moment to put things on disk.</summary>
    public static event Action? Suspending;

    public static Node Root { get; private set; } = Node.CreateRoot();

    /// <summary>The run has quit, which ends the process; a boot after it stands for a new launch.</summary>
    public static bool HasQuit { get; private set; }

    internal static Scheduler Routines { get; } = new();

    /// <summary>Puts a node at the top of the tree, which brings it alive.</summary>
    public static T Add<T>(T node)
        where T : Node
    {
        Root.Add(node);
        return node;
    }

    /// <summary>Registers, once per process, how to clear some static state at every boot.</summary>
    public static void OnReset(Action clear) => resets += clear;

    /// <summary>Drops everything of the previous run, without calling its hooks, and builds a new one.</summary>
    public static void Boot(Action build) => Boot(build, isRestart: false);

    /// <summary>
    /// A restart keeps the band across the top of the window where it stands, as the window does: the new run asks for
    /// it again in its first step, before the screen would move.
    /// </summary>
    static void Boot(Action build, bool isRestart)
    {
        (lastBoot, restartAsked) = (build, false);
        Root.Discard();
        Root = Node.CreateRoot();
        updates.Clear();
        lateUpdates.Clear();
        starting.Clear();
        doomed.Clear();
        Routines.Clear();
        SharedRoutines.Scheduler.Clear();
        Clock.Reset();
        Log.Reset();
        Screen.Wide = false;
        if (!isRestart)
            Screen.Reset();
        resets?.Invoke();
        HasQuit = false;
        build();
    }

    /// <summary>Boots again at the end of this frame.</summary>
    public static void Restart() => restartAsked = true;

    /// <summary>One frame, all but its drawing.</summary>
    public static void Step(float seconds)
    {
        Log.TellStrays();
        Clock.Advance(seconds);
        Screen.Follow(Clock.RealDelta);
        InputQueue.Deliver();
        Log.Guard(WidgetInput.Dispatch);
        StartNewcomers();
        Prefs.RetryFailedSave();
        updates.Run();
        Routines.Resume();
        SharedRoutines.Scheduler.Resume();
        Tween.AdvanceAll();
        Audio.Update();
        lateUpdates.Run();
        Routines.ResumeAtEndOfFrame();
        SharedRoutines.Scheduler.ResumeAtEndOfFrame();
        while (doomed.TryDequeue(out var doom))
            WidgetInput.Answer(doom.Press, doom.Node.DestroyNow);
        if (!restartAsked)
            return;
        Log.Guard(Suspending);
        Boot(lastBoot!, isRestart: true);
    }

    public static void Draw(DrawList list)
    {
        list.Begin();
        try
        {
            Root.DrawTree(list, DrawState.Root);
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
        list.End();
    }

    public static void Pause(bool paused)
    {
        Audio.Paused = paused;
        Root.Tell(component => component.OnPause(paused));
        if (paused)
            Log.Guard(Suspending);
    }

    public static void Quit()
    {
        Root.Tell(static component => component.OnQuit());
        Log.Guard(Suspending);
        HasQuit = true;
    }

    /// <summary>A node that a press asked to go leaves on that press, though it goes at the end of the frame.</summary>
    internal static void DestroyLater(Node node) => doomed.Enqueue((node, WidgetInput.AnsweredPress));

    internal static void Enlist(Component component, bool started)
    {
        if (!started)
        {
            starting.Enqueue(component);
            return;
        }
        updates.Add(component);
        lateUpdates.Add(component);
    }

    internal static void Dismiss(Component component)
    {
        updates.Remove(component);
        lateUpdates.Remove(component);
    }

    static void StartNewcomers()
    {
        while (starting.TryDequeue(out var component))
        {
            try
            {
                component.Start();
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
            }
        }
    }
}
