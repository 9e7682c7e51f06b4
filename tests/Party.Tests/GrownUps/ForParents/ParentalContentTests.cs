/*
 * Checks how the parents' area loads remote content, keeps it on disk and falls back when an
 * answer is bad. Most tests start a headless run against a local ParentsServer, enter the area
 * through Visit.Start, change the server or the cache folder, and call Reenter to load again. They
 * then compare the requested paths, the stored version and the pages shown. The counts given to
 * PathsSince follow from the visits before: a full first load takes six requests, and an unchanged
 * second one adds just the metadata.
 */
using Party.Toolkit;
using QVToolkitUtilities.AppUtils.Storage;
using static Playtest.Hosting.LoopbackServer;

namespace Party.Tests.GrownUps.ForParents;

public sealed class ParentalContentTests : IDisposable
{
    private readonly ParentsServer _server = new();

    private static string CacheFolder => Path.Combine(DataFiles.Folder, "parental");

    private static string CachedVersion => AppPrefstash.GetString(AppSection.Parental, AppStorageKey.Meta);

    /// <summary>
    /// Inactive nodes are searched too, so the gallery can be read while its page is not open. The
    /// index throws if there is no gallery at all, whereas a gallery without pictures gives an
    /// empty sequence.
    /// </summary>
    private static IEnumerable<int> GalleryWidths =>
        Stage.Scene.Root.FindAllBelow<SwipeableGallery>(includeInactive: true)[0]._images.Select(picture => (int)picture.Size.X);

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Content_is_fetched_once_and_then_comes_from_the_cache()
    {
        using var run = Visit.Start(Visit.Using(_server));
        Assert.Equal(
            [ParentsServer.MetaPath, "/content.json", "/img/1.png", "/img/11.png", "/img/home.png", "/img/icon.png"],
            _server.PathsSince(0).Order(StringComparer.Ordinal));
        Assert.Equal(_server.Content, File.ReadAllText(Path.Combine(CacheFolder, "data.json")));
        Assert.True(File.Exists(Path.Combine(CacheFolder, "1.png.png")));
        AssertShowsServerContent("1.png", "11.png");

        run.Reenter();
        Assert.Equal([ParentsServer.MetaPath], _server.PathsSince(6));
        AssertShowsServerContent("1.png", "11.png");

        (_server.Version, _server.Title) = ("v2", "New words");
        run.Reenter();
        // The new version causes one request for the content. No picture is asked for again,
        // because the hashes inside the content are the same as before.
        Assert.Equal([ParentsServer.MetaPath, "/content.json"], _server.PathsSince(7));
        Assert.Equal("v2", CachedVersion);
        AssertShowsServerContent("1.png", "11.png");
        Assert.Empty(run.Errors);
    }

    [Theory]
    [InlineData(ParentsServer.MetaPath, "<html>Sign in</html>", 200)]
    [InlineData(ParentsServer.MetaPath, "{}", 500)]
    [InlineData(ParentsServer.MetaPath, """{"md5":"v2","root":"http://localhost","data":"file:///etc/hosts"}""", 200)]
    [InlineData("/content.json", """{"error":"busy"}""", 200)]
    [InlineData("/content.json", """{"homepage":null}""", 200)]
    [InlineData("/content.json", """{"homepage":{"title":"No hash","path":"home.png"}}""", 200)]
    [InlineData("/content.json", """{"homepage":{"md5":"a","path":"home.png"},"cross-promotion":[null]}""", 200)]
    public void A_bad_answer_keeps_the_pages_and_the_cache(string path, string body, int status)
    {
        using var run = Visit.Start(Visit.Using(_server));
        // The version must differ from the cached v1, or the content would not be requested and
        // the bad content replies would never be met. The metadata cases replace this answer
        // altogether.
        _server.Version = "v2";
        _server.Overrides[path] = Reply.Text(body, status);

        run.Reenter();

        Assert.Equal("v1", CachedVersion);
        AssertShowsServerContent("1.png", "11.png");
    }

    [Theory]
    [InlineData("11.png.png", true, "/img/11.png")]
    [InlineData("11.png.png", false, "/img/11.png")]
    [InlineData("data.json", false, "/content.json")]
    public void A_lost_or_damaged_file_is_fetched_again(string file, bool isLost, string request)
    {
        using var run = Visit.Start(Visit.Using(_server));
        if (isLost) File.Delete(Path.Combine(CacheFolder, file));
        else File.WriteAllText(Path.Combine(CacheFolder, file), "rubbish");

        run.Reenter();

        // Six requests belong to the first visit. A damaged data.json costs one new request and no
        // pictures, since those on disk still match their hashes.
        Assert.Equal([ParentsServer.MetaPath, request], _server.PathsSince(6));
        AssertShowsServerContent("1.png", "11.png");
    }

