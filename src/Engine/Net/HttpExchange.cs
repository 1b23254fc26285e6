/*
 * Carries out one request for WebTransfer.Exchange, which turns an exception from here into a
 * failed reply. Run checks the address, sends form and headers through one of two shared clients,
 * and has ReadBody gather the body in memory while reporting progress. An error status comes back
 * as an ordinary reply.
 */
namespace Quenmoor.Engine.Net;

/// <summary>The network side of a <see cref="WebTransfer"/>, off the main thread.</summary>
internal static class HttpExchange
{
    private const int ChunkSize = 64 * 1024;

    private static readonly HttpClient Local = CreateClient(useProxy: false);
    private static readonly HttpClient Remote = CreateClient(useProxy: true);

    public static async Task<WebReply> Run(WebTransfer transfer, Action<float> report, CancellationToken abort)
    {
        var uri = new Uri(transfer.Url);
        if (uri.Scheme != Uri.UriSchemeHttps && !(uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback))
            return WebReply.Failure("An address on another machine must use HTTPS.");

        using var request = new HttpRequestMessage(transfer.Form is null ? HttpMethod.Get : HttpMethod.Post, uri);
        request.Content = transfer.Form is null ? null : new FormUrlEncodedContent(transfer.Form);
        foreach (var (name, value) in transfer.Headers)
            request.Headers.Add(name, value);

        var client = uri.IsLoopback ? Local : Remote;
        // Completes once the headers are in, so that ReadBody can report progress while the body
        // still arrives.
        using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, abort);
        var headers = response.Headers.ToDictionary(h => h.Key, h => string.Join(',', h.Value), StringComparer.OrdinalIgnoreCase);
        return new WebReply((int)response.StatusCode, headers, await ReadBody(response.Content, report, abort));
    }

    private static async Task<byte[]> ReadBody(HttpContent content, Action<float> report, CancellationToken abort)
    {
        var size = content.Headers.ContentLength;
        await using var stream = await content.ReadAsStreamAsync(abort);
        using var body = new MemoryStream();
        // A declared length of 500 gives a 500-byte buffer, an unknown one 64 KB; the minimum of 1
        // avoids an empty buffer for length 0.
        var chunk = new byte[Math.Clamp(size ?? ChunkSize, 1, ChunkSize)];
        for (int read; (read = await stream.ReadAsync(chunk, abort)) > 0; )
        {
            body.Write(chunk, 0, read);
            // 16384 of 65536 bytes reports 0.25; without a declared length the quotient is null
            // and 0 is reported.
            report((float?)body.Length / size ?? 0f);
        }
        return body.ToArray();
    }

    // A redirect would carry the login headers to an address that nobody has checked.
    private static HttpClient CreateClient(bool useProxy) =>
        new(
            new SocketsHttpHandler
            {
                UseProxy = useProxy,
                UseCookies = false,
                AllowAutoRedirect = false,
            }
        )
        {
            // WebTransfer.Poll keeps the time limits in the world's real time and cancels through
            // the abort token.
            Timeout = Timeout.InfiniteTimeSpan,
        };
}
