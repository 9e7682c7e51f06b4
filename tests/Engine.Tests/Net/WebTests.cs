/*
 * Sends one call per row, mostly to a loopback server that picks its reply by path, and checks
 * that failures too arrive as a reply and not as an exception. The code after the await must find
 * the run's own app as App.Current.
 */
using static Playtest.Hosting.LoopbackServer;

namespace Engine.Tests.Net;

public class WebTests
{
    [Theory]
    [InlineData("/echo", WebOutcome.Success, 200, "hello text/plain")]
    [InlineData("/missing", WebOutcome.ErrorStatus, 404, "")]
    [InlineData("/cut", WebOutcome.NoConnection, 0, "")]
    [InlineData("/long", WebOutcome.NoConnection, 0, "")]
    [InlineData("/silent", WebOutcome.NoConnection, 0, "")]
    [InlineData("file:///preferences.json", WebOutcome.NoConnection, 0, "")]
    [InlineData("", WebOutcome.NoConnection, 0, "")]
    public void EveryRequestEndsInAReplyOnTheMainLoop(string address, WebOutcome outcome, int status, string text)
    {
        // The echo proves that body and header arrived. "/long" sends 101 bytes, one more than
        // MostBytes allows, and like the half text of "/cut" it must leave status 0 and no text.
        using var server = new LoopbackServer(request => request.Path switch
        {
            "/echo" => Reply.Text($"{request.Body} {request.Headers["Content-Type"]}"),
            "/cut" => Reply.Text("half of this") with { IsCutOff = true },
            "/long" => new Reply(new byte[101]),
            "/silent" => Reply.Silence,
            _ => Reply.NotFound,
        });
        using var run = HeadlessRun.StartEmpty();
        // Only paths are joined to the server's address; the file address and the empty one go out
        // as they stand.
        var call = new WebCall(address.StartsWith('/') ? server.Address + address : address)
        {
            Body = "hello"u8.ToArray(),
            Headers = [("Content-Type", "text/plain")],
            MostBytes = 100,
        };

        run.Await(async () =>
        {
            var pending = Web.Send(call);
            // Moves the run's time past the limit instead of waiting for it. The call must already
            // be pending.
            if (address == "/silent") run.Time.Advance(call.Timeout);
            var reply = await pending;
            Assert.Same(run.App, App.Current);
            Assert.Equal((outcome, status, text), (reply.Outcome, reply.Status, reply.Text));
        });
    }
}
