namespace Orvendale.Game;

/// <summary>An answer with map rows; also the object form of the map table's file.</summary>
public sealed class ResPacketLoadMapData : ResPacketBase
{
    public PacketGameMapData[]? map;
}
