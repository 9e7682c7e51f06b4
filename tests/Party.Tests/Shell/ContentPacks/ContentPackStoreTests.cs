/*
 * Checks how content packs are fetched, validated, cached, applied to scenes and removed, with
 * PackServer as the remote side. Start launches an empty scene with a ContentPackManager, and
 * Download requests one pack and reduces the callbacks to a single result: false for fetched, true
 * for cached, null for failed. Tests combine that result with the server's list of requested paths
 * and the contents of the data folder. Separate tests cover ContentPackController, packs installed
 * beside the app, and clearing the cache.
 */
using OrrimUtils;
using Party.Boot;
using Party.Cast;
using Party.Shell.ContentPacks;
using QVToolkitUtilities.NativeBindings;
using Reply = Playtest.Hosting.LoopbackServer.Reply;

namespace Party.Tests.Shell.ContentPacks;

public sealed class ContentPackStoreTests : IDisposable
{
    private const string Star = "Cast/art/props/star.png";

    /// <summary>
    /// The cake's image, stored in packs under the star's path, so a replaced star looks different
    /// on screen.
    /// </summary>
    private static readonly byte[] _picture = CastAssets.Prop("cake").EncodePng();

    /// <summary>
    /// One fault per entry, keyed by the name the theory shows. Several are otherwise valid packs,
    /// such as a good archive sent with status 500 or a picture cut to its first 100 bytes, so that
    /// the named fault alone must cause the refusal.
    /// </summary>
    private static readonly Dictionary<string, Reply> _badPacks = new()
    {
        ["error"] = new(PackServer.Zip("Packed"), 500),
        ["cut off"] = new(PackServer.Zip("Packed")) { IsCutOff = true },
        ["no zip"] = Reply.Text("<html>"),
        ["bad manifest"] = new(PackServer.Zip("\"")),
        ["unknown scene"] = new(PackServer.Zip("Nowhere")),
        ["escape"] = new(PackServer.Zip("Packed", ($"../{Star}", _picture))),
        ["absolute"] = new(PackServer.Zip("Packed", ($"/{Star}", _picture))),
        ["back-slashed"] = new(PackServer.Zip("Packed", ($"..\\{Star.Replace('/', '\\')}", _picture))),
        ["code"] = new(PackServer.Zip("Packed", ("Party.dll", [1]))),
        ["unknown picture"] = new(PackServer.Zip("Packed", ("Cast/art/nobody.png", _picture))),
        ["damaged picture"] = new(PackServer.Zip("Packed", (Star, _picture[..100]))),
        ["damaged sound"] = new(PackServer.Zip("Packed", ("Cast/sounds/pop.ogg", _picture))),
    };

    private readonly PackServer _server = new();

    public static TheoryData<string> BadPacks => [.. _badPacks.Keys];

    private static string ListPath => Path.Combine(DataFiles.Folder, "checksum.json");

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_pack_is_fetched_once_and_then_loads_offline()
    {
        using var run = Start();
        Assert.False(Download(run, "one"));
        Assert.True(Download(run, "one"));
        Assert.False(Download(run, "two"));

        run.Device.IsOnline = false;
        // By now "two" has been loaded over "one", so this load has to come from the stored file.
        Assert.True(Download(run, "one"));
        Assert.Null(Download(run, "three"));
        Assert.True(ContentPackStore.IsBundleDownloaded("ONE"));
        var folder = $"/com.quorvik.party/android/{MyNativeBindings.GetBuildNumber()}/";
        // The list comes first, from the manager's start, and each pack once. "three" is missing
        // because it was requested offline, and upper case "ONE" above matches the same stored
        // pack.
        Assert.Equal([$"{folder}checksum.json", $"{folder}one.bundle", $"{folder}two.bundle"], _server.Paths);
    }

