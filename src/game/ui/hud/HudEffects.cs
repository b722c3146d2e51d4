namespace Orvendale.Game;

/// <summary>The small reactions that the HUD's pieces share.</summary>
static class HudEffects
{
    const float SwellTime = 0.2f;

    /// <summary>Swells to twice the size and back.</summary>
    public static void Pulse(this Node node, float shrinkTime = SwellTime)
    {
        node.KillTweens();
        new Sequence(node).Then(node.ScaleTo(2, SwellTime)).Then(node.ScaleTo(1, shrinkTime));
    }

    /// <summary>Plays a pooled effect on top of a piece of the HUD.</summary>
    public static Node ShowOn(Node target, SpawnStringEffectType type, float seconds)
    {
        var effect = SpawnStringEffect.GetSpawnEffectObject(type).OnLayer(Layer.HudEffect);
        target.Add(effect.At(Vector2.Zero));
        Pool.Return(effect, seconds);
        return effect;
    }
}
