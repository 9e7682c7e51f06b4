/*
 * Serves a small app catalogue over loopback HTTP and runs the app against it, so that a test can
 * change the replies and inspect the requests. The server looks up each path in Replies when the
 * request arrives, so a reply may be swapped while a run is going on. Start ends the run before
 * but keeps the data folder, so files that one run leaves there are present in the next. Load
 * builds on Start and returns once the catalogue has been downloaded.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using Party.Cast;
using Quorvik.MoreApps;
using static Playtest.Hosting.LoopbackServer;

namespace Party.Tests.GrownUps.MoreApps;

/// <summary>A content server with a small catalogue, and one installation of the app that talks to it.</summary>
internal sealed class ShelfServer : IDisposable
{
    public const string English = "/shelf/v3/android/metadata.en.json";
    public const string Content = "/files/content.json";
    public const string Badge = "/files/badge.png";

    private static readonly byte[] _picture = CastAssets.Prop("cake").EncodePng();

    private readonly LoopbackServer _server;
    private readonly string _folder = Directory.CreateTempSubdirectory("shelf-").FullName;
    private HeadlessRun? _run;

    public ShelfServer()
    {
        // A reply set by the test wins, even for a picture path. Otherwise "/files/x.png" gets the
        // cake and "/files/x.txt" gets NotFound.
        _server = new(request => Replies.GetValueOrDefault(request.Path)
            ?? (request.Path.EndsWith(".png", StringComparison.Ordinal) ? Picture : Reply.NotFound));
        Replies["/apps/stat/events"] = Reply.Text("""{"data":{}}""");
        // Needs _server to be set, since Meta writes its address into the document. The list order
        // b, a, c differs from the score order a, b, c.
        Publish("one", App("b", 20), App("a", 30), App("c", 10));
    }

    public static Reply Picture => new(_picture);

    /// <summary>By path. Any other picture exists, and nothing else does.</summary>
    public ConcurrentDictionary<string, Reply> Replies { get; } = [];

    public string Address => _server.Address;

    public IReadOnlyList<Request> Requests => _server.Requests;

    public List<string> Asked => [.. Requests.Select(request => request.Path)];

    public string Cache => Path.Combine(_folder, "files", "shelf");

    public static ShelfData.ShelfItemInfo App(string name, int score = 0) => new(
        $"com.toys.{name}", $"Toy {name}", "Fun", "", "", $"com.toys.{name}-icon.png", $"{name}.png", "store", score, null);

    public static Reply Json(object document) => Reply.Text(JsonSerializer.Serialize(document));

    /// <summary>
    /// The md5 is whatever the caller passes and is not computed from the content, so a test
    /// decides whether the catalogue looks changed.
    /// </summary>
    public Reply Meta(string md5, string content = Content) =>
        Json(new { md5, root = $"{Address}/files", data = Address + content });

    public void Publish(string md5, params ShelfData.ShelfItemInfo?[] apps) =>
        (Replies[English], Replies[Content]) = (Meta(md5), Json(new { badge = "badge.png", apps }));

    /// <summary>Quits the run before, if there is one.</summary>
    public HeadlessRun Start(string scene = "Blank", RunOptions? options = null, bool reports = false)
    {
        _run?.Dispose();
        var settings = new AppSettings
        {
            Servers = new() { Content = Address, Statistics = reports ? Address : "" },
            Links = new() { StorePage = "https://store.example/{id}" },
        };
        return _run = HeadlessRun.StartIn(scene, (options ?? new()) with
        {
            DataFolder = _folder,
            Launch = new() { Settings = settings },
            Scenes = new() { ["Blank"] = blank => blank.AddTouchInput() },
        });
    }

    /// <summary>Starts the app and waits for the whole catalogue.</summary>
    public HeadlessRun Load(RunOptions? options = null)
    {
        var run = Start(options: options);
        run.WaitUntil(() => ShelfData.isAllShelfItemsDownloaded);
        return run;
    }

    public void Dispose()
    {
        _server.Dispose();
        _run?.Dispose();
        // Comes last, because the run works in this folder until it is disposed.
        Directory.Delete(_folder, recursive: true);
    }
}
