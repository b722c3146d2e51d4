namespace Orvendale.Game;

/// <summary>Scales the emitters on its node and below by how the screen's shape compares with 640 by 960.</summary>
public sealed class UIEffectScaler : Component
{
    protected override void OnEnable()
    {
        var pixels = Screen.Size * Screen.PixelsPerUnit;
        var (shortSide, longSide) = (Math.Min(pixels.X, pixels.Y), Math.Max(pixels.X, pixels.Y));
        var factor = shortSide * Screen.ShortestPortrait / (longSide * Screen.PortraitWidth);
        foreach (var emitter in Node.FindAll<Particles>(includeInactive: false))
            emitter.Scaled(factor);
    }
}
