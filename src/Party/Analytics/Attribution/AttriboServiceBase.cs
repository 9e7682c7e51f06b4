/*
 * Puts an initialisation check in front of the SDK's send call, and passes the texts of its
 * conversion and attribution callbacks to the SDK's own log. The SDK is looked up through
 * MobileServices at each use, not kept.
 */
using Party.Analytics;

namespace Quorvik.Attribo;

/// <summary>The only door to the attribution SDK. This app never initialises it, so no event gets through.</summary>
public abstract class AttriboServiceBase(AttriboPreferences settings) : IAttriboService
{
    public AttriboPreferences Settings => settings;

    public bool IsAttriboEnabled => true;

    public bool IsInitialized { get; internal set; }

    public string Id => Sdk.DeviceId;

    private static IAttributionSdk Sdk => MobileServices.Current.Attribution;

    /// <summary>Leaves the SDK off.</summary>
    public void Initialize() { }

    public void SendEvent(string id, IReadOnlyDictionary<string, string>? parameters = null)
    {
        // While IsInitialized is false the event is dropped, not queued for later. The SDK gets an
        // empty table in place of null.
        if (IsInitialized) Sdk.Send(id, parameters ?? new Dictionary<string, string>());
    }

    public void ConversionDataReceived(string data) => Sdk.Note("[Attribo] didReceiveConversionData", data);

    public void ConversionDataFailed(string error) => Sdk.Note("[Attribo] didReceiveConversionDataWithError", error);

    public void OpenAttributionReceived(string data) => Sdk.Note("[Attribo] onAppOpenAttribution", data);

    public void OpenAttributionFailed(string error) => Sdk.Note("[Attribo] onAppOpenAttributionFailure", error);
}
