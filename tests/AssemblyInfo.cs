using Xunit.Sdk;
using Xunit.v3;

// A process holds one stage, so tests take turns.
[assembly: Parallelization(Mode = ParallelMode.None)]
[assembly: Orvendale.Tests.TestThreadOwnsTheLog]
