namespace Orvendale.Game;

/// <summary>An answer with level rows; also the object form of the level table's file.</summary>
public sealed class ResPacketLoadGameData : ResPacketBase
{
    public PacketGameLevelData[]? game;
}
