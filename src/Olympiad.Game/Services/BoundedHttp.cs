/*
 * Fetches one address with GET and turns refusals, timeouts and network failures into an
 * `HttpReply` outcome, so callers branch on that instead of catching them. `GetAsync` parses the
 * address, then loops once per hop: a redirect is checked and followed, an error status ends the
 * exchange, and a success goes to `ReadCapped` for its body. One cancellation token spans the hops
 * and the body read. The lazily made client is the only state calls share.
 */
using System.Net;

namespace Olympiad.Game.Services;

/// <summary>
/// A GET that cannot hang or flood the game: allowed addresses only (checked again at every redirect, at most
/// <see cref="MaxRedirects"/> of them), one deadline for the whole exchange, and a cap on the body's size.
/// </summary>
public sealed class BoundedHttp
{
    public const int MaxRedirects = 3;

    private readonly Lazy<HttpClient> _client;

    public BoundedHttp(HttpClient client) => _client = new Lazy<HttpClient>(() => client);

    /// <param name="client">Makes the client at the first request, so a run that fetches nothing never loads the network stack.</param>
    public BoundedHttp(Func<HttpClient> client) => _client = new Lazy<HttpClient>(client);

    /// <summary>A client that leaves redirects to <see cref="GetAsync"/>, so each hop is checked.</summary>
    public static HttpClient CreateClient() =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false }) { Timeout = Timeout.InfiniteTimeSpan };

    public async Task<HttpReply> GetAsync(string address, long maxBytes, TimeSpan timeout)
    {
        if (!WebAddress.TryParse(address, out var uri))
        {
            return HttpReply.Refused(DownloadOutcome.InvalidUrl, $"'{address}' is not an https address");
        }
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            // Counts redirects already followed: with a maximum of 3, the fourth redirect answer
            // is refused, so at most four requests go out.
            for (int redirects = 0; ; redirects++)
            {
                // Returns once the headers are in, before the body is buffered; otherwise the
                // client would load the whole body before either size check could run.
                using var response = await _client.Value.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);
                if (IsRedirect(response.StatusCode))
                {
                    // Location may be relative, so it is resolved against the current hop's
                    // address; a missing header gives null, refused below.
                    var next = response.Headers.Location is { } location ? new Uri(uri, location) : null;
                    if (redirects == MaxRedirects)
                    {
                        return HttpReply.Refused(DownloadOutcome.TooManyRedirects, $"more than {MaxRedirects} redirects");
                    }
                    if (next is null || !WebAddress.IsFetchableRedirect(uri, next))
                    {
                        return HttpReply.Refused(DownloadOutcome.InvalidUrl, $"redirected to '{next}', which is not followed");
                    }
                    uri = next;
                    continue;
                }
                if (!response.IsSuccessStatusCode)
                {
                    return HttpReply.Refused(DownloadOutcome.HttpStatus, $"the server answered {(int)response.StatusCode}",
                        (int)response.StatusCode, RetryAfter(response));
                }
                // A missing length is null and compares false, so a body of unannounced size
                // passes here and is left to `ReadCapped`.
                if (response.Content.Headers.ContentLength > maxBytes)
                {
                    return HttpReply.Refused(DownloadOutcome.TooLarge, $"{response.Content.Headers.ContentLength} bytes announced");
                }
                var body = await ReadCapped(response.Content, maxBytes, deadline.Token).ConfigureAwait(false);
                return body is null
                    ? HttpReply.Refused(DownloadOutcome.TooLarge, $"more than {maxBytes} bytes sent")
                    : new HttpReply(DownloadOutcome.Ok, body, (int)response.StatusCode);
            }
        }
        catch (OperationCanceledException)
        {
            // The token is the only source of cancellation passed in, so a cancelled request or
            // body read is reported as the deadline.
            return HttpReply.Refused(DownloadOutcome.Timeout, $"no full answer within {timeout.TotalSeconds:0.#} s");
        }
        catch (HttpRequestException failure)
        {
            return HttpReply.Refused(DownloadOutcome.Failed, failure.Message);
        }
        catch (IOException failure)
        {
            // A connection that breaks while the body is being read can surface as this rather
            // than as a request exception.
            return HttpReply.Refused(DownloadOutcome.Failed, failure.Message);
        }
    }

    private static bool IsRedirect(HttpStatusCode code) => code is HttpStatusCode.MovedPermanently or HttpStatusCode.Found
        or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;

    /// <summary>
    /// A date is measured against the server's own Date header, not the local clock: sent 12:00:00,
    /// retry at 12:00:30 gives 30 s. Without that header the result is null and the caller picks
    /// the wait.
    /// </summary>
    private static TimeSpan? RetryAfter(HttpResponseMessage response) => response.Headers.RetryAfter switch
    {
        { Delta: { } delta } => delta,
        { Date: { } until } when response.Headers.Date is { } sent => until - sent,
        _ => null,
    };

    /// <summary>The body, or null once it runs past <paramref name="maxBytes"/>, whatever the headers said.</summary>
    private static async Task<byte[]?> ReadCapped(HttpContent content, long maxBytes, CancellationToken cancel)
    {
        var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        await using (stream.ConfigureAwait(false))
        {
            using var body = new MemoryStream();
            var chunk = new byte[16 * 1024];
            int read;
            while ((read = await stream.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0)
            {
                // Tested before writing, so the buffer never holds more than the cap. With 20000
                // allowed, 16384 then 3616 bytes pass; one more byte gives null.
                if (body.Length + read > maxBytes)
                {
                    return null;
                }
                body.Write(chunk, 0, read);
            }
            return body.ToArray();
        }
    }
}
