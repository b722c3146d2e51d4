namespace Orvendale.Game;

/// <summary>The way from a moving section's start place to its target place.</summary>
public enum MovingDirection
{
    None = -1,
    Right,
    Up,
    Left,
    Down,
}
