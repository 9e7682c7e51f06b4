/*
 * Gets the install referrer from the preferences or, failing that, from the platform's referrer
 * service. Fetch starts a single routine for the run, and callers wait for IsFetched before they
 * read GetReferrerData, which is null if nothing was obtained. The details read are kept in memory
 * and saved as JSON. Failures on the way are reported as warnings and end the fetch without data,
 * so waiting callers still get on.
 */
using System.Text.Json;
using Party.Analytics;

namespace Quorvik.MMP;

/// <summary>Fetches the install referrer until one read has succeeded, and from then on answers from the preferences.</summary>
public static class AndroidInstallReferrerProvider
{
    private const float TimeoutSeconds = 10;

    private static readonly string[] _detailNames =
    [
        "install_referrer",
        "referrer_click_timestamp_seconds",
        "install_begin_timestamp_seconds",
        "google_play_instant",
        "referrer_click_timestamp_server_seconds",
        "install_begin_timestamp_server_seconds",
        "install_version",
    ];

    private static readonly RunLocal<Routine?> _fetch = new();
    private static readonly RunLocal<Dictionary<string, object?>?> _referrerData = new();

    /// <summary>Whether this run's fetch has ended, whatever came of it.</summary>
    public static bool IsFetched => _fetch.Value is { IsDone: true };

    public static IReadOnlyDictionary<string, object?>? GetReferrerData() => _referrerData.Value;

    /// <summary>
    /// Later calls keep the first routine, even if they pass another owner. The connection is
    /// opened only when the cache yields nothing.
    /// </summary>
    public static void Fetch(Component owner) => _fetch.Value ??= owner.Run(async () =>
    {
        if (!LoadFromCache()) await StartConnection(MobileServices.Current.Referrer);
    });

    /// <summary>
    /// A value that is not valid JSON is reported and counts as no cache, so the referrer is
    /// fetched anew.
    /// </summary>
    private static bool LoadFromCache()
    {
        try
        {
            var cached = Preferences.GetString(AnalyticsConstants.s_AndroidInstallReferrerKey);
            _referrerData.Value = AnalyticsJson.Read<Dictionary<string, object?>>(cached);
        }
        catch (JsonException exception)
        {
            Report($"the cached value cannot be read: {exception.Message}");
        }

        return _referrerData.Value is not null;
    }

    private static void SaveToCache(string json)
    {
        Preferences.SetString(AnalyticsConstants.s_AndroidInstallReferrerKey, json);
        Preferences.Save();
    }

    private static async Task StartConnection(IReferrerSource source)
    {
        try
        {
            var setup = source.Connect();
            // Measured on the real clock: a connection begun at 100 is given up at 110.
            var deadline = Clock.RealNow + TimeoutSeconds;
            await Wait.Until(() => setup.IsCompleted || Clock.RealNow >= deadline);

            // The wait ends for either of two reasons, so completion is checked again. Reading
            // Result before completion could block, and a faulted setup throws here and lands in
            // the catch below.
            if (!setup.IsCompleted) Report("setup timed out");
            else if (setup.Result != IReferrerSource.Ok) Report($"setup finished with error code {setup.Result}");
            else ReadReferrerDetails(source);
        }
        catch (Exception exception)
        {
            Report($"failed to start connection: {exception.Message}");
        }

        // Stands after the try block so that it also runs after a timeout, an error code or an
        // exception.
        DisconnectClient(source);
    }

    private static void DisconnectClient(IReferrerSource source) => Attempt(source.Disconnect, "error disconnecting");

    private static void ReadReferrerDetails(IReferrerSource source)
    {
        // With no details nothing is saved, so the next run connects again.
        if (ReferrerDetailsToJson(source) is not { } json) return;

        // Reading the JSON back gives this run the same value types as a later run gets from the
        // cache. It also comes before saving, so text that cannot be read is not stored.
        _referrerData.Value = AnalyticsJson.Read<Dictionary<string, object?>>(json);
        SaveToCache(json);
    }

    /// <summary>A detail that cannot be read is left out; none when that is all of them.</summary>
    private static string? ReferrerDetailsToJson(IReferrerSource source)
    {
        Dictionary<string, object?> details = [];
        foreach (var name in _detailNames)
        {
            // Declared afresh for each name, so a failed read cannot carry over the previous
            // detail. If only install_version fails, the other six are kept.
            object? value = null;
            Attempt(() => value = source.ReadDetail(name), $"{name} failed");
            if (value is not null) details[name] = value;
        }

        return details.Count > 0 ? AnalyticsJson.ToWire(details) : null;
    }

    /// <summary>
    /// Turns an exception into a warning, so one failing platform call does not stop the steps
    /// after it.
    /// </summary>
    private static void Attempt(Action platformCall, string failure)
    {
        try
        {
            platformCall();
        }
        catch (Exception exception)
        {
            Report($"{failure}: {exception.Message}");
        }
    }

    private static void Report(string problem) => MMPLog.Log($"Install Referrer: {problem}", LogLevel.Warning);
}
