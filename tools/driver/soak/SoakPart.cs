namespace Orvendale.Driver;

/// <summary>One kind of abuse that the game has to stand.</summary>
/// <param name="Run">One trial. The same seed gives the same trial.</param>
/// <param name="Trials">How many trials go with a given number of plays.</param>
public sealed record SoakPart(string Name, Func<int, PlayRecord> Run, Func<int, int> Trials)
{
    public static readonly SoakPart[] All =
    [
        new("plays", Soak.Run, plays => plays),
        new("wayward", WaywardPlay.Run, plays => plays),
        new("monkey", Monkey.Run, plays => plays / 50),
        new("saves", FailingSaves.Run, _ => FailingSaves.Sweeps),
        new("kills", KilledSaves.Run, plays => plays / 50),
        new("damage", DamagedInput.Run, plays => plays * 10),
    ];

    /// <summary>Runs a trial in a game of its own. It fails by throwing, and otherwise says how it went.</summary>
    internal static PlayRecord Trial(int seed, Func<TestGame, string> trial) =>
        Playthrough.Guarded(level: 0, seed, game => new(0, seed, PlayResult.Passed, trial(game)));

    internal static void Require(bool holds, string complaint)
    {
        if (!holds)
            throw new InvalidOperationException(complaint);
    }
}
