/*
 * Stills a board object at start, unless its idle type is None or registered as a loop; the base
 * idle method is empty, so a subclass must override it to move.
 */
namespace Orvendale.Game;

/// <summary>Base of everything on the board that has an idle animation.</summary>
public class AnimationObject : Component
{
    public Animator? animator;
    public AnimationController.IdleAnimationType aniType;

    public virtual void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty property) { }

    protected override void OnStart()
    {
        animator = Node.Get<Animator>();
        if (aniType == AnimationController.IdleAnimationType.None)
            return;
        if (AnimationController.Instance.IsRegistedLoopAnimation(aniType))
            return;
        animator?.Play(AnimationController.NoAnimationName);
        // Clearing both flags as well as stopping keeps the particles from starting again when
        // next shown.
        foreach (var particles in Node.FindAll<Particles>())
        {
            (particles.PlayWhenShown, particles.Loop) = (false, false);
            particles.Stop();
        }
    }
}