    [Fact]
    public void Pictures_and_sounds_reach_only_the_named_scenes_while_the_pack_is_loaded()
    {
        using var cheer = new MemoryStream();
        using (var file = BuiltIn.Assets.Open("Cast/sounds/cheer.ogg")) file.CopyTo(cheer);
        // The cheer is stored under the path of the pop, and it must last longer than the pop for
        // the check below to work.
        _server.Pack = new(PackServer.Zip("Packed", (Star, _picture), ("Cast/sounds/pop.ogg", cheer.ToArray())));
        using var run = Start();
        var builtIn = Visit("Packed");

        Download(run, "one");
        var packed = Visit("Packed");
        Assert.NotEqual(builtIn.Look, packed.Look);
        Assert.True(packed.IsStillHeard && !builtIn.IsStillHeard);
        // The pack names only the scene Packed, so Other keeps the built-in picture and sound even
        // while the pack is loaded.
        Assert.Equal(builtIn, Visit("Other"));

        // A pack without any assets takes the place of the first one, which must bring the
        // built-in look and sound back.
        _server.Pack = new(PackServer.Zip("Packed"));
        Download(run, "two");
        Assert.Equal(builtIn, Visit("Packed"));

        (string Look, bool IsStillHeard) Visit(string scene)
        {
            Stage.Load(scene);
            run.Step();
            Stage.Scene.Root.AddSprite(CastAssets.Prop("star"));
            var pop = Mixer.Play(CastAssets.Sound("pop"));
            // Waits just past the built-in pop's length: if something is still playing, the longer
            // sound from the pack was used.
            run.Wait(pop.Sound.Duration + 0.1f);
            return (Convert.ToBase64String(Renderer.CapturePng()), pop.IsPlaying);
        }
    }

    [Theory]
    [MemberData(nameof(BadPacks))]
    public void A_bad_pack_fails_and_is_not_kept(string fault)
    {
        _server.Pack = _badPacks[fault];
        using var run = Start();

        Assert.Null(Download(run, "one"));
        Assert.Single(run.Errors);
        // Nothing may stay behind in the folder, whether the pack failed in transfer, on unpacking
        // or on checking its contents.
        Assert.Empty(Directory.GetFileSystemEntries(DataFiles.Folder));
    }

    [Fact]
    public void A_damaged_cached_pack_is_dropped_and_a_name_that_is_a_path_is_refused()
    {
        using var run = Start();
        // Plants a broken file under the name a stored "one" has. The first request fails on it;
        // the second returns false, a fresh fetch, which shows that the broken file was removed.
        DataFiles.Write(Path.Combine(DataFiles.Folder, "one-scene"), "rot");

        Assert.Null(Download(run, "one"));
        Assert.False(Download(run, "one"));
        Assert.Null(Download(run, "../one"));
    }

    /// <summary>
    /// The first list gives "one" the checksum 1. A change to 2 drops it, while an unchanged entry,
    /// or no entry for it at all, keeps it. A reply that cannot be read as a list drops nothing and
    /// leaves the earlier list stored.
    /// </summary>
    [Theory]
    [InlineData("""[{"name":"one.bundle","crc":"2"}]""", false, true)]
    [InlineData("""[{"name":"one.bundle","crc":"1"},{"name":"two.bundle","crc":"2"}]""", true, true)]
    [InlineData("""[null,{},{"name":"../outside.bundle","crc":"2"}]""", true, true)]
    [InlineData("<html>", true, false)]
    [InlineData("null", true, false)]
    [InlineData("", true, false)]
    public void Only_a_changed_checksum_drops_a_pack(string reply, bool isKept, bool isStored)
    {
        const string first = """[{"name":"one.bundle","crc":"1"},{"name":"../outside.bundle","crc":"1"}]""";
        using var run = Start();
        // This is the file that "../outside.bundle" would lead to if the name were followed as a
        // path. Its checksum changes in the third row, and it must survive.
        var outside = Path.Combine(run.DataFolder, "outside-scene");
        DataFiles.Write(outside, "");
        // The first check starts from an unreadable stored list, which must be replaced and not
        // stop the check.
        DataFiles.Write(ListPath, "unreadable");
        Download(run, "one");

        foreach (var list in new[] { first, reply })
        {
            _server.List = Reply.Text(list);
            run.Await(Stage.Find<ContentPackManager>()!.CheckForChanges);
        }

        Assert.Equal(isKept, ContentPackStore.IsBundleDownloaded("one"));
        Assert.Equal(isStored ? reply : first, File.ReadAllText(ListPath));
        Assert.True(File.Exists(outside));

        // A dropped pack is fetched anew, and its new version is the one kept.
        Download(run, "two");
        // The server now offers a pack for Other, so "Packed" at the end can only come from the
        // stored file and "Other" only from a new download. Loading "two" beforehand means that
        // the active pack has to change back to "one".
        _server.Pack = new(PackServer.Zip("Other"));
        Assert.Equal(isKept, Download(run, "one"));
        Assert.Equal(isKept ? "Packed" : "Other", ContentPackManager.activeContentPack?.Scenes[0]);
    }

