/*
 * Checks how downloads look and behave on screen: the gallery's queue and badges, a menu tile, the
 * intro variant and the progress ring. LoadBundles holds the queue and is created in the scene
 * Other; OpenGallery starts there and then loads a three-icon gallery, whose icons register with
 * that queue. Names of games in the gallery open without the server, while other names are fetched
 * from PackServer, whose pack leads to the scene Packed.
 */
using OrrimUtils;
using Party.Cast;
using Party.Shell.ContentPacks;
using Party.Shell.Gallery;
using Quorvik.AlertBuilder;

namespace Party.Tests.Shell.ContentPacks;

public sealed class PackDownloadTests : IDisposable
{
    private readonly PackServer _server = new();

    /// <summary>
    /// Created in the scene Other and still used after the gallery has loaded, so the queue must
    /// outlive a scene change.
    /// </summary>
    private static LoadBundles Queue => LoadBundles.instance!;

    /// <summary>
    /// Read afresh on each use, because loading the gallery again builds new icons.
    /// </summary>
    private static List<GalleryGameItem> Icons => GalleryController.Instance!.games;

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Queued_icons_keep_their_badges_over_a_new_visit_and_the_first_game_opens()
    {
        using var run = OpenGallery();
        Queue.QueueLoad("Game 2");
        run.Wait(0.5f);
        Queue.QueueLoad("Game 1");
        Queue.QueueLoad("Game 2");
        Stage.Load("Gallery");
        run.Step();

        // The repeated "Game 2" is not added, and the order of queueing is kept through the new
        // visit.
        Assert.Equal(["Game 2", "Game 1"], Queue.nameBundles);
        // The icons stand for games 1 to 3, so the first two are marked as queued and the third is
        // not.
        Assert.Equal([true, true, false], Icons.Select(icon => icon._loaded && Badge(icon).parcelMark.Active));
        Queue.ShoweProgress(0);
        // Index 1 is game 2, the head of the queue, and so the one whose badge shows the progress.
        Assert.True(Badge(Icons[1]).IsDownloading);
        run.WaitForScene("Game2");
        Assert.Empty(_server.Paths);
    }

    [Fact]
    public void Names_queued_in_one_moment_click_once_each_and_open_the_first_game_once()
    {
        using var run = OpenGallery();
        Queue.QueueLoad("Game 2");
        Queue.QueueLoad("Game 1");
        Queue.QueueLoad("Game 2");
        run.WaitForScene("Game2");

        // The gallery's click for each new name, and one tap of the icon that opens.
        Assert.Equal(2, run.Device.Sounds.Count(sound => sound.Name == "click"));
        Assert.Single(run.Device.Sounds, sound => sound.Name.Contains("icon-tap"));
    }

    [Theory]
    [InlineData(false, "Packed")]
    [InlineData(true, "Gallery")]
    public void The_last_pack_of_the_queue_opens_unless_the_screen_was_touched(bool touched, string scene)
    {
        using var run = OpenGallery();
        // The gallery has no icon for game 4, so it counts as a pack and not as a built-in game.
        Queue.QueueLoad("Game 4");
        run.Wait(0.2f);
        // The touch comes after queueing. It only stops the pack from opening by itself; the queue
        // is emptied in both cases.
        if (touched) run.Finger.Tap((5, 5));
        run.Await(() => ContentPackController.DownloadBundle("game 4", _ => { }, Queue.CompleteDownload, Queue.Failure, false));
        run.Wait(8);

        Assert.Equal(scene, Stage.Scene.Name);
        Assert.Empty(Queue.nameBundles);
    }

    [Fact]
    public void A_failed_download_frees_the_icons_and_a_second_try_opens_the_pack()
    {
        using var run = OpenGallery();
        var (icon, badge) = (Icons[1], Badge(Icons[1]));
        run.Device.IsOnline = false;
        Queue.StartBundles("Two", icon);
        run.Wait(1);
        Assert.DoesNotContain(Icons, each => each._loaded);
        Assert.True(badge.arrowLine.Active);
        Press(run, "CLOSE");
        // The default of -1 tells a stored 0 apart from a missing value.
        Assert.Equal(0, Preferences.GetInt("isClickedOnce", -1));

        run.Device.IsOnline = true;
        Queue.StartBundles("Two", icon);
        // Starting one download sets _loaded on all the icons, not just on the one chosen; the
        // failure above had cleared it on all of them.
        Assert.All(Icons, each => Assert.True(each._loaded));
        Assert.True(badge.IsDownloading);
        run.Wait(5);
        Assert.Equal(0, badge.downloadImage.Node.LocalScale.X);
        run.WaitForScene("Packed");
        Assert.Equal(["/two.bundle"], _server.Paths);
    }

