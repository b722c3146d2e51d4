/*
 * Keeps the state of the slime's body and plays its stun and death. BlockCrush starts a stun that
 * costs a turn through CanBreeding, WakeUp ends its loop before the next growth, and the hammer
 * sets isCrushed for good. These routines can overlap, so the body is shown again only through
 * ShowIfWell, which checks all three states.
 */
using Effect = Orvendale.Game.SpawnStringEffectType;

namespace Orvendale.Game;

/// <summary>A slime's body. A hit stuns it for a turn, and only the hammer stops it for good.</summary>
public sealed partial class GreenSlimeParent : Obstacle
{
    public const string IdleAnimationName = "Obstacle_Slime_body_idle";

    public readonly List<GreenSlimeChild> listSimeChild = [];

    /// <summary>Cleared, for one turn, by a hit on the body or on a child.</summary>
    public bool CanBreeding = true;
    public bool isCrushed;

    bool isEffecting;
    Node? objCrushedEffect;

    public Node? objDeathLoopEffect { get; private set; }

    public override bool EnableBoosterHammer => !isCrushed;

    public override void Initialize()
    {
        base.Initialize();
        listSimeChild.Clear();
    }

    public override void BlockCrush(int fromCrushId, int subId)
    {
        // isEffecting covers the start of a stun and objCrushedEffect the loop after it, so a
        // second hit cannot start another in between.
        if (!BoosterMagicHammer.isMagicHammerUsing && !isCrushed && !isEffecting && objCrushedEffect is null)
            StartRoutine(StunnedByCrush());
    }

    public void CrushByBooster(Booster.BoosterType boosterType)
    {
        if (boosterType == Booster.BoosterType.Hammer)
            StartRoutine(CrushByMagicHammer());
    }

    IEnumerator<Wait> StunnedByCrush()
    {
        (CanBreeding, isEffecting) = (false, true);
        Hide();
        SoundSFX.Play(SFXIndex.GreenSlimeParentHit);
        yield return Act(Effect.GreenSlimeParentStunStart, 0.167f);
        isEffecting = false;
        // The hammer may fall during the 0.167 s above; its routine then goes on alone, without a
        // stun loop.
        if (isCrushed)
            yield break;
        SoundSFX.Play(SFXIndex.GreenSlimeParentStun);
        objCrushedEffect = SpawnStringEffect.GetSpawnEffectObject(Effect.GreenSlimeParentStunLoop, parent: Node);
    }

    IEnumerator<Wait> WakeUp()
    {
        if (objCrushedEffect is null)
            yield break;
        Pool.Return(objCrushedEffect);
        // Cleared before the wait, so that ShowIfWell no longer counts the body as stunned.
        objCrushedEffect = null;
        yield return Act(Effect.GreenSlimeParentStunEnd, 0.333f);
        ShowIfWell();
    }

    IEnumerator<Wait> CrushByMagicHammer()
    {
        // Set before WakeUp, whose ShowIfWell would otherwise bring the body back just before its
        // death.
        isCrushed = true;
        yield return Wait.For(WakeUp());
        Hide();
        SoundSFX.Play(SFXIndex.GreenSlimeParentHit);
        yield return Act(Effect.GreenSlimeParentDeathStart, 0.417f);
        objDeathLoopEffect = SpawnStringEffect.GetSpawnEffectObject(Effect.GreenSlimeParentDeathLoop, parent: Node);
    }

    void ShowIfWell()
    {
        if (!isCrushed && !isEffecting && objCrushedEffect is null)
            Show();
    }
}