    [Fact]
    public void The_app_itself_holds_no_store_and_asks_for_no_pack()
    {
        // The server is configured here, so the empty path list at the end is not merely due to a
        // missing address.
        using var run = HeadlessRun.StartIn("MainMenu", _server.Options);
        foreach (var scene in SceneList.Create().Keys)
        {
            Stage.Load(scene);
            run.Wait(1);
            Component?[] pieces = [Stage.Find<ContentPackStore>(), Stage.Find<LoadBundles>(), Stage.Find<DownloadBadge>(),
                Stage.Find<CustomIntroScene>(), Stage.Find<MenuItemController>()];
            Assert.True(pieces.All(piece => piece is null), scene);
        }

        Assert.Empty(_server.Paths);
    }

    [Fact]
    public void The_gallery_store_checks_no_list_and_holds_a_second_pack()
    {
        using var run = HeadlessRun.StartEmpty(_server.Options);
        Stage.Scene.Root.Add(new ContentPackController());
        run.Step();
        // With loadStart the pack becomes the active one; without it the pack waits in
        // contentPackTemp and leaves the active one alone.
        foreach (var (name, loadStart) in new[] { ("one", true), ("two", false) })
        {
            run.Await(() => ContentPackController.DownloadBundle(name, _ => { }, (_, _) => { }, () => { }, loadStart));
        }

        Assert.Equal("one", ContentPackController.activeContentPack?.Name);
        Assert.Equal("two", ContentPackController.contentPackTemp?.Name);
        // Two requests for two packs leave no room for a request for the checksum list.
        Assert.Equal(2, _server.Paths.Count());
    }

    [Fact]
    public void With_no_server_nothing_is_asked_and_only_installed_packs_load()
    {
        DataFiles.Write(Path.Combine(AppContext.BaseDirectory, "packs", "android", "installed.bundle"), PackServer.Zip("Packed"));
        // Fresh launch options drop the server address, so "one" has to fail without starting any
        // background work.
        using var run = Start(_server.Options with { Launch = new() });
        Assert.Null(Download(run, "one"));
        Assert.Equal(0, Worker.Started);

        List<string> outcomes = [];
        // The capital in "Installed" is deliberate input: the file is lower case, and the pack
        // reports the lower-case name.
        foreach (var name in new[] { "Installed", "absent" })
        {
            run.Await(() => ContentPackManager.LoadContentPack(
                name, pack => outcomes.Add(pack.Name), () => outcomes.Add("failed")));
        }

        Assert.Equal(["installed", "failed"], outcomes);
    }

    [Fact]
    public void Clearing_empties_the_files_folder_and_follows_no_link()
    {
        using var run = Start();
        Download(run, "one");
        var outside = Path.Combine(run.DataFolder, "outside");
        DataFiles.Write(Path.Combine(outside, "precious"), "");
        DataFiles.Write(Path.Combine(DataFiles.Folder, "shelf", "icon.png"), "");
        // Creating links on Windows usually needs extra rights, so there only the plain files are
        // tested. Elsewhere one link sits at the top and one inside a subfolder, since deletion
        // must remove the link itself at both depths and leave its target's file.
        if (!OperatingSystem.IsWindows())
        {
            Directory.CreateSymbolicLink(Path.Combine(DataFiles.Folder, "link"), outside);
            Directory.CreateSymbolicLink(Path.Combine(DataFiles.Folder, "shelf", "link"), outside);
        }

        new ClearCache().OnButtonClicked();

        Assert.Empty(Directory.GetFileSystemEntries(DataFiles.Folder));
        Assert.Single(Directory.GetFiles(outside));
    }

    /// <summary>Whether the pack was here already; none if it failed.</summary>
    private static bool? Download(HeadlessRun run, string name)
    {
        List<bool?> outcomes = [];
        run.Await(() => ContentPackManager.DownloadBundle(
            name, _ => { }, (_, cached) => outcomes.Add(cached), () => outcomes.Add(null)));
        // Single fails if no callback came or if both success and failure were reported.
        return Assert.Single(outcomes);
    }

    private HeadlessRun Start(RunOptions? options = null)
    {
        var run = HeadlessRun.StartEmpty((options ?? _server.Options) with { WindowSize = (320, 200) });
        Stage.Scene.Root.AddChildWith(new ContentPackManager());
        // Gives the manager time to start, so its list request comes before those for packs.
        run.Wait(0.1f);
        return run;
    }
}