    [Fact]
    public void A_menu_tile_fills_its_bar_before_it_opens_a_fresh_pack()
    {
        using var run = HeadlessRun.StartIn("Other", _server.Options);
        var tile = Stage.Scene.Root.AddCanvas("Menu", 0).Root.Add(new MenuItemController { nameOfDownloadingScene = "One" });
        run.Step();
        Assert.False(tile.progresBar!.IsShown);

        tile.DownloadContent();
        run.Wait(4.5f);
        // Even at 4.5 seconds the scene must not have changed: the bar has to be seen filling
        // first.
        Assert.True(tile.progresBar.IsShown && Stage.Scene.Name == "Other");
        run.WaitForScene("Packed");
        Assert.Equal(1, tile.progresBar.Fill.Filled);
    }

    [Fact]
    public void The_intro_variant_offers_a_retry_shows_its_progress_and_moves_on()
    {
        var options = _server.Options;
        options.Scenes["Intro"] = scene =>
        {
            scene.AddChildWith(new ContentPackManager());
            scene.AddChildWith(new CustomIntroScene
            {
                rigraDataAsset = Character.Pelko.Rig.With("intro", CastClips.Hello),
                bundlesController = new BundlesController("party"),
                canvas = scene.AddCanvas("Canvas", 0).Root,
                sceneToLoad = "Packed",
            });
        };
        using var run = HeadlessRun.Start(options);
        var bar = Stage.Find<CustomIntroScene>()!.progressBar!;
        run.Device.IsOnline = false;
        run.Wait(3);
        // Still offline, so this retry fails too, and the next Press finds a dialog open again.
        Press(run, "TRY AGAIN");
        Assert.False(bar.IsShown);

        run.Device.IsOnline = true;
        // The pack must be held before the retry starts its download, so that the bar can be
        // checked at a partial value.
        var release = _server.HoldPack(run);
        Press(run, "TRY AGAIN");
        // The download runs outside the stepped time, so each check spins for up to 5 real
        // milliseconds to let bytes arrive.
        run.WaitUntil(() => SpinWait.SpinUntil(() => bar.Fill.Filled > 0.4f, millisecondsTimeout: 5));
        Assert.True(bar is { IsShown: true, Fill.Filled: <= 0.5f });
        release();
        run.WaitForScene("Packed");
        var folder = new Uri(ContentPackManager.url).AbsolutePath;
        // The offline attempts do not appear: the list and the pack are each requested once.
        Assert.Equal([$"{folder}checksum.json", $"{folder}party.bundle"], _server.Paths);
    }

    [Fact]
    public void The_ring_turns_round_at_each_end_and_a_mark_follows_its_fill()
    {
        using var run = HeadlessRun.StartEmpty();
        var canvas = Stage.Scene.Root.AddCanvas("Canvas", 0).Root;
        var (ring, mark) = (canvas.AddSheet("Ring", Colour.White), canvas.AddSheet("Mark", Colour.White));
        (ring.Filled, ring.FillStyle) = (0, FillStyle.Radial);
        ring.Node.Add(new LoadImagePAD());
        ring.Node.Add(new Filler { parentImage = ring, childImage = mark });

        // Each step changes the fill by 0.01, and the waits add up: after 25 frames it is 0.25,
        // after 125 it has passed 1 and fallen to 0.75, after 250 it has passed 0 and risen to
        // 0.5. The mark stands at 270 for both 0.25 and 0.75 because the direction of the fill is
        // reversed on the way down.
        foreach (var (frames, filled, angle) in new[] { (25, 0.25f, 270), (100, 0.75f, 270), (125, 0.5f, 180) })
        {
            run.Wait(frames / 60f);
            Assert.Equal((filled, angle), (ring.Filled, (int)MathF.Round(mark.Node.LocalAngle)));
        }
    }

    private static DownloadBadge Badge(GalleryGameItem icon) => icon.Node.Require<DownloadBadge>();

    private static void Press(HeadlessRun run, string caption)
    {
        Assert.True(ModalDialog.IsOpen);
        // Takes the last label with this caption, as the text may also appear elsewhere; the
        // second that follows lets the press take effect.
        run.Finger.Tap(Stage.FindAll<Label>().FindLast(label => label.Text == caption)!.Node);
        run.Wait(1);
    }

    private HeadlessRun OpenGallery()
    {
        var options = _server.Options;
        options.Scenes["Other"] = scene => scene.AddChildWith(new LoadBundles());
        options.Scenes["Game2"] = _ => { };
        // Runs on each load of the gallery, so new icons get badges and join the queue on a return
        // visit too. Queue must exist by then, which is why the run starts in Other.
        options.Scenes["Gallery"] = scene =>
        {
            var art = BuiltIn.In("Games/Game02ColourBoxes").Rig("icon");
            GalleryScene.Build(scene, [.. Enumerable.Range(1, 3).Select(number => new GalleryEntry(number, art))]);
            foreach (var icon in scene.FindAllBelow<GalleryGameItem>(includeInactive: true))
            {
                DownloadBadge.AddTo(icon.Node);
                Queue.QueueObjects(icon);
            }
        };
        var run = HeadlessRun.StartIn("Other", options);
        Stage.Load("Gallery");
        run.Wait(1.5f);
        return run;
    }
}
