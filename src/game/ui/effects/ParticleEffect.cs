namespace Orvendale.Game;

/// <summary>Sorts the emitter that it sits on, and can destroy it after one run.</summary>
public sealed class ParticleEffect : Component
{
    public bool killAfterLifetime = true;
    public Layer sortingLayer = Layer.WorldEffect;
    public int sortingOrder;
    Particles ps = null!;

    protected override void OnStart()
    {
        ps = Node.Require<Particles>().OnLayer(sortingLayer, sortingOrder);
        if (killAfterLifetime)
            StartRoutine(Kill());
    }

    IEnumerator<Wait> Kill()
    {
        yield return Wait.Seconds(ps.Duration + ps.Lifetime.Max);
        Node.Destroy();
    }
}
