namespace Orvendale.Game;

/// <summary>Lets one clip of a chip's template hand over to another.</summary>
public sealed class ChipAnimationEvent : Component
{
    const float FadeTime = 0.2f;

    Animator? aniComponent;

    public void PlayAnimation(string name) => (aniComponent ??= Node.Get<Animator>())?.CrossFade(name, FadeTime);
}
