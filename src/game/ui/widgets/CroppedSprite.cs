namespace Orvendale.Game;

/// <summary>Marks a sprite whose picture is cropped.</summary>
public sealed class CroppedSprite : Component;
