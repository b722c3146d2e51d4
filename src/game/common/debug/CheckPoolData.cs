namespace Orvendale.Game;

/// <summary>Marks where a scene's pools would be checked; it has no checks.</summary>
public sealed class CheckPoolData : Component;
