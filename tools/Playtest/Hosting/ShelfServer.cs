using System.Collections.Concurrent;
using System.Text.Json;
using Party.Boot;
using Party.Cast;
using Party.Toolkit;
using Quorvik.MoreApps;
using SkiaSharp;
using static Playtest.Hosting.LoopbackServer;

namespace Playtest.Hosting;

/// <summary>A content server with a small catalogue, and one installation of the app that talks to it.</summary>
public sealed class ShelfServer : IDisposable
{
    public const string English = "/shelf/v3/android/metadata.en.json";
    public const string Content = "/files/content.json";
    public const string Badge = "/files/badge.png";

    /// <summary>A scene with nothing in it but touches, and so no shelf button.</summary>
    public const string BlankScene = "Blank";

    private const int IconSide = 512;
    private const int BannerWidth = 1024, BannerHeight = 500;

    private static readonly byte[] _picture = CastAssets.Prop("cake").EncodePng();

    /// <summary>The toy that each app of a stocked shelf is named after and shows.</summary>
    private static readonly string[] _toys = ["teddy", "drum", "ball", "cupcake", "sun", "star", "donut", "lollipop", "strawberry"];

    /// <summary>The stocked shelf's pictures by path, drawn once for all servers.</summary>
    private static readonly Lazy<Dictionary<string, byte[]>> _stock = new(DrawStock);

    private readonly LoopbackServer _server;
    private readonly string _folder = Directory.CreateTempSubdirectory("shelf-").FullName;
    private HeadlessRun? _run;

    public ShelfServer()
    {
        _server = new(request => Replies.GetValueOrDefault(request.Path)
            ?? (request.Path.EndsWith(".png", StringComparison.Ordinal) ? Picture : Reply.NotFound));
        Replies["/apps/stat/events"] = Reply.Text("""{"data":{}}""");
        Publish("one", App("b", 20), App("a", 30), App("c", 10));
    }

    public static Reply Picture => new(_picture);

    /// <summary>
    /// A catalogue as long as a real one, whose pictures are drawn like real ones: an opaque square icon for each app, and
    /// a wide banner for the first.
    /// </summary>
    public static ShelfServer Stocked()
    {
        var server = new ShelfServer();
        foreach (var (path, picture) in _stock.Value) server.Replies[path] = new(picture);
        server.Publish("stocked", [.. _toys.Select(toy => App(toy, score: 1))]);
        return server;
    }

    /// <summary>By path. Any other picture exists, and nothing else does.</summary>
    public ConcurrentDictionary<string, Reply> Replies { get; } = [];

    public string Address => _server.Address;

    public IReadOnlyList<Request> Requests => _server.Requests;

    public List<string> Asked => [.. Requests.Select(request => request.Path)];

    public string Cache => Path.Combine(_folder, "files", "shelf");

    public static ShelfData.ShelfItemInfo App(string name, int score = 0) => new(
        $"com.toys.{name}", $"Toy {name}", "Fun", "", "", $"com.toys.{name}-icon.png", $"{name}.png", "store", score, null);

    public static Reply Json(object document) => Reply.Text(JsonSerializer.Serialize(document));

    public Reply Meta(string md5, string content = Content) =>
        Json(new { md5, root = $"{Address}/files", data = Address + content });

    public void Publish(string md5, params ShelfData.ShelfItemInfo?[] apps) =>
        (Replies[English], Replies[Content]) = (Meta(md5), Json(new { badge = "badge.png", apps }));

    /// <summary>Quits the run before, if there is one.</summary>
    public HeadlessRun Start(string scene = BlankScene, RunOptions? options = null, bool reports = false)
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
            Scenes = new() { [BlankScene] = blank => blank.AddTouchInput() },
        });
    }

    /// <summary>Starts the app, waits for the whole catalogue, and then goes to the scene.</summary>
    public HeadlessRun Load(RunOptions? options = null, string scene = BlankScene)
    {
        var run = Start(options: options);
        run.WaitUntil(() => ShelfData.isAllShelfItemsDownloaded);
        if (scene == BlankScene) return run;

        Stage.Load(scene);
        run.WaitForScene(scene);
        return run;
    }

    public void Dispose()
    {
        _server.Dispose();
        _run?.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private static Dictionary<string, byte[]> DrawStock()
    {
        using var scenery = SKImage.FromEncodedData(GameList.All[0].Assets.Picture("backdrop").EncodePng());
        Dictionary<string, byte[]> pictures = [];
        foreach (var (index, toy) in _toys.Index())
        {
            var ground = SKColor.FromHsl(index * 360f / _toys.Length, 70, 85);
            pictures[$"/files/com.toys.{toy}-icon.png"] = Poster(toy, new(IconSide, IconSide), ground);
            pictures[$"/files/{toy}.png"] = Poster(toy, new(BannerWidth, BannerHeight), ground, scenery);
        }

        return pictures;
    }

    /// <summary>The toy, on the scenery if there is some, or else on a plain colour.</summary>
    private static byte[] Poster(string toy, SKSizeI size, SKColor ground, SKImage? scenery = null)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        var canvas = surface.Canvas;
        canvas.Clear(ground);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        if (scenery is not null)
        {
            var cover = Math.Max((float)size.Width / scenery.Width, (float)size.Height / scenery.Height);
            canvas.DrawImage(scenery, Centred(scenery, cover, size), sampling);
        }

        using var picture = SKImage.FromEncodedData(CastAssets.Prop(toy).EncodePng());
        var fit = 0.7f * Math.Min((float)size.Width / picture.Width, (float)size.Height / picture.Height);
        canvas.DrawImage(picture, Centred(picture, fit, size), sampling);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static SKRect Centred(SKImage image, float scale, SKSizeI room) => SKRect.Create(
        (room.Width - image.Width * scale) / 2, (room.Height - image.Height * scale) / 2, image.Width * scale, image.Height * scale);
}
