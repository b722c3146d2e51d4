using System.Net;

namespace Orvendale.Game;

// A redirect is followed only within the origin of the address that was asked for: its scheme, host and port. One that
// leads elsewhere ends the call, so that no setting's request reaches a host that no setting names.
public sealed partial class WebCall
{
    const int MostRedirects = 5;

    static async Task<HttpResponseMessage> Follow(
        HttpClient client,
        HttpRequestMessage request,
        Func<Uri, HttpRequestMessage> build,
        CancellationToken deadline
    )
    {
        var origin = request.RequestUri!;
        for (var redirects = 0; ; redirects++)
        {
            var answer = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline);
            if (!IsRedirect(answer.StatusCode) || answer.Headers.Location is not { } location)
                return answer;
            var next = location.IsAbsoluteUri ? location : new Uri(request.RequestUri!, location);
            (var status, var method) = (answer.StatusCode, request.Method);
            answer.Dispose();
            request.Dispose();
            if (!IsSameOrigin(origin, next))
                throw new HttpRequestException(
                    $"The server sent the request on to {next.GetLeftPart(UriPartial.Authority)}, which is not followed."
                );
            if (redirects == MostRedirects)
                throw new HttpRequestException($"The server sent the request on more than {MostRedirects} times.");
            request = KeepsMethod(status, method) ? build(next) : new(HttpMethod.Get, next);
        }
    }

    static bool IsRedirect(HttpStatusCode status) =>
        status
            is HttpStatusCode.MovedPermanently
                or HttpStatusCode.Found
                or HttpStatusCode.SeeOther
                or HttpStatusCode.TemporaryRedirect
                or HttpStatusCode.PermanentRedirect;

    /// <summary>As browsers do: 307 and 308 repeat the request as it was, the others ask for the new place.</summary>
    static bool KeepsMethod(HttpStatusCode status, HttpMethod method) =>
        status is HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect
        || (status != HttpStatusCode.SeeOther && method == HttpMethod.Get);

    static bool IsSameOrigin(Uri asked, Uri next) =>
        Uri.Compare(
            asked,
            next,
            UriComponents.Scheme | UriComponents.Host | UriComponents.StrongPort,
            UriFormat.UriEscaped,
            StringComparison.OrdinalIgnoreCase
        ) == 0;
}
