/*
 * Sends real requests to a small server on the same machine and checks what the requester
 * announces. Successes, failures and picture addresses are written to one list, so an event raised
 * twice or of the wrong kind shows up there. Requests finish over later frames, so each test waits
 * until it has an outcome.
 */
using QVToolkitUtilities.AppUtils.Orrim;
using QVToolkitUtilities.AppUtils.Storage;
using static Playtest.Hosting.LoopbackServer;

namespace Party.Tests.Toolkit;

public sealed class WebContentRequesterTests : IDisposable
{
    private readonly HeadlessRun _run = HeadlessRun.StartEmpty();
    private readonly WebContentRequester _requester = Stage.Scene.Root.AddChildWith(new WebContentRequester());
    private readonly List<string> _heard = [];
    /// <summary>
    /// The paths stand for a good text, a reply that breaks off half-way, a real picture and, for
    /// the rest, a not-found answer.
    /// </summary>
    private readonly LoopbackServer _server = new(request => request.Path switch
    {
        "/text" => Reply.Text("hello"),
        "/cut" => Reply.Text("hello") with { IsCutOff = true },
        "/tick.png" => new Reply(UiStyle.TickIcon.EncodePng()),
        _ => Reply.NotFound,
    });

    public WebContentRequesterTests()
    {
        _requester.SubscribeOnSuccess(_heard.Add);
        _requester.SubscribeOnFail(() => _heard.Add("failed"));
        _requester._onTextureRequestSuccess += (url, _) => _heard.Add(url);
    }

    public void Dispose()
    {
        _server.Dispose();
        _run.Dispose();
    }

    /// <summary>
    /// A refusal by the server and a broken connection both raise one failure, but the log tells
    /// them apart. The message begins with the last part of the address, not the whole of it.
    /// </summary>
    [Theory]
    [InlineData("text", "hello", null)]
    [InlineData("gone", "failed", "gone: HTTP Error: ")]
    [InlineData("cut", "failed", "cut: Error: ")]
    public void A_get_reports_once(string path, string heard, string? error)
    {
        var request = _requester.GetRequest($"{_server.Address}/{path}");
        _run.WaitUntil(() => request.IsDone);

        Assert.Equal([heard], _heard);
        if (error is null) Assert.Empty(_run.Errors);
        else Assert.StartsWith(error, Assert.Single(_run.Errors));
    }

    [Fact]
    public void A_post_sends_its_text_as_json()
    {
        // The accented letter shows that the body arrives undamaged, and the content type must
        // match exactly, with nothing added.
        _requester.SendPostRequest($"{_server.Address}/text", "{\"é\":1}");
        _run.WaitUntil(() => _heard.Count > 0);

        var sent = Assert.Single(_server.Requests);
        Assert.Equal(("POST", "{\"é\":1}", "application/json"), (sent.Method, sent.Body, sent.Headers["Content-Type"]));
    }

    [Fact]
    public void Only_a_real_picture_raises_an_event()
    {
        AppStorage.SetDomain(_server.Address);
        foreach (var path in new[] { "gone.png", "text", "tick.png" }) _requester.DownloadImage(path);
        // Three downloads must give three outcomes: one event and two logged errors. The text
        // arrives well but is no picture, and a failed download does not call the general fail
        // callback either.
        _run.WaitUntil(() => _heard.Count + _run.Errors.Count() == 3);

        Assert.Equal([$"{_server.Address}/tick.png"], _heard);
    }
}
