/*
 * Sends a WebCall and turns what happens into a WebReply. Send checks the address, starts the
 * deadline and hands Exchange to the thread pool; Exchange builds the request, reads the reply
 * through ReadBody and maps failures to replies. One HttpClient serves the calls of a run, so each
 * call's time limit travels with it in a token instead of being set on the client.
 */
namespace Engine.Net;

/// <summary>Requests over http and https. A routine that awaits one carries on on the main loop.</summary>
public static class Web
{
    /// <summary>
    /// The client's own timeout is switched off, as its default of 100 seconds would cut short a
    /// call that allows more.
    /// </summary>
    private static readonly RunLocal<HttpClient> _client = new(() =>
        new HttpClient(App.Current.Host.Network()) { Timeout = Timeout.InfiniteTimeSpan });

    public static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    public static Task<WebReply> Get(string url, CancellationToken cancellation = default) =>
        Send(new WebCall(url), cancellation);

    /// <summary>
    /// Every failure comes back as a reply; only cancelling throws. The task ends without the main loop's help.
    /// </summary>
    public static Task<WebReply> Send(WebCall call, CancellationToken cancellation = default)
    {
        if (!IsWebAddress(call.Url)) return Task.FromResult(Failed($"'{call.Url}' is not a web address"));

        // The client and the clock are fetched on the caller's thread, before the work moves to
        // the pool. The deadline runs from here, so waiting for a pool thread counts towards it.
        var client = _client.Value;
        var deadline = new CancellationTokenSource(call.Timeout, App.Current.Host.Time);
        // Task.Run gets no token because Exchange must start in order to dispose the deadline; a
        // token that is already cancelled still takes effect inside.
        return Worker.Count(Task.Run(() => Exchange(client, call, deadline, cancellation), CancellationToken.None));
    }

    private static async Task<WebReply> Exchange(
        HttpClient client, WebCall call, CancellationTokenSource deadline, CancellationToken cancellation)
    {
        using var timer = deadline;
        using var either = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token, cancellation);
        try
        {
            using var request = ToRequest(call);
            // Returning once the headers are in leaves the body to ReadBody, which can then limit
            // its length and report progress. Otherwise SendAsync would buffer it all first.
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, either.Token);
            var body = await ReadBody(response.Content, call, either.Token);
            var status = (int)response.StatusCode;
            return response.IsSuccessStatusCode
                ? new WebReply(WebOutcome.Success, status, body, "")
                : new WebReply(WebOutcome.ErrorStatus, status, body, $"HTTP/1.1 {status} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException) when (!cancellation.IsCancellationRequested)
        {
            // Only the deadline leads here. If the caller has cancelled too, the filter is false
            // and the exception goes on to the awaiter.
            return Failed("Request timeout");
        }
        catch (Exception exception) when (
            exception is HttpRequestException or IOException or FormatException or InvalidOperationException)
        {
            // This also takes ReadBody's IOException, so a reply that is too long ends as
            // NoConnection with status 0, whatever status the server sent.
            return Failed(exception.Message);
        }
    }

    private static HttpRequestMessage ToRequest(WebCall call)
    {
        var request = new HttpRequestMessage(call.Body is null ? HttpMethod.Get : HttpMethod.Post, call.Url)
        {
            Content = call.Body is null ? null : new ByteArrayContent(call.Body),
        };
        foreach (var (name, value) in call.Headers)
        {
            // The request's headers refuse those that belong to content, such as Content-Type, and
            // these go to the body's headers instead.
            if (!request.Headers.TryAddWithoutValidation(name, value))
            {
                request.Content?.Headers.TryAddWithoutValidation(name, value);
            }
        }

        return request;
    }

    private static async Task<byte[]> ReadBody(HttpContent content, WebCall call, CancellationToken cancellation)
    {
        await using var stream = await content.ReadAsStreamAsync(cancellation);
        using var body = new MemoryStream();
        var buffer = new byte[64 << 10];
        while (await stream.ReadAsync(buffer, cancellation) is > 0 and var count)
        {
            // Checked before writing, so the buffer never grows past the limit; a reply of exactly
            // MostBytes passes.
            if (body.Length + count > call.MostBytes) throw new IOException("The reply is too long");

            body.Write(buffer, 0, count);
            // Without a stated length there is no share to report. With 262,144 bytes expected,
            // the first 65,536 give 0.25.
            if (content.Headers.ContentLength is > 0 and var length) call.Progress?.Report((float)body.Length / length);
        }

        return body.ToArray();
    }

    private static WebReply Failed(string error) => new(WebOutcome.NoConnection, 0, [], error);
}
