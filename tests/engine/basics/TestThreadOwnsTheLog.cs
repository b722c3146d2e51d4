using System.Reflection;
using Xunit.v3;

namespace Orvendale.Tests;

/// <summary>
/// Each test's thread stands for the main thread, which the runner does not keep from one test to the next: it owns the
/// log for the test. What other threads wrote and nothing has told by the end fails the test, as a step that tells it
/// fails a test of the game.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
sealed class TestThreadOwnsTheLogAttribute : BeforeAfterTestAttribute
{
    public override void Before(MethodInfo methodUnderTest, IXunitTest test) => Log.TakeOver();

    public override void After(MethodInfo methodUnderTest, IXunitTest test)
    {
        List<string> strays = [];
        void Hear(LogEntry entry) => strays.Add(entry.Message);
        Log.Written += Hear;
        Log.TakeOver();
        Log.Written -= Hear;
        Assert.Empty(strays);
    }
}
