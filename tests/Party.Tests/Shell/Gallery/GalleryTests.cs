/*
 * Plays through the gallery scene in a headless run: choosing a game, leaving, scrolling, the
 * glide shown after the main menu and the idle animations. Tests call Open, which starts in the
 * main menu and hands over to Enter. Enter sets the static IsComingFromMenu flag and then loads
 * the scene, so the flag is in place when the gallery starts. Assertions read the controller
 * through its static Instance and the current scene through Stage.
 */
using Party.Shell.Gallery;

namespace Party.Tests.Shell.Gallery;

public sealed class GalleryTests
{
    private static readonly RigData _icon = BuiltIn.In("Games/Game02ColourBoxes").Rig("icon");

    /// <summary>
    /// Looked up at each use, so after a second Enter it yields the newly loaded gallery's
    /// controller and not the one left behind.
    /// </summary>
    private static GalleryController Gallery => GalleryController.Instance!;

    private static float StripX => Gallery.scrollRect.Content.LocalPosition.X;

    /// <summary>
    /// At 0.7 s a still tap opens nothing. At 1.2 s a travel of 10 pixels still counts as a tap and
    /// opens Game2, while 10.5 does not, so the limit lies between those two.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 0, "Gallery")]
    [InlineData(1.2f, 10, "Game2")]
    [InlineData(1.2f, 10.5f, "Gallery")]
    public void Only_a_tap_after_the_entry_opens_a_game(float after, float travel, string scene)
    {
        using var run = Open();
        run.Wait(after);
        var icon = Finger.Over(Gallery.games[1].Node);
        // Whole-pixel coordinates make the travel added below exact in floating point, which
        // matters when 10 and 10.5 must fall on different sides of the limit.
        icon = (MathF.Round(icon.X), MathF.Round(icon.Y));
        run.Finger.Drag(icon, icon + new Vec(travel, 0), seconds: 0);
        run.Wait(3);
        Assert.Equal(scene, Stage.Scene.Name);
    }

    [Fact]
    public void Once_a_game_is_chosen_nothing_else_is_heeded()
    {
        using var run = Open();
        run.Wait(1.2f);
        run.Finger.Tap(Gallery.games[1].Node);
        run.Finger.Tap(Gallery.games[0].Node);
        run.PressBackKey();
        run.Wait(3);
        Assert.Equal("Game2", Stage.Scene.Name);
    }

    [Fact]
    public void Button_and_back_key_both_lead_to_the_main_menu()
    {
        using var run = Open();
        run.Wait(1.2f);
        run.Finger.Tap(Gallery.backButtonAnimationUnit.Node);
        run.WaitForScene("MainMenu");

        Enter(run, fromMenu: false);
        run.Wait(1);
        run.PressBackKey();
        run.WaitForScene("MainMenu");
    }

    /// <summary>
    /// After 0.6 s the strip still stands at its starting offset, which differs at 1440 wide but is
    /// the same for 1920 and 2520. By 2.7 s it has reached -100 with progress 0, and the gallery
    /// has cleared the flag itself.
    /// </summary>
    [Theory]
    [InlineData(1440, -1072.198f)]
    [InlineData(1920, -911.2f)]
    [InlineData(2520, -911.2f)]
    public void From_the_menu_the_strip_glides_from_later_games_to_its_very_start(float width, float startX)
    {
        using var run = Open(fromMenu: true, width: width);
        run.Wait(0.6f);
        Assert.Equal(startX, StripX, 0.01f);

        run.Wait(2.1f);
        Assert.Equal(-100, StripX, 0.01f);
        Assert.Equal(0, Gallery.scrollRect.Progress, 0.001f);
        Assert.False(GalleryAutoScroller.IsComingFromMenu);
    }

    [Fact]
    public void A_finger_on_an_icon_stops_the_demonstration()
    {
        using var run = Open(fromMenu: true);
        run.Wait(1.4f);
        run.Finger.Down(Finger.Over(Gallery.games.First(game => game.Node.Position.X > 0).Node));
        // The finger stays down from here on. The later comparison has no tolerance, so even a
        // slight drift of the strip fails the test.
        var stoppedAt = StripX;
        run.Wait(2);
        Assert.Equal(stoppedAt, StripX);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(11)]
    public void A_short_strip_is_not_demonstrated_from_beyond_its_end(int games)
    {
        using var run = Open(games, fromMenu: true);
        run.Wait(0.6f);
        Assert.True(Camera.Main.View.Contains(Gallery.games[^1].Node.Position));
        run.Wait(10);
    }

    [Fact]
    public void Drag_and_wheel_reach_the_last_game_and_a_return_finds_the_strip_there()
    {
        using var run = Open();
        run.Wait(1.2f);
        var icon = Finger.Over(Gallery.games[4].Node);
        run.Finger.Drag(icon, icon - new Vec(800, 0));
        Assert.True(Gallery.scrollRect.Progress > 0.1f);

        Touches.ReportWheel(icon, (0, -30));
        run.Wait(2);
        // Loads the gallery afresh without the demonstration. Game 29 is the last of the 30 that
        // Open makes, so finding it in view shows that the scroll position outlived the scene.
        Enter(run, fromMenu: false);
        run.Wait(1);
        Assert.True(Camera.Main.View.Contains(Gallery.games[29].Node.Position));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_line_keeps_animating_one_icon_even_if_enabling_restarts_the_idles(bool enableIdleOnStart)
    {
        using var run = Open();
        HashSet<GalleryGameItem> seen = [];
        Gallery.games.ForEach(game => game.enableIdleOnStart = enableIdleOnStart);
        run.Wait(200);

        // Thirty games in chunks of five make six lines, and a line passes with exactly one rig
        // that has a current animation.
        Assert.All(Gallery.games.Chunk(5), line => Assert.Single(line, game => game.Node.Require<Rig>().Current() is not null));
        // Subscribed after the long wait, so completions from the next 30 s alone count. The set
        // ignores repeats: more than 12 icons over six lines means an average above two different
        // icons per line.
        Gallery.games.ForEach(game => game.AnimationCompleted += () => seen.Add(game));
        run.Wait(30);
        Assert.True(seen.Count > 12);
    }

    private static HeadlessRun Open(int games = 30, bool fromMenu = false, float width = 1920)
    {
        var entries = Enumerable.Range(1, games).Select(number => new GalleryEntry(number, _icon)).ToList();
        var run = HeadlessRun.StartIn("MainMenu", new RunOptions
        {
            WindowSize = (width, 1080),
            Scenes = new()
            {
                ["Gallery"] = scene => GalleryScene.Build(scene, entries),
                ["Game2"] = _ => { },
            },
        });
        run.Wait(1);
        Enter(run, fromMenu);
        return run;
    }

    private static void Enter(HeadlessRun run, bool fromMenu)
    {
        GalleryAutoScroller.IsComingFromMenu = fromMenu;
        var change = Stage.Load("Gallery");
        run.WaitUntil(() => change.IsDone);
    }
}
