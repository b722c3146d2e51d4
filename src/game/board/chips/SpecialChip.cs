namespace Orvendale.Game;

/// <summary>Base of the chips that appear in a creation effect and shimmer while they wait.</summary>
public abstract class SpecialChip(ChipType kind, AnimationController.IdleAnimationType idleKind) : Chip
{
    /// <summary>Seconds of its creation for which the chip cannot move.</summary>
    protected virtual float HoldTime => GameMain.BlockDropDelayTime;

    /// <summary>Seconds for which the creation effect stands in for the chip.</summary>
    protected abstract float CreationTime { get; }

    public override void ShowCreateEffect()
    {
        base.ShowCreateEffect();
        var effect = SpawnCreationEffect().At(Vector2.Zero).Scaled(1);
        effect.SetParent(Node);
        Utils.EnableAllSpriteRenderer(effect);
        StartRoutine(Appear(effect));
    }

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty property)
    {
        foreach (var particles in Node.FindAll<Particles>())
            particles.Play();
    }

    protected abstract Node SpawnCreationEffect();

    protected override void OnCreate()
    {
        base.OnCreate();
        (chipType, aniType) = (kind, idleKind);
    }

    protected void TriggerIdleClip(AnimationProperty property)
    {
        if (aniController is not { } clips)
            return;
        clips.SetTrigger(AnimationController.IdleAnimationName);
        if (!property.isLoop)
            After(property.time, () => clips.SetTrigger(AnimationController.IdleStopAnimationName));
    }

    // A chip can be set off while it is still appearing, and must then stay put and out of sight.
    IEnumerator<Wait> Appear(Node effect)
    {
        if (HoldTime > 0)
        {
            canMove = false;
            yield return Wait.Seconds(HoldTime);
            canMove = !destroing;
        }
        yield return Wait.Seconds(CreationTime - HoldTime);
        Pool.Return(effect);
        if (!destroing)
            ShowSprites();
    }
}
