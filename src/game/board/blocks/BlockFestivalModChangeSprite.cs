namespace Orvendale.Game;

/// <summary>Swaps a picture for its counterpart in the festival's current set whenever it is shown.</summary>
public sealed class BlockFestivalModChangeSprite : Component
{
    public Sprite? changeSprteRenderer;

    protected override void OnCreate() => changeSprteRenderer ??= Node.Get<Sprite>();

    protected override void OnEnable()
    {
        if (
            GameMain.IsEnableBlockFestivalMod
            && changeSprteRenderer?.Picture is { } shown
            && GameMain.main?.GetBlockFestivalModChangedSprite(shown.Name) is { } replacement
        )
            changeSprteRenderer.Picture = replacement;
    }
}
