/*
 * Checks what the log makes of a wrapped exception and of a write from a thread that does not own
 * it. Caught really throws the fault, so that it carries a stack, and Written listens to the log
 * just for the length of one Log.Exception call.
 */
namespace Orvendale.Tests;

public sealed class LogTests
{
    [Fact]
    public void AWrappedFaultKeepsEveryInnerExceptionWithItsStack()
    {
        var fault = Caught(() =>
        {
            try
            {
                // WaitAll gathers both failures in one AggregateException, so the fault has three
                // levels: the wrapper, the aggregate and the two causes.
                Task.WaitAll(Task.Run(() => Throw("no context")), Task.Run(() => Throw("no driver")));
            }
            catch (AggregateException both)
            {
                throw new InvalidOperationException("Cannot open a device", both);
            }
        });

        var entry = Written(fault);

        Assert.Equal("InvalidOperationException: Cannot open a device", entry.Message);
        var stack = entry.StackTrace;
        Assert.Contains("Inside it, AggregateException", stack);
        foreach (var cause in new[] { "no context", "no driver" })
            Assert.Contains(
                $"Inside it, NullReferenceException: {cause}\n   at {typeof(LogTests).FullName}.Throw",
                stack
            );
    }

    [Fact]
    public void AWriteFromAnotherThreadIsHeldForTheOwnerAndToldAsAFaultWithItsWordsAndStack()
    {
        using var game = new TestGame();
        var worker = new Thread(WarnFromAWorker);
        worker.Start();
        worker.Join();
        // Join has ended the worker, so a missing entry here means that it is held back, not that
        // it is late.
        Assert.DoesNotContain(Log.Tail, entry => entry.Message.Contains("a worker's words"));
        Assert.Empty(game.Warnings);

        // A step of zero seconds is enough to tell the held entry, and it comes as a fault, so
        // Warnings stays empty afterwards too.
        var fault = Assert.Single(game.CatchFaults(() => Stage.Step(0)));
        Assert.Matches(@"^Thread \d+ wrote to the log, which thread \d+ owns: a worker's words$", fault.Message);
        Assert.Contains(nameof(WarnFromAWorker), fault.StackTrace);
        Assert.Empty(game.Warnings);
    }

    static void WarnFromAWorker() => Log.Warning("a worker's words");

    static LogEntry Written(Exception fault)
    {
        var heard = new List<LogEntry>();
        void Hear(LogEntry entry) => heard.Add(entry);
        Log.Written += Hear;
        Log.Exception(fault);
        Log.Written -= Hear;
        // The log puts the type's name before the message, hence EndsWith.
        return Assert.Single(heard, entry => entry.Message.EndsWith(fault.Message));
    }

    static Exception Caught(Action action)
    {
        try
        {
            action();
        }
        catch (Exception fault)
        {
            return fault;
        }
        // This stands outside the try, or it would be caught and returned as the fault.
        throw new InvalidOperationException("Nothing was thrown.");
    }

    static void Throw(string message) => throw new NullReferenceException(message);
}
