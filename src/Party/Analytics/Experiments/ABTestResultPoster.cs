/*
 * Posts the variant stored under a given key to the success address and records the outcome in the
 * status shared with ABTestRequester. OnFail stores SuccessFail, which makes ABTestRequester post
 * again when it is next created.
 */
using Quorvik.MMP;
using QVToolkitUtilities.AppUtils.Orrim;
using QVToolkitUtilities.AppUtils.Storage;

namespace QVToolkitUtilities.ABTests;

/// <summary>Reports a stored variant as a success. Sends through the <see cref="WebContentRequester"/> beside it.</summary>
public sealed class ABTestResultPoster : Component
{
    public string _successUrl = AnalyticsConstants.Address(AppSettings.Current.Servers.Experiments, "/apps/ab-testing/success");

    /// <summary>For developers: reports the two values below, whatever the status.</summary>
    public bool _useDebugOptions;
    public string? _experimentKey;
    public string? _variantKey;

    public void PostABTestSuccess(AppStorageKey storageKey)
    {
        if (!ABTestRequester.HasTestOnThisPlatform() || _successUrl.Length == 0) return;

        // Once Success is stored, further calls post nothing unless the debug options are on.
        var isDue = StoredABTestStatus.Read() is null or ABTestStatus.Launched or ABTestStatus.SuccessFail;
        if (!isDue && !_useDebugOptions) return;

        // A stored text that is malformed or blank gives null, which is logged below and leaves
        // the status unchanged.
        var data = _useDebugOptions
            ? new ExperimentData(_experimentKey, _variantKey, null)
            : ExperimentJson.Read<ExperimentData>(AppPrefstash.GetString(AppSection.ABTest, storageKey));
        if (data is null) Log.Error($"ABTestResultPoster: no variant is stored for [{storageKey}]");
        else Node.Require<WebContentRequester>().SendPostRequest(_successUrl, AnalyticsJson.ToWire(data));
    }

    public void OnSuccess(string reply)
    {
        // The code sits under error even when all went well: {"error":{"code":0}} stores Success.
        // Another code leaves the status as it was, so the report stays due.
        if (ExperimentJson.Read<SuccessResponseData>(reply)?.error is not { } status)
        {
            Log.Error("ABTestResultPoster Response: the reply has no status code");
        }
        else if (status.code == StatusCodeData.SUCCESS)
        {
            StoredABTestStatus.Write(ABTestStatus.Success);
            Log.Info("ABTestResultPoster Response: SUCCESS");
        }
    }

    public void OnFail()
    {
        Log.Info("ABTestResultPoster OnFail");
        StoredABTestStatus.Write(ABTestStatus.SuccessFail);
    }
}
