namespace Orvendale.Game;

/// <summary>The base of every request to the server and of every answer.</summary>
public abstract class PacketBase;

/// <summary>The fields that every answer carries.</summary>
public abstract class ResPacketBase : PacketBase
{
    public int crypt_fail;
    public int network_result;
    public int order;

    /// <summary>The answer's text as it arrived.</summary>
    public string originalJson = "";
}
