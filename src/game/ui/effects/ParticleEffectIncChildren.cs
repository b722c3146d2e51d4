namespace Orvendale.Game;

/// <summary>Sorts every active emitter on its node and below.</summary>
public sealed class ParticleEffectIncChildren : Component
{
    public Layer sortingLayer = Layer.WorldEffect;
    public int sortingOrder;

    protected override void OnStart()
    {
        foreach (var emitter in Node.FindAll<Particles>(includeInactive: false))
            emitter.OnLayer(sortingLayer, sortingOrder);
    }
}
