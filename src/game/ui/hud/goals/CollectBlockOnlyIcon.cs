namespace Orvendale.Game;

/// <summary>One goal on the goal banner.</summary>
public sealed class CollectBlockOnlyIcon : Component
{
    public required Image ImageTarget;

    public void SetData(CollectBlockType collectType, Picture targetSprite) => ImageTarget.ShowAtOwnSize(targetSprite);
}
