namespace Orvendale.Game;

/// <summary>Loads the promotion in a scene that runs without the boot scene.</summary>
public sealed class TQCrossPromotionDemo : Component
{
    protected override void OnStart() => TQCrossPromotion.Instance.LoadData();
}
