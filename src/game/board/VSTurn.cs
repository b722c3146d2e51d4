namespace Orvendale.Game;

/// <summary>Whose turn it is. The game has no versus mode, so it is always the player's.</summary>
public enum VSTurn
{
    Player,
    CPU,
}
