/*
 * Runs one request on a background task and leaves the outcome in properties to be read once Done
 * has passed. One constructor makes a call that has already failed; the other builds the request
 * and starts Transfer, which sends it through Follow, reads the body in chunks and fills in Bytes,
 * or else Error and Unreachable. Transfer catches failures itself, so IsDone does not tell
 * success: a null Error does.
 */
using System.Text;

namespace Orvendale.Game;

/// <summary>One web request. It never throws: every failure ends as an <see cref="Error"/>.</summary>
public sealed partial class WebCall
{
    const int ChunkSize = 64 << 10;

    readonly Task transfer;

    internal WebCall(string error, bool unreachable = false) =>
        (Error, Unreachable, transfer) = (error, unreachable, Task.CompletedTask);

    internal WebCall(
        Lazy<HttpClient> client,
        Uri address,
        Func<Uri, HttpRequestMessage> build,
        int maxBytes,
        TimeSpan patience
    )
    {
        // Built on the caller's thread, so a throw from build leaves this constructor, and
        // Web.Send turns it into a failed call.
        var request = build(address);
        transfer = Task.Run(() => Transfer(client.Value, request, build, maxBytes, patience));
    }

    public bool IsDone => transfer.IsCompleted;
    public Wait Done => Wait.Until(() => IsDone);

    /// <summary>0 to 1; stays 0 until the end when the server does not tell the size.</summary>
    public float Progress { get; private set; }

    /// <summary>Empty unless the request succeeded.</summary>
    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes);
    public string? Error { get; private set; }

    /// <summary>The request failed before any server was reached.</summary>
    public bool Unreachable { get; private set; }

    async Task Transfer(
        HttpClient client,
        HttpRequestMessage request,
        Func<Uri, HttpRequestMessage> build,
        int maxBytes,
        TimeSpan patience
    )
    {
        try
        {
            // The deadline first covers sending, redirects and the start of the body. The loop
            // renews it when the total crosses a multiple of ChunkSize (65536): going from 60000
            // to 70000 bytes does, going on to 80000 does not, so a mere trickle still runs out of
            // time.
            using var deadline = new CancellationTokenSource(patience);
            using var answer = await Follow(client, request, build, deadline.Token);
            // Follow may have replaced the request on a redirect, so the one to dispose is taken
            // from the answer.
            using var asked = answer.RequestMessage;
            answer.EnsureSuccessStatusCode();
            await using var stream = await answer.Content.ReadAsStreamAsync(deadline.Token);

            var size = answer.Content.Headers.ContentLength ?? 0;
            var body = new MemoryStream();
            var chunk = new byte[ChunkSize];
            while (await stream.ReadAsync(chunk, deadline.Token) is > 0 and var count)
            {
                // The announced size counts as well as the bytes read, so a body declared too
                // large fails at its first chunk. Exactly maxBytes is still accepted.
                if (Math.Max(size, body.Length + count) > maxBytes)
                    throw new InvalidDataException($"The answer is larger than {maxBytes} bytes.");
                body.Write(chunk, 0, count);
                Progress = size > 0 ? (float)body.Length / size : 0;
                // A large download may take as long as it needs, provided that it keeps coming.
                if (body.Length / ChunkSize > (body.Length - count) / ChunkSize)
                    deadline.CancelAfter(patience);
            }
            (Bytes, Progress) = (body.ToArray(), 1);
        }
        catch (Exception failure)
        {
            Error = failure is OperationCanceledException ? "The server took too long." : failure.Message;
            // A timeout is not an HttpRequestException, so it leaves this false and
            // ReachabilityVerifier reports Error, not Offline.
            Unreachable =
                failure
                    is HttpRequestException
                    {
                        HttpRequestError: HttpRequestError.ConnectionError or HttpRequestError.NameResolutionError
                    };
        }
    }
}