    [Fact]
    public void Pictures_that_have_changed_places_are_fetched_again()
    {
        using var run = Visit.Start(Visit.Using(_server));
        // The leading quote keeps "1.png" from matching inside "11.png", and "#" holds the first
        // name while the second is replaced. Afterwards hash "ab" belongs to 11.png and "b" to
        // 1.png, so both names exist on disk but with the wrong hash.
        var swapped = _server.Content.Replace("\"1.png", "\"#").Replace("\"11.png", "\"1.png").Replace("\"#", "\"11.png");
        (_server.Version, _server.Overrides["/content.json"]) = ("v2", Reply.Text(swapped));
        run.Reenter();
        Assert.Equal(["/img/1.png", "/img/11.png"], _server.PathsSince(8).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Content_is_not_cached_while_a_picture_is_missing()
    {
        // Set before the start, because Visit.Start already performs the first load.
        _server.Overrides["/img/11.png"] = Reply.NotFound;
        using var run = Visit.Start(Visit.Using(_server));
        Assert.Equal("", CachedVersion);
        Assert.Empty(GalleryWidths);

        _server.Overrides.Clear();
        run.Reenter();
        // The failed picture counts among the first six requests. The version was not stored, so
        // the content is requested again, but the pictures that did arrive are not.
        Assert.Equal([ParentsServer.MetaPath, "/content.json", "/img/11.png"], _server.PathsSince(6));
        Assert.Equal("v1", CachedVersion);
    }

    /// <summary>
    /// The first path ends in the same file name as the other gallery picture, so a cache keyed by
    /// the last segment would show the cake twice. The second is pasted into JSON, where its
    /// doubled backslashes become single ones.
    /// </summary>
    [Theory]
    [InlineData("other/1.png", new[] { "1.png", "other/1.png" })]
    [InlineData(@"..\\..\\escape.png", new[] { "1.png" })]
    public void Awkward_picture_names_never_show_the_wrong_picture(string path, string[] shown)
    {
        _server.SecondGalleryPath = path;
        using var run = Visit.Start(Visit.Using(_server));
        AssertShowsServerContent(shown);

        run.Reenter();
        AssertShowsServerContent(shown);
        Assert.DoesNotContain(_server.PathsSince(0), request => request.Contains("escape"));
    }

    [Fact]
    public void A_silent_server_only_delays_the_built_in_pages()
    {
        _server.Overrides[ParentsServer.MetaPath] = Reply.Silence;
        using var run = HeadlessRun.StartIn("MainMenu", new() { Launch = new() { Settings = Visit.Using(_server) } });
        // Visit.Start would enter the area at once, so the run is started directly to set the
        // patience before entering.
        run.Patience = TimeSpan.Zero;
        run.Enter();
        Assert.NotNull(Stage.Find<Preloader>());

        run.Open("settings");
        run.Wait(10);
        Assert.Null(Stage.Find<Preloader>());
        Assert.Contains("Music", Visit.Texts);
    }

    [Fact]
    public void Links_in_texts_and_product_buttons_open()
    {
        using var run = Visit.Start(Visit.Using(_server));
        var paragraph = Visit.LabelWith("Read our news");
        var text = paragraph.Text;
        run.Finger.Down(Camera.Main.ToScreen(paragraph.Box().WorldRect.At((0.1f, 0.8f))));
        // Pressing a link changes its markup while the finger is down, and lifting it must restore
        // the text exactly.
        Assert.Contains("<alpha=#BB>", paragraph.Text);
        run.Finger.Up();
        Assert.Equal(text, paragraph.Text);

        // Both products have the same address.
        run.Open("products");
        run.Tap("Get it");
        run.Tap("Get it");
        run.Tap("Learn more");
        // Three product taps give two openings, so a quick repeat is dropped. If repeats were
        // judged by address, "Learn more" would be dropped as well and one would remain.
        Assert.Equal(["/news", "/app", "/app"], run.Device.OpenedLinks.Select(link => link.AbsolutePath));

        run.Open("faq");
        Assert.Equal(["Is this remote?"], Visit.Texts.Where(line => line.EndsWith("remote?") || line.StartsWith("How")));

        // The server has no catalogue, so the app's store page is not known.
        Assert.DoesNotContain("Rate the app", Visit.Texts);
    }

    /// <summary>
    /// The gallery is compared by width and in order, so swapped, missing or doubled pictures all
    /// fail here.
    /// </summary>
    private void AssertShowsServerContent(params string[] gallery)
    {
        Assert.Contains(_server.Title, Visit.Texts);
        Assert.Contains("products", Visit.Entries);
        Assert.Equal(gallery.Select(ParentsServer.WidthOf), GalleryWidths);
        Assert.Null(Stage.Find<Preloader>());
    }
}
