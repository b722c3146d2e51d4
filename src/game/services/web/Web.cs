using System.Diagnostics.CodeAnalysis;

namespace Orvendale.Game;

/// <summary>Web requests. They run in the background; a routine yields <see cref="WebCall.Done"/> and reads the answer.</summary>
public static class Web
{
    public const string NoAddressMessage = "No address is set for this link.";

    const int DefaultMaxBytes = 4 << 20;

    static readonly Lazy<HttpClient> client = new(() => new() { Timeout = Timeout.InfiniteTimeSpan });

    public static WebCall Get(string url, int maxBytes = DefaultMaxBytes) =>
        Send(url, maxBytes, address => new(HttpMethod.Get, address));

    public static WebCall Post(string url, byte[] body, IEnumerable<KeyValuePair<string, string>> headers) =>
        Send(
            url,
            DefaultMaxBytes,
            address =>
            {
                var request = new HttpRequestMessage(HttpMethod.Post, address) { Content = new ByteArrayContent(body) };
                foreach (var (name, value) in headers)
                    if (!request.Headers.TryAddWithoutValidation(name, value))
                        request.Content.Headers.TryAddWithoutValidation(name, value);
                return request;
            }
        );

    /// <summary>Opens an http or https link with the system. Any other is only logged: the player has no use for the news.</summary>
    public static void OpenPage(string url)
    {
        if (IsWebAddress(url, out _))
            Platform.Host.OpenLink(url);
        else
            Log.Info(NoAddressMessage);
    }

    static bool IsWebAddress(string url, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    static WebCall Send(string url, int maxBytes, Func<Uri, HttpRequestMessage> build) =>
        IsWebAddress(url, out var address)
            ? new(client, build(address), maxBytes, ServiceSettings.WebTimeout)
            : new("Not a web address.");
}
