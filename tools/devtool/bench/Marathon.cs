namespace Orvendale.DevTool;

/// <summary>One headless sitting of many levels: whether memory creeps up, and how fast the game plays.</summary>
sealed class Marathon
{
    const int Early = 20;
    const int Late = 200;
    const double Megabyte = 1 << 20;

    public Marathon()
    {
        using var game = new TestGame().BootToLobby();
        Play(game, 1, Early);
        var early = LiveMegabytes(game);
        // The processor time is that of all threads, as if they shared one core.
        var (start, cpuAtStart) = (Clock.RealTime, Environment.CpuUsage.TotalTime);
        Play(game, Early + 1, Late);
        var (seconds, cpu) = (Clock.RealTime - start, (Environment.CpuUsage.TotalTime - cpuAtStart).TotalSeconds);
        var late = LiveMegabytes(game);
        MemoryGrowth = new(late / early, $"{late:0.00} MB against {early:0.00} MB");
        Speed = new(seconds / cpu, $"{seconds:0} s of play in {cpu:0.0} s");
    }

    public Figure MemoryGrowth { get; }
    public Figure Speed { get; }

    static void Play(TestGame game, int first, int last)
    {
        for (var play = first; play <= last; play++)
        {
            game.StartLevel(1 + (play - 1) % ServerDataTable.MAX_LEVEL, seed: play);
            if (Playthrough.Finish(game, play, PlayStyle.Greedy) is { Result: PlayResult.Stuck } stuck)
                throw new InvalidOperationException($"Level {stuck.Level} is stuck: {stuck.Reason}");
            game.Run(1);
            SceneControlManager.Instance.LoadScene(SceneType.Lobby);
            game.RunUntilShown(SceneType.Lobby);
            PopupManager.Instance.CloseAllPopup(false);
        }
    }

    static double LiveMegabytes(TestGame game)
    {
        // These records are the driver's, not the game's.
        foreach (var record in new[] { game.Logged, game.Sounds })
        {
            record.Clear();
            record.TrimExcess();
        }
        return GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
    }
}
