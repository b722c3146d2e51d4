namespace Orvendale.Engine;

/// <summary>A node that has a colour to tween.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
