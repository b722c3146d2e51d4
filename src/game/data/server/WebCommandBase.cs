namespace Orvendale.Game;

/// <summary>One exchange with the server, as a transport sees it: a text to send and an answer to hand back.</summary>
public class WebCommandBase
{
    /// <summary>In seconds.</summary>
    public const float DefaultTimeout = 10;

    static int GenKey;

    public string URL = "";
    public float TimeOut;

    /// <summary>The command's place in the run's sequence, from 1; -1 until it has one.</summary>
    public int CommandKey = -1;
    public string AES128Key = "";
    public readonly Dictionary<string, string> Form = [];

    public bool IgnoreNetworkOfflineCheck;
    public bool IgnoreNetworkOrder;
    public bool IsGameEndPacket;
    public bool IsGameStartPacket;
    public bool IsGameUseItemPacket;

    /// <summary>The answer comes gzip-compressed.</summary>
    public bool IsRetComressed;
    public bool IsRetry;
    public bool requestBodyJson;

    public ReqPacketBase? reqBase;
    public string? RequestString;
    public byte[]? ResponseByteData;
    public string? ResponseStringData;

    static WebCommandBase() => Stage.OnReset(() => GenKey = 0);

    public virtual void Pack() { }

    public virtual void UnPack(bool compressed) { }

    public virtual void Complete() { }

    public void MakeKey() => CommandKey = Interlocked.Increment(ref GenKey);

    public void SetResponseStringData(string? text)
    {
        ResponseStringData = text;
        UnPack(IsRetComressed);
    }

    public void SetResponseByteData(byte[]? data)
    {
        ResponseByteData = data;
        UnPack(IsRetComressed);
    }
}
