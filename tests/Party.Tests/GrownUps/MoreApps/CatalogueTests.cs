/*
 * Tests the catalogue of promoted apps: how it is fetched, cached, checked, ranked and translated.
 * A ShelfServer holds the replies and records each path asked for, while ShelfData does the
 * loading and scoring. Tests replace a reply, load again, and compare the requests, the cache
 * folder, the stored hash and the ranking. Metadata comes first and carries a hash; content is
 * requested when that hash is new or the cached copy cannot be read, and the pictures follow.
 */
using Quorvik.MoreApps;
using static Playtest.Hosting.LoopbackServer;
using static Playtest.Hosting.ShelfServer;

namespace Party.Tests.GrownUps.MoreApps;

public sealed class CatalogueTests : IDisposable
{
    private const string French = "/shelf/v3/android/metadata.fr.json";

    private readonly ShelfServer _server = new();

    /// <summary>
    /// Writes the last part of each bundle id with its score, in ranked order, so com.toys.a with
    /// 15 becomes "a15".
    /// </summary>
    private static string Ranking =>
        string.Join(' ', ShelfData.ShelfRotationLogic().Select(app => $"{app.bundleId.Split('.')[^1]}{app.score}"));

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Scores_rotate_survive_a_restart_and_start_anew_with_a_new_catalogue()
    {
        _server.Load();
        // Starting scores go up in fives from the last place: 5, 10, 15.
        Assert.Equal("a15 b10 c5", Ranking);
        ShelfData.OnCloseForParents("com.toys.a");
        // Closing takes 2 from the named app and gives 1 to each other: 15-2, 10+1, 5+1.
        Assert.Equal("a13 b11 c6", Ranking);
        ShelfData.OnNotInstalledAppHasOpened("com.toys.a");
        ShelfData.OnCloseForParents("com.toys.a");
        // Opening costs the app 4 and gives the others 2, and closing follows as before: a is
        // 13-4-2=7, b is 11+2+1=14, c is 6+2+1=9.
        Assert.Equal("b14 c9 a7", Ranking);

        var before = _server.Asked.Count;
        File.Delete(Path.Combine(_server.Cache, "com.toys.c-icon.png"));
        _server.Load();
        Assert.Equal("b14 c9 a7", Ranking);
        // The hash is unchanged, so the content is not requested. One lost icon brings requests
        // for both pictures of its app and the badge, but none for a or b.
        Assert.Equal([English, Badge, "/files/c.png", "/files/com.toys.c-icon.png"], _server.Asked.Skip(before));

        _server.Replies[English] = _server.Meta("two");
        _server.Load();
        // A new hash discards the earned scores and starts again from the ranks.
        Assert.Equal(("a15 b10 c5", "two"), (Ranking, Preferences.GetString("shelf-hash")));
    }

    [Fact]
    public void Installed_and_foreign_apps_are_not_promoted_and_an_installation_resets_the_scores()
    {
        // App c and the app itself have the highest numbers, so they would lead the ranking if
        // they were not left out. The padded "US " still counts as a match, and the null entry is
        // skipped.
        _server.Publish(
            "one", App("a", 3), App("b", 2) with { countries = ["de", "US "] }, null, App("c", 9) with { countries = ["de"] },
            App("self", 9) with { bundleId = "com.quorvik.party", url = "https://store.example/us" });
        _server.Load();
        Assert.Equal("a10 b5", Ranking);
        Assert.Equal("https://store.example/us", ShelfData._instance!.GetCurrentAppStoreUrl());

        ShelfData.OnCloseForParents("com.toys.a");
        AppSettings.Current = AppSettings.Current with { AppId = "com.toys.a" };
        // With the app id changed, a becomes the running app and drops out, while the former one
        // can be promoted. Scores start anew, with party above b because 9 is more than 2.
        Assert.Equal("party10 b5", Ranking);

        // A limit of zero still leaves one app.
        ShelfData._instance._shelfConfig = new() { EnableAppsLimit = true, MaxAppsCount = 0 };
        Assert.Equal("party10", Ranking);
    }

    [Theory]
    [InlineData("""{"apps":[]}""", 500, false)]
    [InlineData("""{"error":"busy"}""", 200, false)]
    [InlineData("<html>Sign in</html>", 200, false)]
    [InlineData("""{"apps":[]}""", 200, true)]
    public void Bad_content_keeps_the_cached_file_and_its_hash(string body, int status, bool cutOff)
    {
        _server.Load();
        var file = Path.Combine(_server.Cache, "content.json");
        var good = File.ReadAllText(file);

        _server.Replies[English] = _server.Meta("two");
        _server.Replies[Content] = Reply.Text(body, status) with { IsCutOff = cutOff };
        _server.Start().Wait(5);

        // Keeping the old hash beside the old file matters: if "two" were stored now, the next
        // load would take the old content for current.
        Assert.Equal((good, "one"), (File.ReadAllText(file), Preferences.GetString("shelf-hash")));
        Assert.False(ShelfData.isAllShelfItemsDownloaded);
    }

    [Fact]
    public void A_damaged_cache_is_fetched_again()
    {
        _server.Load();
        // The stored hash still equals the server's, so the damage can only be noticed by reading
        // the file.
        File.WriteAllText(Path.Combine(_server.Cache, "content.json"), "{\"apps\":[");
        _server.Load();
        Assert.Equal("a15 b10 c5", Ranking);
    }

