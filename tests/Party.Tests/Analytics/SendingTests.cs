/*
 * Checks when analytics events are sent, in what bytes, and which stay on disk until the server
 * accepts them. Events are raised through a sender, losing focus, quitting or the timed loop sends
 * them, and the loopback server's requests and the event files show the result. An unsent event is
 * held as one file, which is how it survives a restart.
 */
using System.Diagnostics;
using Quorvik.MMP;

namespace Party.Tests.Analytics;

public sealed class SendingTests : IDisposable
{
    private readonly Installation _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_batch_is_exact_to_the_byte_even_after_a_restart()
    {
        _app.StartSender(() => Preferences.SetString("mmp_guid", "id"));
        _app.Sender.SendEvent("odd", new Dictionary<string, object?>
        {
            ["text"] = "a\"b\n<é>&\\\t\u0001\u007f \u00a0\u2028😀\ud800",
            ["none"] = null,
            ["ab"] = new AbTestVariant("e", null),
            ["table"] = new Dictionary<string, object?> { ["$type"] = "mine", ["n"] = 5_000_000_000 },
        });
        // Gives the second event a timestamp one second later.
        _app.Run.Wait(1);
        _app.Sender.TrackShelfClose();
        // A 500 keeps both events, so the restarted run has to send them again from disk.
        _app.Answer("", 500);
        // Read before Flush moves the clock, since x-date holds the time of sending in
        // milliseconds; the events carry seconds.
        var sentAt = Clock.UtcNow.ToUnixTimeMilliseconds();
        _app.Flush();
        _app.StartSender();
        _app.Flush();

        const string head = """{"bundle_id":"com.quorvik.party","platform":"android","device":"tablet","vendor_id":"id",""";
        var expected = head + $$"""
            "event_type":"odd","timestamp":{{Installation.StartTime}},"payload":{"text":"a\"b\n<é>&\\\t\u0001\u007F {{"\u00a0\u2028😀\ufffd"}}","none":null,
            """ + """
            "ab":{"experiment_key":"e","variant_key":null},"table":{"$type":"mine","n":5000000000}}}
            """ + "\n" + head + $$"""
            "event_type":"shelf-close","timestamp":{{Installation.StartTime + 1}},"payload":null}
            """;
        Assert.Equal([expected, expected], _app.Server.Requests.Select(request => request.Body));
        var first = _app.Server.Requests[0];
        Assert.Equal(("POST", "/apps/stat/events"), (first.Method, first.Path));
        Assert.Equal(("application/json", $"{sentAt}"), (first.Headers["Content-Type"], first.Headers["x-date"]));
    }

    /// <summary>
    /// Indexes count from 0, so 1 keeps b, and naming it twice changes nothing. Indexes outside the
    /// batch are ignored. If nothing succeeded, or the reply has an error, a bad status or an
    /// unreadable shape, the batch stays whole.
    /// </summary>
    [Theory]
    [InlineData("""{"data":{"total":3,"succeeded":3,"failed":0,"errors":[]}}""", 200, "")]
    [InlineData("""{"data":{}}""", 200, "")]
    [InlineData("""{"data":{"succeeded":2,"failed":1,"errors":[{"index":1,"error":"x"},{"index":1}]}}""", 200, "b")]
    [InlineData("""{"data":{"succeeded":1,"failed":2,"errors":[{"index":3},{"index":-1}]}}""", 200, "")]
    [InlineData("""{"data":{"succeeded":0,"failed":1,"errors":[{"index":1}]}}""", 200, "abc")]
    [InlineData("""{"data":{"succeeded":2,"failed":1,"errors":[null]}}""", 200, "abc")]
    [InlineData("""{"data":{}}""", 503, "abc")]
    [InlineData("""{"error":{"code":500,"message":"m"}}""", 200, "abc")]
    [InlineData("null", 200, "abc")]
    [InlineData("", 200, "abc")]
    [InlineData("<html>", 200, "abc")]
    public void The_reply_decides_which_events_stay(string reply, int status, string kept)
    {
        _app.StartSender();
        foreach (var type in "abc") _app.Sender.SendEvent($"{type}");
        _app.Answer(reply, status);
        _app.Flush();
        Assert.Equal(kept.Length, _app.Files.Length);

        _app.Sender.SendEvent("d");
        _app.Flush();
        // Kept events go out ahead of the new one.
        Assert.Equal(kept + "d", string.Concat(_app.LastBatchTypes));
    }

