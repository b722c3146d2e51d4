using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvendale.DevTool;

readonly record struct PlayOrder(int Level, int Seed);

/// <summary>
/// Spreads plays over processes, since a process has only one stage. A worker is this very command run again with
/// <see cref="WorkerOption"/>: it reads an order a line and answers with a record a line.
/// </summary>
sealed class PlayFarm(Func<PlayOrder, PlayRecord> play)
{
    public const string WorkerOption = "--worker";

    // Starting a process costs about as much as this many plays.
    const int FewestPlaysPerWorker = 8;
    static readonly TimeSpan LongestPlay = TimeSpan.FromMinutes(3);

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    public static string ToJson<T>(T value) => JsonSerializer.Serialize(value, Format);

    public static T FromJson<T>(string line) => JsonSerializer.Deserialize<T>(line, Format)!;

    /// <summary>The worker's side.</summary>
    public int Serve()
    {
        while (Console.ReadLine() is { } line)
            Console.WriteLine(ToJson(play(FromJson<PlayOrder>(line))));
        return 0;
    }

    /// <summary>The records of all plays, in the order given.</summary>
    public PlayRecord[] Play(IReadOnlyList<PlayOrder> orders, int jobs)
    {
        var records = new PlayRecord[orders.Count];
        var waiting = new ConcurrentQueue<int>(Enumerable.Range(0, orders.Count));
        var finished = 0;
        var workers = Math.Clamp(orders.Count / FewestPlaysPerWorker, 1, jobs);
        Task.WaitAll(
            Enumerable.Range(0, workers).Select(_ => Task.Factory.StartNew(Supervise, TaskCreationOptions.LongRunning))
        );
        return records;

        void Supervise()
        {
            using var worker = new Worker();
            while (waiting.TryDequeue(out var i))
            {
                records[i] = worker.Play(orders[i]);
                ShowProgress(Interlocked.Increment(ref finished), orders.Count);
            }
        }
    }

    static void ShowProgress(int finished, int total)
    {
        if (!Console.IsErrorRedirected)
            Console.Error.Write($"\r{finished} of {total} plays{(finished == total ? "\n" : "")}");
        else if (finished * 4 / total > (finished - 1) * 4 / total)
            Console.Error.WriteLine($"{finished} of {total} plays");
    }

    /// <summary>A worker process, replaced when a play hangs or crashes it.</summary>
    sealed class Worker : IDisposable
    {
        Process? process;

        public PlayRecord Play(PlayOrder order)
        {
            process ??= Start();
            process.StandardInput.WriteLine(ToJson(order));
            var answer = process.StandardOutput.ReadLineAsync();
            var answered = answer.Wait(LongestPlay);
            if (answered && answer.Result is { } line)
                return FromJson<PlayRecord>(line);
            Dispose();
            return answered
                ? new(order.Level, order.Seed, PlayResult.Error, "The process crashed.")
                : new(order.Level, order.Seed, PlayResult.Stuck, "The process stopped answering.");
        }

        public void Dispose()
        {
            process?.Kill();
            process?.Dispose();
            process = null;
        }

        static Process Start()
        {
            // The first argument is the tool's assembly, which only the dotnet host needs to be told.
            var (host, arguments) = (Environment.ProcessPath!, Environment.GetCommandLineArgs());
            var isHosted = Path.GetFileNameWithoutExtension(host) == "dotnet";
            return Process.Start(
                new ProcessStartInfo(host, [.. arguments.Skip(isHosted ? 0 : 1), WorkerOption])
                {
                    RedirectStandardInput = true,
                    RedirectStandardOutput = true,
                }
            )!;
        }
    }
}
