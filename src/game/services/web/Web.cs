using System.Diagnostics.CodeAnalysis;

namespace Orvendale.Game;

/// <summary>Web requests. They run in the background; a routine yields <see cref="WebCall.Done"/> and reads the answer.</summary>
public static class Web
{
    public const string NoAddressMessage = "No address is set for this link.";

    /// <summary>The most that an answer holds unless the call says otherwise, and so the most of a file kept from one.</summary>
    public const int DefaultMaxBytes = 4 << 20;

    /// <summary>While set, no request leaves the machine: each fails at once, as it would with no network.</summary>
    public static bool IsOff { get; set; }

    // Redirects are followed by the call itself, so that a request never leaves the origin that a setting names.
    static readonly Lazy<HttpClient> client = new(() =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = Timeout.InfiniteTimeSpan }
    );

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

    // Like the transfer itself, building a request ends in an error rather than a throw.
    static WebCall Send(string url, int maxBytes, Func<Uri, HttpRequestMessage> build)
    {
        if (!IsWebAddress(url, out var address))
            return new("Not a web address.");
        if (IsOff)
            return new("The network is off.", unreachable: true);
        try
        {
            return new(client, address, build, maxBytes, ServiceSettings.WebTimeout);
        }
        catch (Exception fault)
            when (fault is ArgumentException or ArithmeticException or FormatException or InvalidOperationException)
        {
            return new(fault.Message);
        }
    }
}
