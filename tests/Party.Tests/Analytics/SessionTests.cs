/*
 * Plays through the start of the analytics on a headless app and reads what it queues, sends and
 * logs. xUnit builds a new instance for each test, so each gets an Installation of its own,
 * disposed afterwards. A test starts the app or just the sender, often with a callback that plants
 * preferences or a fake phone, lets game time pass with Run.Wait, then calls Flush and reads
 * LastBatch. Starting the same Installation again stands for a later launch, since it finds what
 * the earlier one stored. Two tests drive a HeadlessRun themselves and borrow the Installation for
 * its folders.
 */
using Quorvik.MMP;
using QVToolkitUtilities.ABTests;
using static Party.Tests.Analytics.Installation;

namespace Party.Tests.Analytics;

public sealed class SessionTests : IDisposable
{
    private const string Referrer =
        """{"install_referrer":"a=1&b=2","install_begin_timestamp_seconds":5000000000,"google_play_instant":false}""";

    private readonly Installation _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_new_installation_reports_its_first_start_once_and_every_session()
    {
        _app.StartWholeApp();
        // Takes neither event away: both still come with the flush after six seconds, so they are
        // held back at first rather than queued at the start.
        _app.Flush();
        _app.Run.Wait(6);
        _app.Flush();
        Assert.Equal(["session-start", "first-start"], _app.LastBatchTypes);
        Assert.Equal(
            [
                """{"os_version":"None","device_model":"Headless","app_version":"1.0.0","locale":"English","attribo_id":""}""",
                """{"attribo_id":"","ab_test":null}""",
            ],
            _app.LastBatch.Select(line => Member(line, "payload")));
        var id = Guid.Parse(Member(_app.LastBatch[0], "vendor_id"));

        _app.StartWholeApp();
        _app.Run.Wait(6);
        _app.Flush();
        Assert.Equal(["session-start", "session-start"], _app.LastBatchTypes);
        Assert.Equal($"{id}", Member(_app.LastBatch[1], "vendor_id"));
    }

    [Fact]
    public void Stopped_game_time_holds_the_session_and_the_first_start()
    {
        // Ten seconds pass with game time standing still and nothing is queued, so the delay
        // before the two events runs on the scaled clock; six seconds at speed 1 then release
        // both.
        _app.StartAll(() => Clock.Speed = 0);
        _app.Run.Wait(10);
        Assert.False(_app.Sender.HasPendingEvents());

        Clock.Speed = 1;
        _app.Run.Wait(6);
        Assert.Equal(2, _app.Sender.GetPendingEventCount());
    }

    [Fact]
    public void A_shelf_cache_from_an_earlier_run_means_no_first_start()
    {
        _app.StartAll(() => Preferences.SetString("shelf-hash", "h"));
        _app.Run.Wait(6);
        _app.Flush();

        Assert.Equal(["session-start"], _app.LastBatchTypes);
        Assert.False(Preferences.Has("FirstStartCompleted") || Preferences.Has("AttriboFirstLaunchCompleted"));
    }

    [Fact]
    public void The_services_take_the_first_run_as_new_though_the_shelf_caches_its_catalogue_at_once()
    {
        using var shelf = new ShelfServer();
        shelf.Replies["/apps/ab-testing"] = LoopbackServer.Reply.Text("""[{"experiment_key":"parental_gate"}]""");
        var servers = new AppSettings.ServerSettings { Content = shelf.Address, Statistics = shelf.Address, Experiments = shelf.Address };
        using var run = HeadlessRun.StartIn(
            "MainMenu", new() { DataFolder = _app.DataFolder, Launch = new() { Settings = new() { Servers = servers } } });
        // A stored shelf-hash is what suppresses the first start in the test above, so the run
        // goes on past the moment it is written: the services must have judged the installation
        // before that.
        run.WaitUntil(() => Preferences.Has("shelf-hash"));
        run.Wait(6);
        run.App.SetFocus(false);
        run.Wait(0.1f);

        Assert.Equal(ABTestStatus.Launched, StoredABTestStatus.Read());
        Assert.Equal(1, Preferences.GetInt("AttriboFirstLaunchCompleted"));
        Assert.Contains(shelf.Requests, request => request.Body.Contains("\"event_type\":\"first-start\""));
    }

    [Fact]
    public void With_no_addresses_nothing_is_tried_and_nothing_is_decided()
    {
        _app.Settings = new AppSettings();
        _app.StartAll(() =>
        {
            Preferences.SetString("attribution-token", "t");
            Preferences.SetString("shelf-hash", "h");
        });
        _app.Run.Wait(35);
        _app.Flush();

        Assert.Empty(_app.Run.Errors);
        Assert.False(_app.Logged("FAILED"));
        // Still two after a flush: without an address the events stay in the queue instead of
        // being sent or dropped.
        Assert.Equal(2, _app.Sender.GetPendingEventCount());
        Assert.Null(StoredABTestStatus.Read());
    }

