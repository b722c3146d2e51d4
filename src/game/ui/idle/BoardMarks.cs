using static Orvendale.Game.AnimationController;

namespace Orvendale.Game;

/// <summary>A mark on the board whose idle step plays the emitters under it.</summary>
public abstract class GlitteringMark(IdleAnimationType kind) : AnimationObject
{
    public override void PlayIdleAnimation(IdleAnimationType type, AnimationProperty property)
    {
        foreach (var emitter in Node.FindAll<Particles>())
            emitter.Play();
    }

    protected override void OnCreate() => aniType = kind;
}

/// <summary>The idle glitter of a line on the board.</summary>
public sealed class AnimationBoardLine() : GlitteringMark(IdleAnimationType.BoardLine);

/// <summary>The idle glitter of a rail's portal.</summary>
public sealed class AnimationRailPortal() : GlitteringMark(IdleAnimationType.RailPortal);

/// <summary>The bubbles of a cell's milk, which start still.</summary>
public sealed class AnimationMilk() : GlitteringMark(IdleAnimationType.MIlk)
{
    public Node? milk;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var emitter in milk?.FindAll<Particles>() ?? [])
        {
            (emitter.Loop, emitter.PlayWhenShown) = (false, false);
            emitter.Stop();
        }
    }
}

/// <summary>A mark of the bring-down mode, whose idle step restarts the tweeners under it.</summary>
public abstract class BringdownMark : AnimationObject
{
    public override void PlayIdleAnimation(IdleAnimationType type, AnimationProperty property)
    {
        foreach (var tweener in Node.FindAll<Tweener>())
            tweener.Restart();
    }

    protected override void OnCreate() => aniType = IdleAnimationType.BringdownEntryExit;
}

/// <summary>Where items to bring down come from.</summary>
public sealed class AnimationBringdownEntry : BringdownMark;

/// <summary>Where items to bring down leave.</summary>
public sealed class AnimationBringdownExit : BringdownMark;

/// <summary>The end of the milk road.</summary>
public sealed class AnimationOrvendaleExit : AnimationObject
{
    public override void PlayIdleAnimation(IdleAnimationType type, AnimationProperty property) =>
        animator?.SetTrigger(IdleAnimationName);

    protected override void OnCreate() => aniType = IdleAnimationType.OrvendaleExit;
}
