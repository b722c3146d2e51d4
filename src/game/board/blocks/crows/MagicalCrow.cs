/*
 * Gives the crow another kind of turn: DoMoveCrow attacks a special chip beside it without moving,
 * and falls back on DoMoveNormal if there is none. Attack marks its chip through
 * targetAttakMagicCrow, and both the prey test and the hop test pass over marked chips. Removal
 * reuses FlyOff with its own goal and effects.
 */
using Effect = Orvendale.Game.SpawnStringGamePlayingType;

namespace Orvendale.Game;

/// <summary>A crow that eats a special chip beside it rather than move.</summary>
public sealed class MagicalCrow : Crow
{
    const float Size = 0.8f;

    public override void Initialize()
    {
        base.Initialize();
        aniType = AnimationController.IdleAnimationType.MagicalCrow;
    }

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop)
    {
        // A call meant for plain crows is ignored here, so the two kinds do not idle on the same
        // call.
        if (type != AnimationController.IdleAnimationType.Crow)
            base.PlayIdleAnimation(type, prop);
    }

    public IEnumerator<Wait> DoMoveNormal() =>
        Hop(chip => chip is { isLockOnCrowMove: false, targetAttakMagicCrow: null }, Effect.MagicalCrowMove, Size);

    protected override IEnumerator<Wait> RemoveCrow() =>
        FlyOff(CollectBlockType.MagicalCrow, Effect.MagicalCrowBeAttacked, Effect.MagicalCrowRemove);

    protected override IEnumerator<Wait> DoMoveCrow()
    {
        if (ChooseNeighbour(IsPrey) is { } target)
            yield return Wait.For(Attack(target));
        else
        {
            // A frame later every other magical crow has marked its prey.
            yield return Wait.Frame;
            yield return Wait.For(DoMoveNormal());
        }
    }

    static bool IsPrey(Chip chip) =>
        chip is { targetAttakMagicCrow: null, chipType: not (ChipType.SimpleChip or ChipType.BringDown) };

    IEnumerator<Wait> Attack(Slot target)
    {
        Game.magicalCrowHitCount++;
        // Marked before the first wait, so that another magical crow choosing later takes
        // different prey.
        target.GetChip()!.targetAttakMagicCrow = this;
        (ObjHide.LocalScale, ObjHide.Active) = (Facing(Size), false);
        Effect.MagicalCrowAttack.Show(Position, 1.117f).LocalScale = Facing(Size);
        yield return Wait.Seconds(0.26f);
        SoundSFX.Play(SFXIndex.CrowBoomBlock);
        yield return Wait.Seconds(0.34f);
        Effect.MagicalCrowAttackedBlock.Show(target.Position, 0.667f);
        yield return Wait.Seconds(0.1f);
        // The slot is read again 0.26 + 0.34 + 0.1 = 0.7 s after the choice, and may be empty by
        // then.
        target.GetChip()?.HideChip(enableCollect: true);
        yield return Wait.Seconds(0.4f);
        ObjHide.Active = !destroying;
    }
}
