/*
 * Builds the bench command, which takes each figure, prints it beside its limit with a verdict,
 * and exits with 1 if one is missed. Bars() serves twice: Build reads the names from it for
 * --only, and Run measures from a fresh set. That works because making a bar measures nothing; the
 * work waits until Run calls Measure.
 */
using System.CommandLine;
using System.Text.Json;

namespace Orvendale.DevTool;

/// <summary>Measures the game against its bars for speed and memory.</summary>
sealed class BenchCommand : IToolCommand
{
    readonly Option<FileInfo> json = new("--json") { Description = "Also write the figures here.", HelpName = "FILE" };
    readonly Option<string> only = new("--only") { Description = "Take only this figure.", HelpName = "NAME" };
    readonly Option<string> tour = new(WindowTour.Option) { Hidden = true };

    public Command Build()
    {
        var command = new Command("bench", "Measures start-up, frames and memory against a bare window.")
        {
            json,
            only.AcceptOnlyFromAmong([.. Bars().Select(bar => bar.Name)]),
            tour,
        };
        command.SetAction(Run);
        return command;
    }

    static Bar[] Bars()
    {
        // Lazy, so that the frame figures share one FrameBench and the first two bars one
        // Marathon, and neither is made when --only leaves its figures out.
        var frames = new Lazy<FrameBench>(() => new());
        var marathon = new Lazy<Marathon>(() => new());
        return
        [
            // First, or what the others leave on the heap would make any growth look small.
            new("memoryGrowth", () => marathon.Value.MemoryGrowth) { AtMost = 1.05 },
            new("headlessSpeed", () => marathon.Value.Speed) { AtLeast = 1000 },
            new("startRatio", WindowBench.StartRatio) { AtMost = 2 },
            new("frameRatio", () => frames.Value.FrameRatio()) { AtMost = 1.5 },
            new("frameShare", () => frames.Value.FrameShare()) { AtMost = 0.05 },
            new("restingBytes", () => frames.Value.RestingBytes()) { AtMost = 64 },
            new("extraMegabytes", WindowBench.ExtraMegabytes) { AtMost = 200 },
        ];
    }

    int Run(ParseResult given)
    {
        // The hidden option turns this process into the window tour, and no bar is measured.
        if (given.GetValue(tour) is { } dataFolder)
            return WindowTour.Run(dataFolder);

        var (figures, missed) = (new OrderedDictionary<string, double>(), 0);
        // Without --only, each bar is compared with its own name, so all pass the filter.
        foreach (var bar in Bars().Where(bar => (given.GetValue(only) ?? bar.Name) == bar.Name))
        {
            var (value, detail) = bar.Measure();
            var verdict = bar.IsMetBy(value) ? "ok" : "MISSED";
            Console.WriteLine($"{bar.Name, -15}{value, 9:0.###}  {bar.Limit, -14} {verdict, -7}{detail}");
            // Rounded for the JSON alone; the verdict comes from the full value.
            figures[bar.Name] = Math.Round(value, 4);
            missed += bar.IsMetBy(value) ? 0 : 1;
        }
        if (given.GetValue(json) is { } file)
            File.WriteAllText(file.FullName, JsonSerializer.Serialize(figures) + '\n');
        return missed == 0 ? 0 : 1;
    }
}
