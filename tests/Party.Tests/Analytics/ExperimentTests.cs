/*
 * Checks how the app asks for its experiment variant, stores the status and reports success. The
 * server's answer is set first, StartAll then runs the services, and the stored status and
 * recorded requests show the outcome. Preferences live in the installation's folder, so repeated
 * StartAll calls act as restarts of one installed app.
 */
using QVToolkitUtilities.ABTests;
using QVToolkitUtilities.AppUtils.Storage;

namespace Party.Tests.Analytics;

public sealed class ExperimentTests : IDisposable
{
    /// <summary>
    /// Another experiment comes first, so the right one has to be found by key. Its environment is
    /// dev, though production is what gets stored.
    /// </summary>
    private const string Variants =
        """[{"experiment_key":"other"},{"experiment_key":"parental_gate","variant_key":"b","environment":"dev"}]""";

    private readonly Installation _app = new();

    /// <summary>
    /// Replaces the settings whole, including the statistics address set by Installation. The added
    /// slash must not be doubled in the request path.
    /// </summary>
    public ExperimentTests() => _app.Settings = new() { Servers = new() { Experiments = _app.Server.Address + "/" } };

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Fail is a status too, so it ends the asking. "{}" sets none, which leads to a second request
    /// at the second start.
    /// </summary>
    [Theory]
    [InlineData(Variants, 200, ABTestStatus.Launched)]
    [InlineData("[]", 200, ABTestStatus.Fail)]
    [InlineData(Variants, 500, ABTestStatus.Fail)]
    [InlineData("{}", 200, null)]
    public void A_new_installation_asks_until_it_has_a_status(string reply, int status, ABTestStatus? expected)
    {
        _app.Answer(reply, status);
        _app.StartAll();
        _app.StartAll();

        Assert.Equal(expected, StoredABTestStatus.Read());
        Assert.Equal(expected is null ? 2 : 1, _app.Server.Requests.Count);
        var request = _app.Server.Requests[0];
        Assert.Equal(("POST", "/apps/ab-testing", "application/json"), (request.Method, request.Path, request.Headers["Content-Type"]));
        Assert.Equal(
            """{"bundle_id":"com.quorvik.party","platform":"android",""" +
            """
            "experiment_key":["parental_gate"],"environment":"production"}
            """,
            request.Body);
    }

    [Theory]
    [InlineData(null, ABTestStatus.Fail)]
    [InlineData(ABTestStatus.NotRequested, ABTestStatus.Fail)]
    [InlineData(ABTestStatus.Launched, ABTestStatus.Launched)]
    [InlineData(ABTestStatus.Success, ABTestStatus.Success)]
    public void An_old_installation_never_asks_and_keeps_what_it_has_reached(ABTestStatus? before, ABTestStatus after)
    {
        _app.StartAll(() =>
        {
            // This key marks the installation as old, so it is set before the services start.
            Preferences.SetString("shelf-hash", "h");
            if (before is { } status) StoredABTestStatus.Write(status);
        });

        Assert.Equal(after, StoredABTestStatus.Read());
        Assert.Empty(_app.Server.Requests);
    }

    [Fact]
    public void A_failed_success_report_is_repeated_at_each_start_until_accepted()
    {
        _app.Answer(Variants);
        _app.StartAll();
        Assert.Equal(
            """{"experiment_key":"parental_gate","variant_key":"b","environment":"production","target":null}""",
            AppPrefstash.GetString(AppSection.ABTest, AppStorageKey.ParentalGate));
        Preferences.SetString("shelf-hash", "h");
        _app.Answer("", 500);
        Stage.Find<ABTestResultPoster>()!.PostABTestSuccess(AppStorageKey.ParentalGate);
        _app.Run.Wait(0.1f);

        // The assertion opening each round judges the reply before it: the 500, the empty object
        // and error code 3 leave SuccessFail. Error code 0 counts as accepted, which is checked
        // after the loop.
        foreach (var reply in new[] { "{}", """{"error":{"code":3}}""", """{"data":"ok","error":{"code":0}}""" })
        {
            Assert.Equal(ABTestStatus.SuccessFail, StoredABTestStatus.Read());
            _app.Answer(reply);
            _app.StartAll();
        }

        Assert.Equal(ABTestStatus.Success, StoredABTestStatus.Read());
        Assert.Equal(
            ("/apps/ab-testing/success", """{"experiment_key":"parental_gate","variant_key":"b","environment":"production"}"""),
            (_app.Server.Requests[^1].Path, _app.Server.Requests[^1].Body));
    }

    [Fact]
    public void A_property_name_over_24_characters_is_reported()
    {
        _app.StartSender();
        // With the prefix ab_ the names have 24 and 25 characters, so the first passes and the
        // second is reported.
        ExperimentResponseData[] experiments = [new(new('a', 21), "", "", ""), new(new('b', 22), "", "", "")];
        _app.Run.Await(() => new ABTestSkyvaultUserPropertySetter().ProcessExperiments(experiments));

        Assert.Contains("ab_bbb", Assert.Single(_app.Run.Errors));
    }
}
