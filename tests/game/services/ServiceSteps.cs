using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Orvendale.Tests;

/// <summary>One line of the analytics journal.</summary>
sealed record SentEvent(string Name, float? Value, JsonObject Parameters)
{
    public string this[string key] => Parameters[key]?.ToString() ?? "(absent)";

    /// <summary>The parameters in their order, as "KEY=value KEY=value".</summary>
    public override string ToString() => string.Join(' ', Parameters.Select(entry => $"{entry.Key}={entry.Value}"));
}

/// <summary>Steps that the tests of the outside services share.</summary>
static class ServiceSteps
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Boots with these settings laid over the shipped ones.</summary>
    public static TestGame BootWith(this TestGame game, params (string Key, JsonNode Value)[] settings)
    {
        var json = new JsonObject(
            settings.Select(setting => KeyValuePair.Create<string, JsonNode?>(setting.Key, setting.Value))
        );
        File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), json.ToJsonString());
        return game.Relaunch();
    }

    /// <summary>Runs frames while background work, which takes real time, makes the condition true.</summary>
    public static void Await(
        this TestGame game,
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(watch.Elapsed < Patience, $"Still not so: {what}");
            game.Step();
        }
    }

    public static void Await(this TestGame game, IEnumerator<Wait> steps)
    {
        var routine = AppEventManager.Instance.StartRoutine(steps);
        game.Await(() => !routine.IsRunning);
    }

    /// <summary>The events that reach the journal because of <paramref name="action"/>.</summary>
    public static List<SentEvent> EventsOf(this TestGame game, Action action)
    {
        var before = game.Journal().Count;
        action();
        return game.Journal()[before..];
    }

    static List<SentEvent> Journal(this TestGame game)
    {
        game.Step();
        var path = Path.Combine(game.DataFolder, AnalyticsJournal.FileName);
        using var reader = new StreamReader(
            new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite)
        );
        return
        [
            .. from line in reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            let json = JsonNode.Parse(line)!
            select new SentEvent((string)json["name"]!, (float?)json["value"], json["parameters"]!.AsObject()),
        ];
    }
}
