using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Quorvik.MMP;

/// <summary>Posts a batch, one event a line, and reads from the reply which events the server has taken.</summary>
public class AnalyticsHttpClient : IAnalyticsHttpClient
{
    private static readonly TimeSpan _timeout = TimeSpan.FromSeconds(30);

    protected virtual string EndpointUrl => AnalyticsConstants.EndpointUrl;

    public Task<SendResult> SendEventsAsync(IReadOnlyList<AnalyticsEvent>? events)
    {
        if (events is null or []) return Task.FromResult(new SendResult(false, []));

        var sentAt = Clock.UtcNow.ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture);
        var call = new WebCall(EndpointUrl)
        {
            Body = Encoding.UTF8.GetBytes(BodyOf(events)),
            Headers = [("Content-Type", "application/json"), ("x-date", sentAt)],
            Timeout = _timeout,
        };
        MMPLog.Log($"Sending batch to: {call.Url}");

        // The reply is read as part of the request. An await that lost a race with it would carry on in the thread pool,
        // where the worker's count of jobs does not see it.
        return Web.Send(call.WithCertificateHandlerIfNeeded()).ContinueWith(
            request => ResultOf(request.Result, events),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    public static SendResult ProcessServerResponse(string? responseJson, IReadOnlyList<AnalyticsEvent> originalEvents)
    {
        try
        {
            var response = AnalyticsJson.Read<ServerResponse>(responseJson);
            if (response?.data is { } data && data.errors?.Contains(null!) != true) return Judge(data, originalEvents);
            if (response?.error is { code: not 0 } error) MMPLog.Log($"Server error: {error.code} - {error.message}");
        }
        catch (JsonException exception)
        {
            MMPLog.Log($"Failed to parse server response: {exception}", LogLevel.Error);
        }

        return new SendResult(false, originalEvents);
    }

    protected virtual string BodyOf(IReadOnlyList<AnalyticsEvent> events) =>
        string.Join('\n', events.Select(AnalyticsJson.ToWire));

    private static SendResult ResultOf(WebReply reply, IReadOnlyList<AnalyticsEvent> batch)
    {
        if (reply.Succeeded) return ProcessServerResponse(reply.Text, batch);

        MMPLog.Log($"Request failed: {reply.Error}, Response: {reply.Text}", LogLevel.Error);
        return new SendResult(false, batch);
    }

    private static SendResult Judge(ResponseData data, IReadOnlyList<AnalyticsEvent> batch)
    {
        MMPLog.Log($"Server processed {data.total} events: {data.succeeded} succeeded, {data.failed} failed");
        var rejected = (data.errors ?? []).Select(error => batch.ElementAtOrDefault(error.index)).OfType<AnalyticsEvent>();
        return new SendResult(data.succeeded > 0 || data.failed == 0, [.. rejected]);
    }
}
