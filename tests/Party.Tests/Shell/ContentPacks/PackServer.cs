/*
 * Answers content-pack requests from a loopback server with replies that a test can swap while it
 * runs. A request that IsForPacks accepts gets List if its path ends in .json and Pack otherwise,
 * and both properties are read anew per request. Options points a run at the server's address, and
 * Paths lists the requests that pass the same filter.
 */
using System.IO.Compression;
using System.Text;

namespace Party.Tests.Shell.ContentPacks;

/// <summary>A content server with one reply for the list and one for every pack.</summary>
internal sealed class PackServer : IDisposable
{
    private readonly LoopbackServer _server;

    public PackServer() => _server = new(request =>
        !IsForPacks(request) ? LoopbackServer.Reply.NotFound : request.Path.EndsWith(".json") ? List : Pack);

    public LoopbackServer.Reply List { get; set; } = LoopbackServer.Reply.NotFound;

    public LoopbackServer.Reply Pack { get; set; } = new(Zip("Packed"));

    public IEnumerable<string> Paths => _server.Requests.Where(IsForPacks).Select(request => request.Path);

    public RunOptions Options => new()
    {
        Launch = new() { Settings = new() { Servers = new() { Content = _server.Address } } },
        Scenes = new() { ["Packed"] = _ => { }, ["Other"] = _ => { } },
    };

    public static byte[] Zip(string scene, params (string Path, byte[] Bytes)[] entries)
    {
        var manifest = Encoding.UTF8.GetBytes($$"""{"scenes":["{{scene}}"]}""");
        using var file = new MemoryStream();
        // The archive must be disposed before ToArray, because the zip directory is written on
        // disposal. That also closes the memory stream, whose ToArray still works afterwards.
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        {
            foreach (var (path, bytes) in entries.Append(("manifest.json", manifest)))
            {
                using var entry = zip.CreateEntry(path).Open();
                entry.Write(bytes);
            }
        }

        return file.ToArray();
    }

    /// <summary>Stops packs halfway until the returned action is called.</summary>
    public Action HoldPack(HeadlessRun run)
    {
        var (rest, patience) = (new TaskCompletionSource(), run.Patience);
        (Pack, run.Patience) = (Pack with { Halfway = rest.Task }, TimeSpan.Zero);
        return () =>
        {
            // SetResult throws on a second call, so the action is good for one use.
            rest.SetResult();
            // The assignment's value doubles as the timeout: the old patience is restored first
            // and then bounds the wait for the workers.
            SpinWait.SpinUntil(() => !Worker.IsBusy, run.Patience = patience);
        };
    }

    public void Dispose() => _server.Dispose();

    // The more-apps shelf asks the same server.
    private static bool IsForPacks(LoopbackServer.Request request) =>
        request.Path.EndsWith("checksum.json") || request.Path.EndsWith(".bundle");
}
