/*
 * Drives the stage step by step through a TestGame and checks the order of work within a frame,
 * how routines end, how faults are contained and how nodes keep their place. Routines, tweens and
 * Probe hooks write words to the heard list, which is then compared as a whole, so a missing,
 * extra or misplaced word fails the test. StartRoutine ties a routine to a component and its node,
 * while SharedRoutines.Run takes no owner.
 */
namespace Orvendale.Tests;

public sealed class StageTests : IDisposable
{
    readonly TestGame game = new();
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        var node = Stage.Add(new Node { new Probe(heard) });
        Assert.Equal(["create"], heard);
        // These are registered in another order than the one expected below, so it is the phase
        // that decides and not the order of the calls.
        node.Require<Probe>().StartRoutine(NoteAfter(Wait.EndOfFrame, "end of frame"));
        SharedRoutines.Run(NoteAfter(Wait.Frame, "shared routine"));
        node.Require<Probe>().StartRoutine(NoteAfter(Wait.Frame, "routine"));
        Tween.After(node, 0.001f, () => heard.Add("tween"));
        // Destroy takes effect at the end of the frame, so the node still exists here and gets all
        // its hooks in the coming step.
        node.Destroy();
        Assert.True(node.Exists);

        game.Step();

        Assert.Equal(
            ["create", "start", "update", "routine", "shared routine", "tween", "late", "end of frame", "destroy"],
            heard
        );
        Assert.False(node.Exists);
    }

    [Fact]
    public void AStallNeverSkipsGameTime()
    {
        // Thirty seconds in one step move the clock by no more than Clock.LongestFrame.
        Stage.Step(30);
        Assert.Equal(Clock.LongestFrame, Clock.Time, precision: 5);
    }

    [Fact]
    public void AFaultInOneHookOrRoutineIsLoggedAndTheFrameGoesOn()
    {
        // The faulty node is added before the healthy one, so its fault comes first and the
        // healthy probe's full list shows that the frame went on.
        var faulty = Stage
            .Add(new Node())
            .Attach(new Probe([]) { OnUpdate = () => throw new InvalidOperationException("hook") });
        faulty.After(0, () => throw new InvalidOperationException("routine"));
        Stage.Add(new Node { new Probe(heard) });

        var faults = game.CatchFaults(() => Stage.Step(0.02f));

        Assert.Equal(
            ["InvalidOperationException: hook", "InvalidOperationException: routine"],
            faults.Select(f => f.Message)
        );
        Assert.All(faults, fault => Assert.Contains(nameof(StageTests), fault.StackTrace));
        Assert.Equal(["create", "start", "update", "late"], heard);
    }

    [Fact]
    public void DisablingAComponentStopsItsUpdatesButNotItsRoutines()
    {
        var probe = Stage.Add(new Node()).Attach(new Probe(heard));
        game.Step();
        heard.Clear();
        probe.StartRoutine(NoteAfter(Wait.Seconds(0.1f), "routine"));
        probe.Enabled = false;

        game.Run(0.1f);

        // Heard was cleared after the first step, so an update or late hook that still ran would
        // show up here.
        Assert.Equal(["routine"], heard);
    }

    [Fact]
    public void DeactivatingEndsARoutineAtItsNextWaitAndForGood()
    {
        var probe = Stage.Add(new Node()).Attach(new Probe([]));
        probe.StartRoutine(Steps());
        probe.Node.Active = true;
        game.Step(3);
        Assert.Equal(["the step finishes", "finally"], heard);

        IEnumerator<Wait> Steps()
        {
            try
            {
                // The routine switches off its own node and still runs on to its next yield. There
                // it ends: the finally block runs and the last note is never written.
                probe.Node.Active = false;
                heard.Add("the step finishes");
                yield return Wait.Frame;
                heard.Add("too late");
            }
            finally
            {
                heard.Add("finally");
            }
        }
    }

    [Theory]
    [InlineData("owner deactivated")]
    [InlineData("owner destroyed")]
    [InlineData("shared routines stopped")]
    [InlineData("routine stopped")]
    public void ARoutineCutShortRunsItsFinallyBlocksInnermostFirst(string cut)
    {
        var probe = Stage.Add(new Node()).Attach(new Probe([]));
        var routine = cut == "shared routines stopped" ? SharedRoutines.Run(Outer()) : probe.StartRoutine(Outer());
        game.Step();
        Assert.Equal(["outer", "inner"], heard);

        Action stop = cut switch
        {
            "owner deactivated" => () => probe.Node.Active = false,
            "owner destroyed" => () => probe.Node.Destroy(),
            "shared routines stopped" => SharedRoutines.StopAll,
            _ => routine.Stop,
        };
        stop();
        // A destroyed owner goes at the end of a frame, so the outcome is checked only after
        // stepping.
        game.Step(2);

        Assert.Equal(["outer", "inner", "inner finally", "outer finally"], heard);
        Assert.False(routine.IsRunning);

        IEnumerator<Wait> Outer()
        {
            heard.Add("outer");
            try
            {
                // Inner is an iterator of its own, and disposing Outer alone would not run its
                // finally block. Whatever ends the routine has to dispose both, Inner first.
                yield return Wait.For(Inner());
                heard.Add("outer goes on");
            }
            finally
            {
                heard.Add("outer finally");
            }
        }

        IEnumerator<Wait> Inner()
        {
            heard.Add("inner");
            try
            {
                yield return Wait.Seconds(1);
                heard.Add("inner goes on");
            }
            finally
            {
                heard.Add("inner finally");
            }
        }
    }

    [Fact]
    public void NestedStepsTakeNoExtraFrameAndOnlyRealSecondsPassAtTimeScaleZero()
    {
        SharedRoutines.Run(Outer());
        // The 0.2 seconds end in the tenth step, and both notes must come in it. A frame lost on
        // the way back from the inner routine would leave "outer" missing.
        game.Step(9);
        Assert.Empty(heard);
        game.Step();
        Assert.Equal(["inner", "outer"], heard);

        Clock.Scale = 0;
        SharedRoutines.Run(NoteAfter(Wait.Seconds(0.1f), "scaled"));
        SharedRoutines.Run(NoteAfter(Wait.RealSeconds(0.1f), "real"));
        game.Run(1);
        // The scaled wait is still pending here because game time stood still. The run at normal
        // scale afterwards shows that StopAll really dropped it.
        SharedRoutines.StopAll();
        Clock.Scale = 1;
        game.Run(1);
        Assert.Equal(["inner", "outer", "real"], heard);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(NoteAfter(Wait.Seconds(0.2f), "inner"));
            heard.Add("outer");
        }
    }

    [Theory]
    [InlineData(1.1f, 0)]
    [InlineData(0.37f, 33.3f)]
    [InlineData(0, 90)]
    public void ANodePutAtItsParentsPositionStandsExactlyOnIt(float scale, float rotation)
    {
        var cell = new Node().At(-136.3f, 68.7f).Scaled(scale).Rotated(rotation);
        var board = Stage.Add(
            new Node { cell }
                .At(0.1f, -23.9f)
                .Rotated(rotation)
                .Scaled(0.9f)
        );
        var chip = new Node();
        cell.Add(chip);

        // Setting a world position has to be turned into one local to the cell, and at scale 0 the
        // cell's transform has no inverse. The comparison has no tolerance, so the result must
        // match exactly.
        chip.Position = cell.Position;
        Assert.Equal(cell.Position, chip.Position);
        // Moving the board shows that the chip's local position is right as well, not just the
        // world position it had a moment ago.
        board.At(611.7f, 3.3f);
        Assert.Equal(cell.Position, chip.Position);
    }

    [Fact]
    public void AManagerIsFoundOrMadeAndForgottenAtTheNextBoot()
    {
        var made = Manager.Instance;
        Assert.Same(made, Manager.Instance);
        // A manager attached later takes over as the instance, and once it is destroyed the
        // earlier one is found again.
        var later = Stage.Add(new Node()).Attach(new Manager());
        Assert.Same(later, Manager.Instance);
        later.Node.DestroyNow();
        Assert.Same(made, Manager.Instance);

        Stage.Boot(() => { });
        Assert.NotSame(made, Manager.Instance);
    }

    /// <summary>
    /// The note is written when the given wait ends, so heard shows which waits have ended and in
    /// what order.
    /// </summary>
    IEnumerator<Wait> NoteAfter(Wait wait, string note)
    {
        yield return wait;
        heard.Add(note);
    }

    sealed class Manager : MonoSingleton<Manager>;
}
