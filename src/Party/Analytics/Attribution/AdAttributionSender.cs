/*
 * Builds a request from a token, posts it as JSON and announces the outcome through two static
 * events. PostAdAttribution does the whole run, and Announce turns the reply into a log line and
 * an event. AdAttributionTokenService listens to those events to decide whether the token must be
 * kept, so raising the success event has a lasting effect there.
 */
using System.Text;
using Quorvik.MMP;

namespace Quorvik.AdAttribution.Adapter;

/// <summary>A class, since a record's text form would show the token.</summary>
public sealed class AdAttributionRequest
{
    public required string attributionToken { get; init; }

    public string vendorID => "no_vendor";

    public required string bundleID { get; init; }
}

/// <summary>Posts a search-ads token to the statistics server. The token never reaches the log.</summary>
public static class AdAttributionSender
{
    private const int s_successCode = 200;
    private const int s_errorBadRequestCode = 400;
    private const int s_errorUnprocessableEntity = 422;

    private static readonly RunLocal<Action?> _sent = new();
    private static readonly RunLocal<Action?> _failed = new();

    public static event Action? OnSentSuccesfully
    {
        add => _sent.Value += value;
        remove => _sent.Value -= value;
    }

    public static event Action? OnSentFailed
    {
        add => _failed.Value += value;
        remove => _failed.Value -= value;
    }

    /// <summary>
    /// Null means that there is nothing to post. A missing app id does not stop the request; it
    /// goes out with the placeholder text as its bundle.
    /// </summary>
    public static AdAttributionRequest? GetRequest(string? token) => string.IsNullOrEmpty(token) ? null : new()
    {
        attributionToken = token,
        bundleID = AppSettings.Current.AppId is { Length: > 0 } appId ? appId : "no_bundle_id",
    };

    /// <summary>
    /// Returns without raising either event when there is no token or the server has no address, so
    /// callers cannot count on an announcement.
    /// </summary>
    public static async Task PostAdAttribution(string? token)
    {
        Log.Info("[MMP] handle PostAdAttribution request");
        if (GetRequest(token) is not { } request)
        {
            Log.Info("[MMP] AdAttributionRequest is null");
            return;
        }

        var url = AnalyticsConstants.Address(AppSettings.Current.Servers.Statistics, "/stat/ads/apple/search-ads");
        if (url.Length == 0) return;

        Log.Info($"[MMP] GetRequest: {request}");
        var body = Encoding.UTF8.GetBytes(AnalyticsJson.ToWire(request));
        var reply = await Web.Send(new WebCall(url) { Body = body, Headers = [("Content-Type", "application/json")] });
        // The reply may repeat the token, so it is masked before logging. Replace throws on an
        // empty search text, which GetRequest has already ruled out.
        Log.Info($"[MMP] {reply.Text.Replace(request.attributionToken, "***")}");
        Announce(reply);
    }

    private static void Announce(WebReply reply)
    {
        if (!reply.Succeeded)
        {
            // The status only picks the wording: a 400, a 422 and any other failure all raise the
            // same event below.
            Log.Info(reply.Status switch
            {
                s_errorBadRequestCode => "[MMP] Attribution token not valid",
                s_errorUnprocessableEntity => "[MMP] Validation error",
                _ => reply.Error,
            });
            _failed.Value?.Invoke();
        }
        else if (reply.Status == s_successCode)
        {
            // Only status 200 reaches this point, and listeners run before the log line is
            // written.
            _sent.Value?.Invoke();
            Log.Info("[MMP] Request sent successfully");
        }
    }
}
