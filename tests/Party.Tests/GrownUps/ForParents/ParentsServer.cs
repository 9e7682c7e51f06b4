/*
 * Serves the parents' content over a loopback server for the tests in this namespace. Each request
 * first looks in Overrides and otherwise goes to Answer, which builds metadata, content or a
 * picture from the current property values. A test can therefore change Version, Title or an
 * override between visits, and the next request sees it.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using Party.Cast;
using Party.Toolkit;
using static Playtest.Hosting.LoopbackServer;

namespace Party.Tests.GrownUps.ForParents;

/// <summary>A content server with two products. Each picture is a different prop, so it can be told by its size.</summary>
internal sealed class ParentsServer : IDisposable
{
    public const string MetaPath = "/apps-parents-page/for-parents/android/metadata.json";

    private static readonly Dictionary<string, Picture> _pictures = new()
    {
        ["home.png"] = BuiltIn.In("Shell/MainMenu").Picture("card-rainbow"),
        ["1.png"] = CastAssets.Prop("cake"),
        ["11.png"] = CastAssets.Prop("balloon"),
        ["icon.png"] = CastAssets.Prop("star"),
        ["other/1.png"] = CastAssets.Prop("teddy"),
    };

    /// <summary>
    /// Assigned here because the handler uses this instance, which a property initialiser cannot
    /// do. Initialisers run first, so Overrides exists before a request can arrive.
    /// </summary>
    public ParentsServer() =>
        Http = new LoopbackServer(request => Overrides.GetValueOrDefault(request.Path) ?? Answer(request.Path));

    public LoopbackServer Http { get; }

    /// <summary>
    /// Concurrent, so a test can change it while the server is handling requests.
    /// </summary>
    public ConcurrentDictionary<string, Reply> Overrides { get; } = [];

    public string Version { get; set; } = "v1";

    public string Title { get; set; } = "Hello from the server";

    public string SecondGalleryPath { get; set; } = "11.png";

    public Reply Meta => Reply.Text(
        JsonSerializer.Serialize(new { md5 = Version, root = $"{Http.Address}/img", data = $"{Http.Address}/content.json" }));

    /// <summary>
    /// The title and second path are inserted as they are, so they must already be valid inside a
    /// JSON string. The hashes are fixed: a new Version or Title alone does not make a picture look
    /// changed.
    /// </summary>
    public string Content => $$"""
        {
          "homepage": { "title": "{{Title}}", "md5": "abc", "path": "home.png",
            "description": "<link=\"https://example.org/news\">Read our news</link> and see what else there is to play." },
          "cross-promotion": [
            { "title": "Cakes", "description": "Bake, stack and decorate.", "url": "https://example.org/app",
              "button_title": "Get it", "button_icon": "icon.png", "icon_md5": "icon",
              "attachments": [{ "md5": "ab", "path": "1.png" }, { "md5": "b", "path": "{{SecondGalleryPath}}" }] },
            { "title": "Balloons", "description": "Blow them up and let them fly.", "url": "https://example.org/app",
              "button_title": "Learn more", "attachments": null }],
          "faq": [{ "question": "Is this remote?", "answer": "Yes." }]
        }
        """;

    /// <summary>
    /// Throws for a name that is not in the table. Fractional widths are rounded up to whole
    /// pixels.
    /// </summary>
    public static int WidthOf(string path) => (int)MathF.Ceiling(_pictures[path].Size.X);

    /// <summary>
    /// Shelf requests go to the same address and are dropped before counting, so they cannot shift
    /// the numbers the tests rely on.
    /// </summary>
    public List<string> PathsSince(int count) =>
        [.. Http.Requests.Select(request => request.Path).Where(path => !path.StartsWith("/shelf")).Skip(count)];

    public void Dispose() => Http.Dispose();

    private Reply Answer(string path) => path switch
    {
        MetaPath => Meta,
        "/content.json" => Reply.Text(Content),
        _ => _pictures.TryGetValue(path.Replace("/img/", ""), out var picture) ? new Reply(picture.EncodePng()) : Reply.NotFound,
    };
}
