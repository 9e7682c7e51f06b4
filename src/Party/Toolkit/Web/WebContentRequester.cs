/*
 * Fetches texts and pictures, posts JSON, and tells subscribers how each request ended. Each
 * request is a routine that waits for its reply; nothing queues them, so replies may come in
 * another order than the calls. Texts and posts both end in Report, which logs and raises either
 * the success or the failure event. Pictures take a path of their own, since they must be decoded
 * before anyone can be told.
 */
using System.Text;
using QVToolkitUtilities.AppUtils.Events;
using QVToolkitUtilities.AppUtils.Storage;

namespace QVToolkitUtilities.AppUtils.Orrim;

/// <summary>Fetches texts and pictures and posts JSON. Requests run side by side, and report as they finish.</summary>
public sealed class WebContentRequester : Component
{
    public StringOrrimEvent? _onRequestSuccess;

    /// <summary>For texts and posts. A picture that fails is only logged.</summary>
    public CustomOrrimEvent? _onRequestFail;
    /// <summary>
    /// Carries the address beside the picture, so that a listener with several downloads under way
    /// can tell which one has come.
    /// </summary>
    public Texture2DOrrimEvent? _onTextureRequestSuccess;

    public void SubscribeOnSuccess(StringOrrimEvent callback) => _onRequestSuccess += callback;

    public void UnsubscribeOnSuccess(StringOrrimEvent callback) => _onRequestSuccess -= callback;

    public void SubscribeOnFail(CustomOrrimEvent callback) => _onRequestFail += callback;

    public void UnsubscribeOnFail(CustomOrrimEvent callback) => _onRequestFail -= callback;

    public void SendRequest(string url) => GetRequest(url);

    public Routine GetRequest(string url) => Run(async () =>
    {
        var reply = await Web.Get(url);
        var kind = reply.Outcome == WebOutcome.ErrorStatus ? "HTTP Error" : "Error";
        // The error line is built for each reply, but Report uses it only on failure. It names
        // just the last part of the address: "a/b/list.json" gives "list.json: HTTP Error: ..."
        // for an error status, and plain "Error" for other failures.
        Report("GET", reply, $"{url.Split('/')[^1]}: {kind}: {reply.Error}");
    });

    /// <param name="path">From the content server's domain.</param>
    public void DownloadImage(string path) => GetTextureRequest($"{AppStorage.CdnDomain}/{path}");

    public Routine GetTextureRequest(string url) => Run(async () =>
    {
        var reply = await Web.Get(url);
        // The order matters: a failed reply ends the test at once, so only a body that arrived is
        // decoded, and that on a worker. A null from the decoder lands in the same branch as a
        // failed request.
        if (!reply.Succeeded || await Worker.Run(() => Picture.Decode(url, reply.Body)) is not { } picture)
        {
            Log.Error(reply.Succeeded ? $"{url} is not a picture" : reply.Error);
            return;
        }

        Log.Info($"GET Texture response: {url}");
        _onTextureRequestSuccess?.Invoke(url, picture);
    });

    /// <param name="path">The whole address.</param>
    public void SendPostRequest(string path, string postData)
    {
        Log.Info($"POST path: {path}");
        Log.Info($"POST data: {postData}");
        PostRequest(path, postData);
    }

    public Routine PostRequest(string url, string postData) => Run(async () =>
    {
        var call = new WebCall(url) { Body = Encoding.UTF8.GetBytes(postData), Headers = [("Content-Type", "application/json")] };
        var reply = await Web.Send(call);
        Report("POST", reply, reply.Error);
    });

    /// <summary>
    /// Raises exactly one of the two events per reply, and logs before it does, so the log line is
    /// there even if a subscriber throws.
    /// </summary>
    private void Report(string method, WebReply reply, string errorLine)
    {
        if (reply.Succeeded)
        {
            Log.Info($"{method} response: {reply.Text}");
            _onRequestSuccess?.Invoke(reply.Text);
        }
        else
        {
            Log.Error(errorLine);
            _onRequestFail?.Invoke();
        }
    }
}
