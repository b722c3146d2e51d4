/*
 * Carries one typed exchange from request to handler. MakeParam sets the address and sequence
 * number, Pack writes the request as JSON, the base's SetResponse methods store the answer and
 * call UnPack, and Complete hands the result on. They must run in that order, since Complete reads
 * the res that UnPack sets.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Orvendale.Game;

/// <summary>Packs a request, unpacks its answer and hands that to the caller's handler.</summary>
public sealed class WebCommand<T> : WebCommandBase
    where T : ResPacketBase
{
    public ReqPacketBase? req;
    public T? res;
    public string SubUrl = "";
    public NetReqCompleteHandler? OnComplete;

    /// <summary>Gets null when the answer did not read.</summary>
    public delegate void NetReqCompleteHandler(T? res);

    public static byte[] GetBytes(string text) => Encoding.Unicode.GetBytes(text);

    public WebCommand<T> MakeParam(string url)
    {
        URL = url;
        TimeOut = DefaultTimeout;
        MakeKey();
        return this;
    }

    public WebCommand<T> AES128(string key)
    {
        AES128Key = key;
        return this;
    }

    public override void Pack()
    {
        reqBase = req;
        if (req is not null)
            RequestString = TableJson.Write(req);
    }

    public override void UnPack(bool compressed)
    {
        try
        {
            if (compressed)
            {
                // An empty or missing body leaves res as it was, which is null in a new command.
                if (ResponseByteData is not [_, ..])
                    return;
                ResponseStringData = Inflate(ResponseByteData);
            }
            if (
                !string.IsNullOrEmpty(ResponseStringData) && TableJson.Parse<T>(ResponseStringData.Trim()) is { } answer
            )
            {
                res = answer;
                res.originalJson = ResponseStringData;
            }
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException)
        {
            res = null;
        }
    }

    public override void Complete()
    {
        // A handler bound to a component that no longer exists is skipped. Static handlers and
        // closures have another target and still run.
        if (OnComplete is null or { Target: Component { Exists: false } })
            return;
        // A reported error ends here without a call, unless crypt_fail is above zero. A null res
        // does not match the pattern, so an unreadable answer still reaches the handler.
        if (res is IPacketBaseError failable && failable.IsError() && res.crypt_fail <= 0)
            return;
        OnComplete(res);
    }

    static string Inflate(byte[] bytes)
    {
        using var reader = new StreamReader(new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress));
        return reader.ReadToEnd();
    }
}
