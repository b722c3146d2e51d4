/*
 * Spawns an effect by its type and books its timed return to the pool in the same call, so callers
 * need not return it.
 */
namespace Orvendale.Game;

/// <summary>Pooled effects that play at a point and go back to their pool by themselves.</summary>
public static class PassingEffects
{
    public static Node Show(this SpawnStringEffectType type, Vector2 position, float seconds, Node? parent = null) =>
        Lasting(SpawnStringEffect.GetSpawnEffectObject(type, position, parent), seconds);

    public static Node Show(this SpawnStringGamePlayingType type, Vector2 position, float seconds) =>
        Lasting(SpawnStringGamePlaying.GetSpawnObject(type, position), seconds);

    public static Node Show(this SpawnStringBlockType type, Vector2 position, float seconds) =>
        Lasting(SpawnStringBlock.GetSpawnBlockObject(type, position), seconds);

    static Node Lasting(Node effect, float seconds)
    {
        // The return is only scheduled here: callers get a node still on show, and must not keep
        // it beyond those seconds.
        Pool.Return(effect, seconds);
        return effect;
    }
}
