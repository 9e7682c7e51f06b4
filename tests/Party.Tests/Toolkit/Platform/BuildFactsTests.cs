/*
 * Checks what the app reports about its surroundings: network, store and platform, and what it
 * logs for cloud events. Each test starts an empty headless run, sets the device or the settings
 * where needed, and reads the static helpers back.
 */
using OrrimUtils;
using Quorvik.Utils.Environment;

namespace Party.Tests.Toolkit.Platform;

public class BuildFactsTests
{
    [Theory]
    [InlineData(true, InternetManager.NetworkTypes.WiFi)]
    [InlineData(false, InternetManager.NetworkTypes.None)]
    public void The_network_follows_the_device(bool online, InternetManager.NetworkTypes type)
    {
        using var run = HeadlessRun.StartEmpty();
        // Set after the run has started, so the answers have to come from the device as it is now.
        // Being online is reported as WiFi.
        run.Device.IsOnline = online;

        Assert.Equal((online, type), (InternetManager.IsInternetWorking, InternetManager.NetworkType));
    }

    [Theory]
    [InlineData("GooglePlay", Store.STORE_GOOGLE_PLAY)]
    [InlineData("Amazon", Store.STORE_AMAZON)]
    public void The_app_answers_as_an_android_build_of_its_store(string setting, Store store)
    {
        using var run = HeadlessRun.StartEmpty();
        AppSettings.Current = new AppSettings { Store = setting };

        Assert.Equal((store, "android"), (Context.TargetStore, Context.PlatformString));
        Assert.False(Context.IsIOS || Context.IsEditor);
    }

    [Fact]
    public void A_cloud_event_is_only_ever_logged_on_request()
    {
        using var run = HeadlessRun.StartEmpty();
        // Despite its name, this call must leave no line in the log; only the two below do.
        SkyvaultExtensions.SendEventWithLog("quiet", new Dictionary<string, object> { ["a"] = 1 });
        SkyvaultExtensions.DebugLogEvent("bare", new Dictionary<string, object>());
        SkyvaultExtensions.DebugLogEvent("full", new Dictionary<string, object> { ["a"] = 1, ["b"] = "two" });

        // Filtering by prefix keeps other log entries out, and the list fixes the order as well.
        // An event without parameters stays on one line; otherwise each parameter adds a line of
        // its own.
        Assert.Equal(
            ["[SKYVAULT] Event: bare", "[SKYVAULT] Event: full\nParameter: a, Value: 1\nParameter: b, Value: two"],
            run.Device.Log.Select(entry => entry.Message).Where(line => line.StartsWith("[SKYVAULT]", StringComparison.Ordinal)));
    }
}
