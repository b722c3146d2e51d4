namespace Orvendale.Tests;

/// <summary>A seeded share of what <c>scripts/tool soak</c> does to plays, saves and the game's input.</summary>
[Trait("Speed", "Slow")]
public sealed class SoakPartTests
{
    [Fact]
    public void WhicheverFileOperationOfASaveFailsNothingIsLost() => AllPass(FailingSaves.Run, FailingSaves.Sweeps);

    [Fact]
    public void AKilledGameKeepsWhatItHadSaved()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb.");
        AllPass(KilledSaves.Run, trials: 4);
    }

    [Fact]
    public void NoDamagedInputStopsTheGame() => AllPass(DamagedInput.Run, trials: 500);

    [Fact]
    public void LevelsWithBoostersContinuesAndQuitsEndAndAddUp() => AllPass(WaywardPlay.Run, trials: 40);

    [Fact]
    public void RandomInputNeverStopsTheGameOrTheEditor() => AllPass(Monkey.Run, trials: 20);

    [Fact]
    public void AChipFreedFromAJailAfterTheTurnHasEndedMayStillFall()
    {
        // Here a jail breaks just as the board comes to rest, and the chip that it held falls into the hole below.
        var play = WaywardPlay.Run(3608);
        Assert.True(play.Result == PlayResult.Passed, play.Reason);
    }

    static void AllPass(Func<int, PlayRecord> run, int trials) =>
        Assert.All(
            Enumerable.Range(1, trials).Select(run),
            trial => Assert.True(trial.Result == PlayResult.Passed, $"Seed {trial.Seed}: {trial.Reason}")
        );
}
