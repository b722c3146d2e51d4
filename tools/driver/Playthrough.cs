namespace Orvendale.Driver;

public enum PlayResult
{
    Won,
    Lost,
    Stuck,
    Error,

    /// <summary>Not played, as the game does not play the level; the reason says why.</summary>
    Skipped,

    /// <summary>A trial of the soak that is no play, and found nothing wrong.</summary>
    Passed,
}

/// <summary>How one automatic play ended. The reason is that of a loss, or says what went wrong.</summary>
public sealed record PlayRecord(int Level, int Seed, PlayResult Result, string? Reason = null)
{
    public int MovesUsed { get; init; }
    public int Score { get; init; }
    public int Stars { get; init; }
    public double GameSeconds { get; init; }
    public double CpuSeconds { get; init; }
}

/// <summary>Lets an automatic player play a level to its result, without boosters or continues.</summary>
public static class Playthrough
{
    // Game seconds. Cascades and bonus time keep scoring, so a still score with no move made means a hang.
    const double LongestStandstill = 60;
    const double LongestPlay = 3600;

    /// <summary>
    /// Plays a level in a newly installed game, with the table files of <paramref name="tablesFolder"/> if given; one
    /// that the game does not play is skipped, as the level test skips it.
    /// </summary>
    public static PlayRecord Run(int level, int seed, PlayStyle style, string? tablesFolder = null) =>
        Guarded(
            level,
            seed,
            game =>
            {
                foreach (var table in tablesFolder is null ? [] : Directory.GetFiles(tablesFolder, "*.txt"))
                    File.Copy(table, Path.Combine(game.DataFolder, Path.GetFileName(table)));
                game.Boot();
                if (!MapData.dicArrayServerMapData.ContainsKey(level))
                    return new(level, seed, PlayResult.Error, "There is no such level.");
                if (LevelRules.WhyNotPlayed(level) is { } why)
                    return new(level, seed, PlayResult.Skipped, why.Text);
                game.StartLevel(level, seed);
                return Finish(game, seed, style);
            }
        );

    /// <summary>Runs a play in a game of its own, and makes a record also of a play that throws.</summary>
    public static PlayRecord Guarded(int level, int seed, Func<TestGame, PlayRecord> play)
    {
        try
        {
            using var game = new TestGame(seed);
            return play(game);
        }
        catch (Exception fault)
        {
            return new(level, seed, PlayResult.Error, $"{fault.Message}\n{fault.StackTrace}");
        }
    }

    /// <summary>Plays the level on screen until its result popup. What the game logs as an exception is thrown.</summary>
    public static PlayRecord Finish(TestGame game, int seed, PlayStyle style, Action? afterFrame = null)
    {
        var (level, start, cpuAtStart) = (GameMain.main, Clock.Time, Environment.CpuUsage.TotalTime);
        var player = level.Node.Attach(new AutoPlayer(style, seed));
        var (progress, progressTime) = ((level.MoveCount, level.Score), start);
        while (!level.outOfGame && !HasLost() && Clock.Time - progressTime < LongestStandstill)
        {
            game.Step();
            afterFrame?.Invoke();
            if (progress != (level.MoveCount, level.Score) && Clock.Time - start < LongestPlay)
                (progress, progressTime) = ((level.MoveCount, level.Score), Clock.Time);
        }
        player.Remove();

        var (result, reason) =
            level.outOfGame ? (PlayResult.Won, null)
            : HasLost() ? (PlayResult.Lost, level.failReason.ToString())
            : (PlayResult.Stuck, $"{Describe(level)}\n{game.Snapshot()}");
        return new(MapData.main.gid, seed, result, reason)
        {
            MovesUsed = AppEventManager.m_TempBox.UsedMoveCount,
            Score = level.Score,
            Stars = result == PlayResult.Won ? Math.Max(1, level.StarPoint) : 0,
            GameSeconds = Math.Round(Clock.Time - start, 2),
            CpuSeconds = Math.Round((Environment.CpuUsage.TotalTime - cpuAtStart).TotalSeconds, 4),
        };

        bool HasLost() => level.isGameResult && Popups.CurrentPopup is PopupGameOver;
    }

    internal static string Describe(GameMain level) =>
        new
        {
            level.MoveCount,
            level.isPlaying,
            level.isTurnResultEnd,
            level.isBonusTime,
            level.isLockDrop,
            level.animate,
            level.matching,
            level.gravity,
            level.rolling,
            level.fillingMilkEffectCount,
            level.throwingCollectItemCount,
        }.ToString()!;
}
