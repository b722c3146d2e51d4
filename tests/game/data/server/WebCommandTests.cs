/*
 * Checks how a server command builds its request and turns an answer into a record for its
 * handler. The tests drive a WebCommand by hand, without a network: MakeParam and Pack make the
 * request, while SetResponseStringData or SetResponseByteData stands in for the arrival of an
 * answer and Complete calls the handler.
 */
using System.IO.Compression;
using System.Text;

namespace Orvendale.Tests;

public sealed class WebCommandTests : IDisposable
{
    const string Success = """{"m_SPEC_LANG":{"result":"success"}}""";

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARequestCarriesItsOwnFieldsAndTheDevice()
    {
        var command = new WebCommand<ResPacketLanguage> { req = NetRequestLanguage.Request("KR", null) }.MakeParam("");
        command.Pack();

        Assert.StartsWith(
            $$"""{"lang":"KR","device":"android","device_id":"{{PlayerDataManager.GetDeviceID()}}",""",
            command.RequestString
        );
        // Commands are numbered in the order they are made, so the second one, created in this
        // line, gets 2.
        Assert.Equal((1, 2), (command.CommandKey, new WebCommand<ResPacketLoadGameData>().MakeParam("").CommandKey));
    }

    /// <summary>
    /// Only a plain "fail" keeps the handler from being called. With crypt_fail beside it the
    /// record is passed on, and an answer of the wrong shape calls the handler with null. The first
    /// row shows that originalJson keeps the surrounding white space.
    /// </summary>
    [Theory]
    [InlineData($"  {Success}\n", true, true)]
    [InlineData("""{"m_SPEC_LANG":{"result":"fail"}}""", false, false)]
    [InlineData("""{"m_SPEC_LANG":{"result":"fail"},"crypt_fail":1}""", true, true)]
    [InlineData("[1]", true, false)]
    [InlineData("""{"m_SPEC_LANG":{"result":"success","mobile_lang":[null]}}""", true, false)]
    public void TheHandlerHearsOfAllButAReportedFailure(string answer, bool isCalled, bool hasRecord)
    {
        List<string?> heard = [];
        var command = new WebCommand<ResPacketLanguage> { OnComplete = res => heard.Add(res?.originalJson) };
        command.SetResponseStringData(answer);
        command.Complete();

        Assert.Equal(isCalled ? [hasRecord ? answer : null] : [], heard);
    }

    [Fact]
    public void ACompressedAnswerReadsOnlyWhenItIsGzip()
    {
        using var packed = new MemoryStream();
        // The zip stream must be closed before ToArray, because closing it writes the end of the
        // gzip data.
        using (var zip = new GZipStream(packed, CompressionMode.Compress))
            zip.Write(Encoding.UTF8.GetBytes(Success));
        var command = new WebCommand<ResPacketLanguage> { IsRetComressed = true };

        command.SetResponseByteData(packed.ToArray());
        Assert.Equal(Success, command.res?.originalJson);
        // The same command is used again, so this also shows that a failed read clears the earlier
        // record.
        command.SetResponseByteData(Encoding.UTF8.GetBytes(Success));
        Assert.Null(command.res);
    }
}