    [Fact]
    public void A_picture_is_asked_for_until_it_comes_whole()
    {
        var run = _server.Start();
        run.WaitUntil(() => ShelfData.isAllShelfItemsDownloaded);
        var file = Path.Combine(_server.Cache, "a.png");
        File.Delete(file);

        // The bad reply must be in place before the load is restarted, or the good picture would
        // be fetched at once.
        _server.Replies["/files/a.png"] = Reply.NotFound;
        ShelfData._instance!.LocalizeMoreApps();
        foreach (var bad in new[] { Reply.NotFound, ShelfServer.Picture with { IsCutOff = true }, Reply.Text("<html>") })
        {
            _server.Replies["/files/a.png"] = bad;
            // Long enough for another try, as failed requests are repeated after about two
            // seconds.
            run.Wait(2.5f);
            Assert.False(File.Exists(file));
        }

        _server.Replies["/files/a.png"] = ShelfServer.Picture;
        run.WaitUntil(() => ShelfData.isAllShelfItemsDownloaded, seconds: 3);
    }

    [Fact]
    public void Hostile_names_are_never_fetched_or_written()
    {
        var apps = new[]
        {
            App("a"), App("b") with { icon = "../b.png" }, App("c") with { banner = @"..\c.png" },
            App("d") with { bundleId = "../d" }, App("e") with { bundleId = "com.e&x=1" }, App("f") with { icon = null! },
        };
        _server.Replies[Content] = Json(new { badge = "../badge.png", apps });
        _server.Load();

        // Just a survives, so it gets the lowest starting score of 5. The others fail on a path in
        // a picture name, a bundle id with characters that do not belong there, or a missing icon.
        Assert.Equal("a5", Ranking);
        Assert.Equal([English, Content, "/files/a.png", "/files/com.toys.a-icon.png"], _server.Asked);
    }

    [Theory]
    [InlineData("""{"md5":"","root":"HOST","data":"HOST/files/content.json"}""")]
    [InlineData("""{"md5":"x","root":"file:///etc","data":"HOST/files/content.json"}""")]
    [InlineData("""{"md5":"x","root":"HOST","data":"file:///etc/passwd"}""")]
    [InlineData("""{"md5":"x","root":"HOST","data":"HOST/..\\preferences.json"}""")]
    [InlineData("""{"md5":"x"}""")]
    [InlineData("<html>")]
    public void Bad_metadata_ends_the_load(string metadata)
    {
        // The server's address is known only at run time, so it is put in place of HOST here.
        _server.Replies[English] = Reply.Text(metadata.Replace("HOST", _server.Address));
        var run = _server.Start();
        run.Wait(5);

        // Unlike a failed request, an answer that arrives but makes no sense is not retried: five
        // seconds later there is still one request.
        Assert.Equal([English], _server.Asked);
        Assert.Contains("Invalid JSON", run.Errors);
    }

    [Fact]
    public void A_missing_language_falls_back_to_English_which_is_retried_every_two_seconds()
    {
        _server.Replies[English] = Reply.Text("404 Not Found", 404);
        var run = _server.Start(options: new() { Language = "fr-FR" });
        run.WaitUntil(() => _server.Asked.Count >= 2, seconds: 1);
        run.Wait(3);
        // French is tried once and then left. The first English request comes at once and the
        // three-second wait leaves room for one retry, not two.
        Assert.Equal([French, English, English], _server.Asked);

        _server.Replies[English] = _server.Meta("one");
        run.WaitUntil(() => ShelfData.isAllShelfItemsDownloaded);
        // The chosen language stays "fr" although the catalogue shown is the English one.
        Assert.Equal("fr", ShelfData._instance!.ShelfLanguageCode);
    }

    [Fact]
    public void A_load_that_was_still_retrying_cannot_replace_the_new_language()
    {
        var english = _server.Replies[Content];
        _server.Replies[Content] = Reply.Text("", 503);
        _server.Replies[French] = _server.Meta("fr", "/files/fr.json");
        _server.Replies["/files/fr.json"] = Json(new { badge = "badge.png", apps = new[] { App("jouet") } });
        var run = _server.Start();
        run.Wait(1);

        // The English content is made good again so that the old load's next try would succeed.
        // Without this the test would pass even if that load were never stopped.
        _server.Replies[Content] = english;
        Localiser.Select("fr");
        ShelfData._instance!.LocalizeMoreApps();
        run.Wait(5);
        Assert.Equal("jouet5", Ranking);
    }

    /// <summary>
    /// Chinese regions map to a script, "tl" becomes "fil", and "pt-BR" keeps its region. Amazon
    /// has its own folder, while Apple shares the android one. The slash that ends the server
    /// address is not doubled.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", "GooglePlay", "android/metadata.zh-Hans")]
    [InlineData("zh-HK", "Apple", "android/metadata.zh-Hant")]
    [InlineData("tl", "Amazon", "amazon/metadata.fil")]
    [InlineData("pt-BR", "GooglePlay", "android/metadata.pt-BR")]
    public void The_address_names_the_store_and_the_language(string code, string store, string expected)
    {
        using var run = HeadlessRun.StartEmpty();
        AppSettings.Current = new() { Store = store, Servers = new() { Content = "https://content.example/" } };
        Assert.Equal($"https://content.example/shelf/v3/{expected}.json", new ShelfData().GetShelfUrl(code));
    }

    /// <summary>
    /// Keys ignore case and values are unescaped, so "CT=a%20b" gives "a b". Of two "pt" values the
    /// last wins, yet "ct=x=y" does not replace the campaign because of its second equals sign. An
    /// id too large for a long gives 0, as does a null address.
    /// </summary>
    [Theory]
    [InlineData("https://store.example/app/id42?CT=a%20b&pt=1&pt=2&ct=x=y", 42, "a b", "2")]
    [InlineData("id99999999999999999999", 0, "", "")]
    [InlineData(null, 0, "", "")]
    public void A_store_address_gives_its_id_and_tokens(string? url, long id, string campaign, string provider) =>
        Assert.Equal(new AppStoreUrlParams(id, campaign, provider), ShelfExtensions.ParseAppStoreUrl(url));
}
