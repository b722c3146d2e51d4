/*
 * Counts the running effects in showObjCount and keeps the node active until the count is back at
 * zero. Each StartEffect needs one EndEffect; ShowEffectRibbonFireworks pairs them itself around a
 * timed routine.
 */
namespace Orvendale.Game;

/// <summary>Shows effects over the whole screen; it is visible while any of them runs.</summary>
public sealed class UIOverlayEffectManager : MonoSingleton<UIOverlayEffectManager>
{
    const float FireworksTime = 3.2f;

    public Node? posParent;
    public int showObjCount;
    public string PrefabEffectRibbonFireworks = "EffectRibbonFireworks";

    public void Reset()
    {
        // Stopped along with the count's reset, since a RibbonFireworks left running would still
        // call EndEffect and take the count to -1.
        StopAllRoutines();
        showObjCount = 0;
        Node.Active = false;
    }

    public void StartEffect()
    {
        showObjCount++;
        Node.Active = true;
    }

    public void EndEffect()
    {
        // Two overlapping effects count 2, 1, 0, so the first to end leaves the node visible for
        // the other.
        if (--showObjCount == 0)
            Node.Active = false;
    }

    public void ShowEffectRibbonFireworks()
    {
        StartEffect();
        StartRoutine(RibbonFireworks());
    }

    protected override void OnStart() => Reset();

    IEnumerator<Wait> RibbonFireworks()
    {
        var fireworks = Templates.Create(PrefabEffectRibbonFireworks, posParent ?? Node).At(Vector2.Zero);
        yield return Wait.Seconds(FireworksTime);
        fireworks.Destroy();
        EndEffect();
    }
}
