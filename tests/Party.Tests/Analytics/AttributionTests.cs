/*
 * Checks what reaches the attribution SDK and how the ad token is posted. FakePhone records the
 * SDK calls, and Installation supplies the data folder and the server. Tests act through the app's
 * static service instances, then read the recorded calls or requests.
 */
using Party.Shell.FinalPopup;
using Quorvik.Attribo;

namespace Party.Tests.Analytics;

public sealed class AttributionTests : IDisposable
{
    private readonly Installation _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Events_reach_the_SDK_only_once_initialised_and_the_first_launch_only_once()
    {
        var phone = new FakePhone();
        // Both starts share one folder, so the second must know that the first launch was already
        // reported. GAME_COMPLETED is sent before initialisation and must be dropped, not queued.
        for (var start = 0; start < 2; start++)
        {
            _app.StartAll(phone.Install);
            var attribo = StagehandAttriboService.Instance!.AttriboService;
            attribo.SendEvent(AttriboEventID.GAME_COMPLETED);
            attribo.IsInitialized = true;
            attribo.TrackAttriboFirstLaunch();
        }

        Assert.Equal(["af_first_launch"], phone.Calls.Where(call => call.StartsWith("af_")));
    }

    [Fact]
    public void The_end_pop_up_reports_a_completed_game()
    {
        var phone = new FakePhone();
        using var run = HeadlessRun.StartIn("Game2");
        phone.Install();
        StagehandAttriboService.Instance!.AttriboService.IsInitialized = true;
        FinalPopupController.Instance!.StartAnimation(null);

        Assert.Equal(["af_game_completed"], phone.Calls);
    }

    /// <summary>
    /// Posts are counted over two starts. Of these statuses just 200 removes the token; after the
    /// others it is posted again. 204 does not count as accepted, yet logs no failure.
    /// </summary>
    [Theory]
    [InlineData(200, 1, false)]
    [InlineData(204, 2, false)]
    [InlineData(400, 2, true)]
    [InlineData(422, 2, true)]
    [InlineData(500, 2, true)]
    public void The_ad_token_is_posted_until_accepted_and_never_logged(int status, int posts, bool failureLogged)
    {
        // The reply repeats the token, so logging the reply would be caught as well.
        _app.Answer(status == 204 ? "" : "about s3cret", status);
        _app.StartAll(() => Preferences.SetString("attribution-token", "s3cret"));
        Assert.False(_app.Logged("s3cret"));
        Assert.Equal(failureLogged, _app.Logged("token send FAILED"));
        Assert.Equal(status != 200, Preferences.Has("attribution-token"));

        _app.StartAll();
        Assert.Equal(posts, _app.Server.Requests.Count);
        var request = _app.Server.Requests[0];
        Assert.Equal(("/stat/ads/apple/search-ads", "application/json"), (request.Path, request.Headers["Content-Type"]));
        Assert.Equal("""{"attributionToken":"s3cret","vendorID":"no_vendor","bundleID":"com.quorvik.party"}""", request.Body);
    }
}
