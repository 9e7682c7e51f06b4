/*
 * Keeps a search-ads token in the preferences until a post succeeds. TrackFirstStart hands the
 * token to AdAttributionSender, whose static events call back here. Success removes the token and
 * stores a marker that stops later posts, while failure leaves both alone so that the next start
 * can try again.
 */
namespace Quorvik.AdAttribution.Adapter;

public interface IAdAttributionTokenService
{
    /// <summary>Empty when none is waiting.</summary>
    string Token { get; }

    Task TrackFirstStart();
}

/// <summary>Posts the stored search-ads token at each start, until the server has taken it.</summary>
public sealed class AdAttributionTokenService : IAdAttributionTokenService, IDisposable
{
    private const string s_TokenKey = "attribution-token";
    private const string s_firstSuccessKey = "ad-attribution-first-success";

    public AdAttributionTokenService()
    {
        var isRequired = IsTokenRequestRequired();
        Token = isRequired ? Preferences.GetString(s_TokenKey) : "";
        Log.Info("[AdAttributionTokenService] [MMP] SERVICE");
        Log.Info(isRequired
            ? "[AdAttributionTokenService] [MMP] token initialized: "
            : "[AdAttributionTokenService] [MMP] attribution token is not required: ");
        // The events are static, so each instance that is not disposed leaves a subscription
        // behind, and two live instances would handle each outcome twice.
        AdAttributionSender.OnSentSuccesfully += OnSentSuccessfully;
        AdAttributionSender.OnSentFailed += OnSentFailed;
    }

    /// <summary>
    /// Read once in the constructor; a token stored later is seen only by a new instance.
    /// </summary>
    public string Token { get; }

    /// <summary>
    /// Only the key's presence counts, not the number stored under it.
    /// </summary>
    public static bool IsTokenRequestRequired() => !Preferences.Has(s_firstSuccessKey);

    public async Task TrackFirstStart()
    {
        // The marker is checked again here because a post may have succeeded since the constructor
        // ran.
        if (IsTokenRequestRequired()) await AdAttributionSender.PostAdAttribution(Token);
        else Log.Info("[AttributionTokenService] [MMP] token has been sent already");
    }

    public void Dispose()
    {
        AdAttributionSender.OnSentSuccesfully -= OnSentSuccessfully;
        AdAttributionSender.OnSentFailed -= OnSentFailed;
    }

    private static void OnSentSuccessfully()
    {
        Log.Info("[AttributionTokenService] [MMP] token send successfully");
        Preferences.Remove(s_TokenKey);
        Preferences.SetInt(s_firstSuccessKey, 1);
    }

    private static void OnSentFailed() => Log.Info("[AttributionTokenService] [MMP] token send FAILED");
}