    [Fact]
    public void The_loop_sends_every_30_seconds_and_looks_every_10_while_offline()
    {
        _app.StartSender();
        _app.Sender.SendEvent("a");
        _app.Run.Wait(29.5f);
        Assert.Empty(_app.Server.Requests);
        _app.Run.Wait(1);
        Assert.Single(_app.Server.Requests);

        _app.Run.Device.IsOnline = false;
        _app.Sender.SendEvent("b");
        _app.Flush();
        // The 30 seconds run out while offline. Coming back online sends nothing by itself; the
        // next look, within 10 seconds, does.
        _app.Run.Wait(31);
        _app.Run.Device.IsOnline = true;
        Assert.Single(_app.Server.Requests);
        _app.Run.Wait(10);
        Assert.Equal(["b"], _app.LastBatchTypes);
    }

    [Fact]
    public void An_event_raised_during_a_send_waits_for_the_next()
    {
        _app.StartSender();
        _app.Sender.SendEvent("a");
        _app.Run.App.SetFocus(false);
        // The send of a is under way, so b must not join its batch or be deleted with it.
        _app.Sender.SendEvent("b");
        _app.Run.App.SetFocus(true);
        _app.Flush();
        _app.Flush();

        Assert.Equal(["a", "b"], _app.Server.Requests.Select(request => Installation.Member(request.Body, "event_type")));
    }

    [Fact]
    public void A_silent_server_is_given_up_on_and_asked_again()
    {
        using var asked = new ManualResetEventSlim();
        _app.Server.Answer = _ =>
        {
            asked.Set();
            return LoopbackServer.Reply.Silence;
        };
        _app.StartSender();
        _app.Sender.SendEvent("a");
        _app.Run.App.SetFocus(false);
        // Blocks until the request has arrived, so that it meets silence and the new answer serves
        // the next one.
        asked.Wait();
        _app.Answer("""{"data":{}}""");

        // 31 seconds pass for the silent request to be given up, then 31 more for the 30 second
        // loop to come round.
        _app.Run.Time.Advance(TimeSpan.FromSeconds(31));
        _app.Run.Wait(31);

        Assert.Equal(2, _app.Server.Requests.Count);
        Assert.Empty(_app.Files);
    }

    [Fact]
    public void Quitting_sends_what_is_pending_but_does_not_hang_on_silence()
    {
        _app.StartSender();
        _app.Server.Answer = _ => LoopbackServer.Reply.Silence;
        _app.Sender.SendEvent("a");
        var watch = Stopwatch.StartNew();
        // Disposed directly, since Stop would go offline first and skip the send. The limit is in
        // real seconds.
        _app.Run.Dispose();
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 20);
        Assert.Single(_app.Files);

        _app.StartSender();
        _app.Answer("""{"data":{}}""");
        _app.Sender.SendEvent("b");
        _app.Run.Dispose();
        // The event left by the first run goes out together with the new one.
        Assert.Equal(["a", "b"], _app.LastBatchTypes);
        Assert.Empty(_app.Files);
    }

    [Fact]
    public void The_older_pipeline_posts_an_array_to_its_own_endpoint()
    {
        _app.StartAll(() => Preferences.SetString("mmp_guid", "id"));
        var older = MMP.Analytics.StagehandAnalyticsSender.Instance!.AnalyticsSender;
        older.TrackFirstStart(new AbTestVariant("e", "v"), "x");
        // Adds nothing to the batch, because the first start was already reported.
        older.TrackFirstStart(null, "again");
        older.TrackShelfClick("app", true, "banner", 1, "");
        var sentAt = Clock.UtcNow.ToUnixTimeMilliseconds();
        _app.Flush();

        var request = Assert.Single(_app.Server.Requests);
        Assert.Equal(("POST", "/apps/stat/events/batch"), (request.Method, request.Path));
        Assert.Equal(("application/json", $"{sentAt}"), (request.Headers["Content-Type"], request.Headers["x-date"]));
        var firstStart = Line("first-start", """{"ab_test":{"experiment_key":"e","variant_key":"v"},"attribo_id":"x"}""");
        var click = Line("shelf-click", """{"bundle_id":"app","installed":true,"area":"banner","position":1,"attribo_id":""}""");
        Assert.Equal($"[{firstStart},{click}]", request.Body);

        static string Line(string type, string payload) => $$"""
            {"bundle_id":"com.quorvik.party","platform":"android","device":"tablet","vendor_id":"id","event_type":"{{type}}",
            """ + $$"""
            "timestamp":{{Installation.StartTime}},"payload":{{payload}}}
            """;
    }
}