    [Fact]
    public void Out_of_the_box_the_app_opens_no_connection()
    {
        var connections = 0;
        var options = new RunOptions
        {
            DataFolder = _app.DataFolder,
            Network = () =>
            {
                // Counts requests for a network handler, not single connections, so zero means
                // that not even a handler was asked for. Interlocked keeps the count right if
                // calls come from several threads.
                Interlocked.Increment(ref connections);
                return new SocketsHttpHandler();
            },
        };
        foreach (var scene in new[] { "Onboarding", "MainMenu", "ForParents" })
        {
            using var run = HeadlessRun.StartIn(scene, options);
            run.Wait(35);
            run.App.SetFocus(false);
            run.Wait(1);
            run.App.SetFocus(true);
            run.Wait(1);
        }

        Assert.Equal(0, connections);
        Assert.NotEmpty(Directory.GetFiles(_app.EventFolder));
    }

    [Theory]
    [InlineData("late", "Successfully retrieved App Set ID: set-id")]
    [InlineData("never", "App Set ID request timed out")]
    [InlineData("empty", "App Set ID is empty")]
    [InlineData("failed", "App Set ID request failed: Unknown error")]
    [InlineData("missing", "Failed to initialize App Set ID request: no services")]
    public void Events_wait_for_the_App_Set_lookup_however_it_ends(string outcome, string line)
    {
        // Left unfinished for "never", which must run into the time limit within the 2 + 9
        // seconds; "missing" fails in the call itself, before there is a task.
        var lookup = new TaskCompletionSource<string?>();
        var phone = new FakePhone { AppSetId = () => outcome == "missing" ? throw new("no services") : lookup.Task };
        _app.StartSender(phone.Install);
        _app.Sender.SendEvent("early");
        _app.Run.Wait(2);
        if (outcome is "late" or "empty") lookup.SetResult(outcome == "late" ? "set-id" : "");
        if (outcome is "failed") lookup.SetException(new Exception(""));
        _app.Run.Wait(9);
        _app.Flush();

        var sent = Assert.Single(_app.LastBatch);
        Assert.True(_app.Logged(line));
        // The time is that of SendEvent, not of sending, although the lookup held the event back
        // for two seconds or more.
        Assert.Equal($"{StartTime}", Member(sent, "timestamp"));
        Assert.Matches(outcome == "late" ? "^set-id$" : "^[0-9a-f-]{36}$", Member(sent, "vendor_id"));
    }

    [Fact]
    public void The_referrer_replaces_a_damaged_cache_and_is_then_never_asked_for_again()
    {
        var phone = new FakePhone();
        _app.StartSender(() =>
        {
            phone.Install();
            Preferences.SetString("AndroidInstallReferrer", "{oops");
        });
        _app.StartSender(phone.Install);
        Dictionary<string, object?> mine = [];
        _app.Sender.TrackSessionStart(mine);
        _app.Sender.TrackFirstStart(null, "x");
        _app.Flush();

        // One phone serves both starts, so a single connect proves that the second start used the
        // stored referrer.
        Assert.Equal(["connect", "disconnect"], phone.Calls);
        Assert.Empty(mine);
        // In an interpolated string }}}} stands for two braces, so each line must end with the
        // referrer and then close the payload and the event.
        Assert.Equal(2, _app.LastBatch.Count(line => line.EndsWith($"\"android_install_referrer\":{Referrer}}}}}")));
    }

    [Fact]
    public void A_referrer_that_never_answers_only_delays_the_session_start()
    {
        _app.StartSender(new FakePhone { ReferrerSetup = new TaskCompletionSource<int>().Task }.Install);
        _app.Sender.TrackSessionStart(null);
        _app.Run.Wait(5);
        Assert.False(_app.Sender.HasPendingEvents());

        _app.Run.Wait(6);
        _app.Flush();
        // Nothing is queued at 5 seconds and one event is there at 11, so the wait gives up in
        // between and sends an empty payload.
        Assert.Equal("{}", Member(Assert.Single(_app.LastBatch), "payload"));
        Assert.False(Preferences.Has(AnalyticsConstants.s_AndroidInstallReferrerKey));
    }

    [Theory]
    [InlineData("GooglePlay", "android", true)]
    [InlineData("Amazon", "amazon", false)]
    public void The_store_decides_the_platform_and_whether_the_cloud_collects(string store, string platform, bool collects)
    {
        var phone = new FakePhone();
        _app.Settings = _app.Settings with { Store = store };
        _app.StartAll(phone.Install);
        _app.Sender.SendEvent("a");
        _app.Flush();

        Assert.Equal((platform, collects), (Member(_app.LastBatch[0], "platform"), phone.Calls.Contains("collect")));
    }
}
