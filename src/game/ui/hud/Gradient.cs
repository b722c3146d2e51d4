namespace Orvendale.Game;

/// <summary>Colours its label from one colour at the top to another at the bottom.</summary>
public sealed class Gradient : Component
{
    public Color topColor = Color.White;
    public Color bottomColor = Color.Black;

    /// <summary>Below 0.5 the top takes on the bottom colour; above, the bottom takes on the top colour.</summary>
    public float Offset = 0.5f;

    public void ChangeColor(Color top, Color bottom)
    {
        (topColor, bottomColor) = (top, bottom);
        if (IsRunning)
            OnEnable();
    }

    protected override void OnEnable()
    {
        var label = Node.Require<Label>();
        label.Style = label.Style with
        {
            Color = Color.Lerp(bottomColor, topColor, Math.Clamp(Offset + 0.5f, 0, 1)),
            BottomColor = Color.Lerp(topColor, bottomColor, Math.Clamp(1.5f - Offset, 0, 1)),
        };
    }
}
