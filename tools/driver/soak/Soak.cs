namespace Orvendale.Driver;

/// <summary>Plays a made-up level and checks the board at every rest, and the pools once the level is left.</summary>
public static class Soak
{
    // A number with no tutorial, reward or festival.
    const int Level = 9999;

    /// <summary>Long enough to be a rest, and shorter than the automatic player thinks.</summary>
    const float RestTime = 0.2f;

    /// <summary>The greedy player takes the even seeds, the random player the odd ones.</summary>
    public static PlayRecord Run(int seed) => Playthrough.Guarded(Level, seed, game => Play(game, seed));

    /// <summary>Throws unless everything is back in its pool, as it must be once a level is left.</summary>
    internal static void CheckPools()
    {
        if (GamePools.PoolGameBlocks.Spawned.Concat(GamePools.PoolGameEffect.Spawned).FirstOrDefault() is { } stray)
            throw new InvalidOperationException($"{stray} is still out of its pool after the level.");
    }

    static PlayRecord Play(TestGame game, int seed)
    {
        new SoakLevel(seed).Store(game.Boot(), Level);
        game.StartLevel(Level, seed);
        var restingFor = 0f;
        var record = Playthrough.Finish(game, seed, seed % 2 == 0 ? PlayStyle.Greedy : PlayStyle.Random, CheckRest);
        if (record.Result == PlayResult.Stuck)
            return record;

        GameMain.main.OnEventLosePopupClose();
        game.RunUntil(() => !SceneControlManager.Instance.IsLoadingScene);
        CheckPools();
        return record;

        void CheckRest()
        {
            var before = restingFor;
            restingFor = game.IsResting ? restingFor + Clock.Delta : 0;
            if (before < RestTime && restingFor >= RestTime)
                game.CheckAtRest();
        }
    }
}
