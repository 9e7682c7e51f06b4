/*
 * Tests the toolkit's moving parts: panels, preloader, gallery, pulse, rigs, greyed pictures and
 * the overlays used between scenes. Most of them run over time, so the tests act, wait a chosen
 * while and read the state, often in the middle of an animation, where a second command must win
 * over the first. Touches go through the pointer router, so the checks see what a finger would
 * meet.
 */
using Party.Cast;
using QVToolkitUIElements.UIKit;
using QVToolkitUtilities.AppUtils.Orrim;

namespace Party.Tests.Toolkit;

public sealed class WidgetTests : IDisposable
{
    private static readonly Picture[] _pictures = [CastAssets.Prop("apple"), CastAssets.Prop("ball"), CastAssets.Prop("cake")];

    private readonly HeadlessRun _run = HeadlessRun.StartEmpty();
    private readonly UiNode _canvas = Stage.Scene.Root.AddCanvas("Canvas", 0).Root;

    public WidgetTests() => Stage.Scene.Root.AddTouchInput();

    /// <summary>
    /// Reads the picture on whatever node a touch at the middle of the screen would hit, so a
    /// picture that is covered or off to the side does not count.
    /// </summary>
    private static Picture? PictureInView => PointerRouter.HitAt(Screen.Size / 2)?.Get<UiImage>()?.Picture;

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("scale")]
    [InlineData("slide")]
    [InlineData("popup")]
    public void Showing_during_a_hide_ends_shown(string kind)
    {
        var item = _canvas.AddBox("Item", (300, 300));
        var popup = item.Add(new Popup { _window = item });
        (Action Show, Action Hide) panel = kind switch
        {
            "scale" => (() => QVTweener.ShowWithScale(item), () => QVTweener.HideWithScale(item)),
            "slide" => (() => QVTweener.ShowWithSlide(item), () => QVTweener.HideWithSlide(item)),
            _ => (popup.Show, popup.Hide),
        };

        // The pauses of 0.1 seconds are meant to be shorter than the animations, so each command
        // meets the one before it still running.
        foreach (var change in new[] { panel.Show, panel.Hide, panel.Show })
        {
            change();
            _run.Wait(0.1f);
        }

        _run.Wait(0.5f);
        // The three kinds animate different properties, so scale and offset are both checked: a
        // leftover from the hide would show in one of them.
        Assert.Equal((true, Vec.One, Vec.Zero), (item.Active, item.LocalScale, item.Offset));

        panel.Hide();
        _run.Wait(0.5f);
        Assert.False(item.Active);
    }

    [Fact]
    public void Each_showing_of_the_preloader_gets_its_own_ten_seconds()
    {
        var preloader = _canvas.AddPreloader();
        preloader.Show();
        _run.Wait(5);
        preloader.Hide();
        _run.Wait(0.1f);
        preloader.Show();

        // The second showing begins at 5.1 seconds. A timer left from the first would end it at
        // 10, just 4.9 seconds in; here it must last 9.75 and be gone by 10.45.
        _run.Wait(9.75f);
        Assert.Equal((true, 1), (preloader.Node.Active, preloader._circle.Alpha));
        _run.Wait(0.7f);
        Assert.False(preloader.Node.Active);
    }

    [Fact]
    public void The_gallery_wraps_round_by_arrow_and_by_swipe_and_survives_a_resize()
    {
        var gallery = _canvas.AddGallery((800, 450), [_pictures[0]]);
        // With a single picture there is nowhere to go, so the arrows are hidden.
        Assert.False(gallery._navigation.Active);
        gallery.SetContent(_pictures);

        // The gallery starts at picture 0, and the third tap wraps from 2 back to 0.
        foreach (var expected in new[] { 1, 2, 0, 1 })
        {
            _run.Finger.Tap(gallery._navigation.Children[1].Children[0]);
            _run.Wait(0.4f);
            Assert.Same(_pictures[expected], PictureInView);
        }

        // The resize falls between the two rounds, so the swipes must work with the new width and
        // from the picture left in view.
        gallery.Box().Size = (500, 300);
        foreach (var expected in new[] { 0, 2, 1 })
        {
            // Dragging to the right goes back: from 1 to 0, then round to 2, then to 1.
            _run.Finger.Drag(Screen.Size / 2, Screen.Size / 2 + (120, 0));
            _run.Wait(0.4f);
            Assert.Same(_pictures[expected], PictureInView);
        }
    }

    [Fact]
    public void An_upright_drag_on_the_gallery_scrolls_the_page()
    {
        var content = _canvas.AddBox("Content", (1000, 3000));
        _canvas.Add(new ScrollView { Content = content });
        content.AddGallery((800, 450), _pictures);

        _run.Finger.Drag(Screen.Size / 2, Screen.Size / 2 + (0, 200));

        // The gallery handles sideways drags itself, but must pass an upright one on to the scroll
        // view around it.
        Assert.True(content.Offset.Y > 150);
    }

    [Fact]
    public void A_pulse_rests_then_beats_twice_until_it_is_stopped()
    {
        var pulse = _canvas.AddBox("Button").Add(new Pulse());
        // One cycle lasts 7 seconds: 5 of rest, then two beats of 1 second, each at its height
        // half-way. The waits add up to 4.9, 5.5, 6.5, 7.5, 11.5, 12.5 and 13, which are rest,
        // first peak, second peak, rest, rest, first peak of the next cycle, and the dip between
        // beats.
        foreach (var (seconds, scale) in new[] { (4.9f, 1), (0.6f, 1.1), (1, 1.1), (1, 1), (4, 1), (1, 1.1), (0.5f, 1) })
        {
            _run.Wait(seconds);
            Assert.Equal(scale, pulse.Node.LocalScale.X, 0.005);
        }

        pulse.Stop();
        // Eight seconds is longer than a whole cycle, so a pulse still running would be caught.
        Assert.False(_run.TryWaitUntil(() => pulse.Node.LocalScale.X > 1.01f, 8));
    }

    [Fact]
    public void A_playable_rig_acts_once_for_a_tap_and_idles_again()
    {
        var rig = Stage.Scene.Root.AddCharacter(Character.Pelko);
        rig.Node.Add(new PlayableRigra { _actionKey = "joy" });
        // The finger works in screen points, so the middle of the rig is converted from world
        // space.
        var middle = Camera.Main.ToScreen(rig.Bounds.Centre);

        _run.Finger.Tap(middle);
        var action = rig.Current()!;
        _run.Finger.Tap(middle);
        // The second tap comes during the action and must leave the same one playing, not start a
        // new one.
        Assert.Same(action, rig.Current());
        Assert.Equal("joy", action.Name);

        _run.WaitUntil(() => rig.Current()?.Name == "idle", 3);
    }

    [Fact]
    public void A_picture_greyed_twice_gets_its_colour_back()
    {
        var image = _canvas.AddImage(_pictures[0]);
        // Two kinds of picture sit on one node, and the decolorer has to handle both.
        var sprite = image.Node.Add(new Sprite { Picture = _pictures[1] });
        var decolorer = image.Node.Add(new Decolorer());
        decolorer.Decolor(hasDuration: false);
        // The second greying finds grey pictures already in place; if it stored those as the
        // originals, the colour could not come back.
        decolorer.Decolor(hasDuration: true);
        Assert.NotSame(_pictures[0], image.Picture);

        decolorer.Color();
        Assert.Equal((_pictures[0], _pictures[1]), (image.Picture, sprite.Picture));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_blinds_cover_in_their_colour_and_block_touches_until_hidden(bool autoMode)
    {
        List<Colour> covered = [];
        ScreenTransition.SetMode(autoMode);
        // The colour is taken at the moment the screen is reported as covered, when the blinds
        // must show the full colour despite the alpha of 0.3 passed in.
        ScreenTransition.OnFadeOut += () => covered.Add(ScreenTransition.Instance.ImageForTransition.Colour);

        ScreenTransition.Instance.ShowBlindsSteplet(1, Palette.Teal.Base.WithAlpha(0.3f));
        _run.Wait(0.9f);
        Assert.Equal([Palette.Teal.Base], covered);
        Assert.NotNull(PointerRouter.HitAt(Screen.Size / 2));

        _run.Wait(0.2f);
        // After 1.1 seconds the automatic mode has let go of touches, while the manual one holds
        // them until the hide below.
        Assert.Equal(autoMode, PointerRouter.HitAt(Screen.Size / 2) is null);

        // They outlast the scene, and a hide uncovers.
        var blinds = ScreenTransition.Instance;
        Stage.Load("Empty");
        blinds.HideBlindsSteplet(1);
        _run.Wait(0.6f);
        Assert.Same(blinds, ScreenTransition.Instance);
        Assert.True(blinds.ImageForTransition is { CatchesTouches: false, Colour.A: 0 });
    }

    [Fact]
    public void A_second_overlay_takes_over_and_both_outlast_the_scene()
    {
        var first = ScreenTransition.Instance;
        // Merely adding another overlay makes it the current one after a frame; the first is
        // replaced as Instance but not destroyed.
        var second = ScreenTransition.AddTo(Stage.Scene.Root);
        _run.Step();
        Assert.Same(second, ScreenTransition.Instance);

        Stage.Load("Empty");
        _run.Step();
        Assert.True(first.Exists() && second.Exists());
    }

    [Fact]
    public void A_scene_switcher_goes_behind_the_curtain()
    {
        var switcher = Stage.Scene.Root.AddChildWith(new SceneSwitcher());
        switcher.GoToScene("Empty");
        _run.Wait(0.3f);
        // At 0.3 seconds the curtain already catches touches, but the old scene, and the switcher
        // in it, must still be there.
        Assert.True(SceneTransition._instance.CatchesTouches && switcher.Exists());

        // The old and the new scene share a name, so the switcher's disappearance is the sign that
        // the load took place.
        _run.WaitUntil(() => !switcher.Exists());
        _run.WaitForCurtain();
    }
}
