/*
 * Covers a chip until TakeHit accepts a hit, then hides at once and frees the chip when the break
 * effect has played.
 */
namespace Orvendale.Game;

/// <summary>Chocolate bars over a chip.</summary>
public sealed class ChocolateJail : ChipCover
{
    const float BreakTime = 0.5f;

    public override void Initialize()
    {
        HoldChip();
        aniType = AnimationController.IdleAnimationType.ChocolateJail;
    }

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop) =>
        PlayStaggeredIdle(prop);

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (!TakeHit())
            return;
        // The jail outlives the hit by BreakTime, so this flag marks it as going until FreeChip
        // runs.
        destroying = true;
        Game.PrevThrowCollectItem(CollectBlockType.ChocolateJail);
        SoundSFX.PlayCap(SFXIndex.ChocolateJailRemove);
        Hide();
        ShowCrushEffect(BreakTime);
        Game.DecreaseCollect(CollectBlockType.ChocolateJail, countPrevValue: false);
        After(BreakTime, FreeChip);
    }
}
