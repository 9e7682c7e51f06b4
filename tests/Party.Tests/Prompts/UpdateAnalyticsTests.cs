/*
 * Checks what UpdateAppAnalytics logs about an update, both from the record saved before it and
 * from the live pop-up events. The headless run supplies the preferences and collects errors,
 * while Recorder overrides the logging method to keep each event as text that can be compared.
 */
using Quorvik.UpdateApp.Service;
using Quorvik.UpdateApp.Service.Analytics;
using Quorvik.Utils.Environment;

namespace Party.Tests.Prompts;

public sealed class UpdateAnalyticsTests : IDisposable
{
    private readonly HeadlessRun _run = HeadlessRun.StartEmpty();
    private readonly Recorder _analytics = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The running build is 1, so a saved VersionCode of 0 means growth and 1 means none. An
    /// unknown update type, cut-off JSON and a literal null each log an error instead of an event.
    /// </summary>
    [Theory]
    [InlineData("""{"UpdateAccept":true,"AppVersion":"0.9 | 0","VersionCode":0,"UpdateType":"soft"}""", true, false)]
    [InlineData("""{"UpdateAccept":true,"AppVersion":"1.0 | 1","VersionCode":1,"UpdateType":"soft"}""", false, false)]
    [InlineData("""{"UpdateAccept":true,"VersionCode":0,"UpdateType":"gentle"}""", false, true)]
    [InlineData("""{"UpdateAcc""", false, true)]
    [InlineData("null", false, true)]
    public void The_saved_record_is_reported_if_the_build_grew_and_always_deleted(string saved, bool reported, bool damaged)
    {
        Preferences.SetString(UpdateAppAnalytics._dataKey, saved);
        _analytics.ValidateUpdate();

        Assert.Equal(reported ? [$"update_popup_app_updated soft, 0.9 | 0, {Context.AppVersion} | 1"] : [], _analytics.Events);
        Assert.Equal(damaged, _run.Errors.Any());
        Assert.False(Preferences.Has(UpdateAppAnalytics._dataKey));
    }

    [Fact]
    public void Focus_is_reported_only_while_the_pop_up_waits_for_an_answer()
    {
        _analytics.ApplicationFocusChanged(false);
        _analytics.SetUpdateType(UpdateType.Force);
        _analytics.UpdatePopupBeginEvent();
        _analytics.ApplicationFocusChanged(false);
        _analytics.ApplicationFocusChanged(true);
        _analytics.UpdatePopupAcceptForceEvent();
        _analytics.ApplicationFocusChanged(false);

        // The focus loss before the pop-up begins and the one after acceptance leave no entry. In
        // between, losing focus logs a decline and regaining it logs a new beginning.
        string[] expected = ["begin", "user_decline", "begin", "accept_force"];
        Assert.Equal(expected.Select(name => $"update_popup_{name} force"), _analytics.Events);
    }

    private sealed class Recorder : UpdateAppAnalytics
    {
        public List<string> Events { get; } = [];

        /// <summary>
        /// Only the values are kept, so the expected texts depend on the order in which the
        /// parameters are enumerated.
        /// </summary>
        protected override void LogEvent(string eventName, Dictionary<string, object> parameters) =>
            Events.Add($"{eventName} {string.Join(", ", parameters.Values)}");
    }
}
