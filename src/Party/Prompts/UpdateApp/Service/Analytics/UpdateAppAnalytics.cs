/*
 * Builds the events of the update pop-up and hands them to LogEvent, which a subclass sends.
 * SetUpdateType comes first, since the events carry that type; UpdatePopupBeginEvent then starts
 * the reporting of focus changes, which a skip or an accept ends. An accept also saves the present
 * build in the preferences, where ValidateUpdate finds it at a later start, compares it and clears
 * it.
 */
using System.Globalization;
using System.Text.Json;
using Quorvik.Utils.Environment;
using QVToolkitUtilities.NativeBindings;

namespace Quorvik.UpdateApp.Service.Analytics;

/// <summary>Reports what the user does with the update pop-up, and at a later start whether the update really happened.</summary>
public abstract class UpdateAppAnalytics : IDisposable
{
    public const string UpdatePopupBegin = "update_popup_begin";
    public const string UpdatePopupAcceptForce = "update_popup_accept_force";
    public const string UpdatePopupAcceptSoft = "update_popup_accept_soft";
    public const string UpdatePopupUserDecline = "update_popup_user_decline";
    public const string UpdatePopupSkipSoft = "update_popup_skip_soft";
    public const string UpdatePopupAppUpdated = "update_popup_app_updated";

    internal const string _dataKey = "update-app-accepted";

    private UpdateType _updateType;
    private bool _followsFocus;

    /// <exception cref="JsonException">The saved record is damaged.</exception>
    public static UpdateAppAnalyticsData LoadPreviousVersionData
    {
        // With nothing saved, "{}" gives a record whose UpdateAccept is false, which
        // ValidateUpdate takes as nothing to report.
        get => JsonSerializer.Deserialize<UpdateAppAnalyticsData>(Preferences.GetString(_dataKey, "{}"));
        set => Preferences.SetString(_dataKey, JsonSerializer.Serialize(value));
    }

    private static string AppVersion => $"{Context.AppVersion} | {MyNativeBindings.GetBuildNumber()}";

    /// <summary>
    /// Gives 0 when the build number is no whole number; ValidateUpdate then sees no growth over a
    /// saved 0 or more.
    /// </summary>
    private static int VersionCode =>
        int.TryParse(MyNativeBindings.GetBuildNumber(), CultureInfo.InvariantCulture, out var build) ? build : 0;

    public static void ClearUpdate() => Preferences.Remove(_dataKey);

    public void SetUpdateType(UpdateType updateType) => _updateType = updateType;

    public void UpdatePopupBeginEvent()
    {
        Send(UpdatePopupBegin);
        _followsFocus = true;
    }

    public void UpdatePopupSkipSoftEvent()
    {
        UnsubscribeFocus();
        Send(UpdatePopupSkipSoft);
    }

    public void UpdatePopupUserDeclineEvent() => Send(UpdatePopupUserDecline);

    public void UpdatePopupAcceptForceEvent() => Accept(UpdatePopupAcceptForce);

    public void UpdatePopupAcceptSoftEvent() => Accept(UpdatePopupAcceptSoft);

    /// <summary>For a start that is up to date: reports the update that was accepted earlier, if the build has grown.</summary>
    public void ValidateUpdate()
    {
        try
        {
            var saved = LoadPreviousVersionData;
            if (!saved.UpdateAccept) return;
            // With 120 saved, a start at 121 reports the update. At 120 nothing is sent, but the
            // record is still cleared below.
            if (saved.VersionCode < VersionCode)
            {
                // A missing type becomes "", which Enum.Parse rejects with an ArgumentException,
                // so it ends in the catch below like other damage. Case is ignored because NameOf
                // saves lower case.
                UpdatePopupAppUpdatedEvent(saved, Enum.Parse<UpdateType>(saved.UpdateType ?? "", ignoreCase: true));
            }
        }
        catch (Exception error) when (error is JsonException or ArgumentException or OverflowException)
        {
            Log.Error($"[UpdateAppAnalytics] The saved update record is damaged and is deleted: {error.Message}");
        }

        // Reached after a good record and a damaged one alike, so an accepted update is reported
        // at most once and a bad record is not read again.
        ClearUpdate();
    }

    public virtual void Dispose() => UnsubscribeFocus();

    /// <summary>While the pop-up waits for an answer, leaving the app is a decline and coming back a new beginning.</summary>
    internal void ApplicationFocusChanged(bool focused)
    {
        if (_followsFocus) Send(focused ? UpdatePopupBegin : UpdatePopupUserDecline);
    }

    protected abstract void LogEvent(string eventName, Dictionary<string, object> parameters);

    private static string NameOf(UpdateType type) => type.ToString().ToLowerInvariant();

    private static Dictionary<string, object> GetBaseParams(UpdateType type) => new() { ["type"] = NameOf(type) };

    private void Send(string eventName) => LogEvent(eventName, GetBaseParams(_updateType));

    private void Accept(string eventName)
    {
        // Focus reporting ends first, because the way to the store takes the user out of the app
        // and would count as a decline.
        UnsubscribeFocus();
        SaveVersionData();
        Send(eventName);
    }

    private void SaveVersionData() =>
        LoadPreviousVersionData = new(UpdateAccept: true, AppVersion, VersionCode, NameOf(_updateType));

    /// <summary>
    /// The type comes from the saved record, as _updateType belongs to the present run and may not
    /// have been set.
    /// </summary>
    private void UpdatePopupAppUpdatedEvent(UpdateAppAnalyticsData saved, UpdateType type) =>
        LogEvent(UpdatePopupAppUpdated, new(GetBaseParams(type))
        {
            ["old_version"] = saved.AppVersion ?? "",
            ["new_version"] = AppVersion,
        });

    private void UnsubscribeFocus() => _followsFocus = false;
}
