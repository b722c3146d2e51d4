namespace Orvendale.Engine;

/// <summary>A picture that stretches in its middle and keeps a border of this width and height as drawn.</summary>
public sealed record Skin(Picture Picture, Vector2 Border = default);

/// <summary>How a button with a caption looks.</summary>
public sealed record ButtonStyle(Skin Skin, TextStyle Text, Vector2 Size)
{
    public Picture? Disabled { get; init; }

    /// <summary>How far above the button's centre the middle of its face lies.</summary>
    public float Lift { get; init; }
}

/// <summary>How check boxes, sliders, drop-downs and text inputs look.</summary>
public sealed record ControlStyle
{
    public required float Height { get; init; }
    public required TextStyle Text { get; init; }
    public required Color Highlight { get; init; }
    public required Skin Field { get; init; }
    public required Skin Track { get; init; }
    public required Skin Bar { get; init; }
    public required Picture Knob { get; init; }
    public required Picture Check { get; init; }
    public required Picture Arrow { get; init; }
}
