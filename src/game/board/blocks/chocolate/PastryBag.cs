/*
 * Keeps the bag's stunned and crushed states and plays their effects. A hit leads to
 * StunnedByCrush, a hammer to CrushByMagicHammer, and WakeUp clears the stun loop before a shot or
 * the final damage. isStunned costs a turn, while mObjCrushedEffect is only the picture and can
 * stay after the flag is cleared.
 */
using Effect = Orvendale.Game.SpawnStringEffectType;

namespace Orvendale.Game;

/// <summary>Jails a plain chip every few turns. A hit stuns it for a turn, and only the hammer stops it for good.</summary>
public sealed partial class PastryBag : Obstacle
{
    static readonly Vector2 PosOffset = new(1.7f, 10);

    public bool isCrushed;
    public bool isStunned;

    /// <summary>The stun loop.</summary>
    Node? mObjCrushedEffect;

    /// <summary>What is left after the hammer.</summary>
    public Node? objCrushedEffect { get; private set; }

    public override bool EnableBoosterHammer => !isCrushed;

    public override void Initialize()
    {
        // Added to the current position, so a second call would shift the bag again.
        Position += PosOffset;
        base.Initialize();
        aniType = AnimationController.IdleAnimationType.PastryBag;
    }

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop) =>
        Trigger(AnimationController.IdleAnimationName);

    public override void BlockCrush(int fromCrushId, int subId)
    {
        Crush();
        if (!BoosterMagicHammer.isMagicHammerUsing && !isStunned && !isCrushed)
            StartRoutine(StunnedByCrush());
    }

    public void CrushByBooster(Booster.BoosterType boosterType)
    {
        if (boosterType == Booster.BoosterType.Hammer)
            StartRoutine(CrushByMagicHammer());
    }

    IEnumerator<Wait> StunnedByCrush()
    {
        // Set before the test below, so a hit in the middle of a shot still costs a turn, though
        // it shows no stun.
        isStunned = true;
        if (shotCoroutine is not null || mObjCrushedEffect is not null)
            yield break;
        Hide();
        SoundSFX.Play(SFXIndex.PastryBagStun);
        yield return Act(Effect.PastryBagStunStart, 0.583f);
        // The hammer may fall during the 0.583 s above, and a crushed bag must not get a stun
        // loop.
        if (!isCrushed)
            mObjCrushedEffect ??= SpawnStringEffect.GetSpawnEffectObject(Effect.PastryBagStunLoop, parent: Node);
    }

    IEnumerator<Wait> WakeUp()
    {
        if (mObjCrushedEffect is null)
            yield break;
        Pool.Return(mObjCrushedEffect);
        mObjCrushedEffect = null;
        yield return Act(Effect.PastryBagStunEnd, 0.15f);
        Show();
    }

    IEnumerator<Wait> CrushByMagicHammer()
    {
        isCrushed = true;
        // A running shot finds isCrushed set when it ends, and starts this routine again.
        if (shotCoroutine is not null)
            yield break;
        yield return Wait.For(WakeUp());
        Hide();
        yield return Act(Effect.PastryBagDamaged, 0.833f);
        objCrushedEffect = SpawnStringEffect.GetSpawnEffectObject(Effect.PastryBagCrushed, parent: Node);
    }
}
