/*
 * Tests the small interface parts: switch, checkbox, click sound, text adjuster and inline image.
 * Each test builds its widget on a shared canvas, acts by finger or by call, and lets frames or
 * time pass where the widget needs them before reading its final look.
 */
using QVToolkitUIElements.UIKit;

namespace Party.Tests.Toolkit;

public sealed class UiKitTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the run has to stand before the canvas that is
    /// put into its scene.
    /// </summary>
    private readonly HeadlessRun _run = HeadlessRun.StartEmpty();
    private readonly UiNode _canvas = Stage.Scene.Root.AddCanvas("Canvas", 0).Root;

    /// <summary>
    /// The canvas needs this input before finger taps can reach a widget.
    /// </summary>
    public UiKitTests() => Stage.Scene.Root.AddTouchInput();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_switch_tapped_in_mid_slide_ends_where_its_state_says()
    {
        List<bool> heard = [];
        var switcher = _canvas.AddSwitch(heard.Add);
        // The switch starts on. Three taps leave it off, and the off position is the on position
        // mirrored about the middle.
        var on = switcher._slider.Offset.X;

        // There is no wait between the taps, so a slide can still be under way when the next
        // begins.
        for (var tap = 0; tap < 3; tap++) _run.Finger.Tap(switcher.Node);
        _run.Wait(0.3f);

        Assert.Equal([false, true, false], heard);
        Assert.Equal(-on, switcher._slider.Offset.X);
    }

    [Fact]
    public void A_switch_set_on_a_hidden_page_looks_like_one_set_in_view()
    {
        var page = _canvas.AddBox("Page");
        page.Active = false;
        var (hidden, seen) = (page.AddSwitch(), _canvas.AddSwitch());

        hidden.ChangeState();
        seen.ChangeState();
        page.Active = true;

        // Without this check the comparison below would also pass if neither switch had changed
        // its colour.
        Assert.NotEqual(Palette.Teal.Base, seen.Button.Face!.Colour);
        Assert.Equal(seen.Button.Face.Colour, hidden.Button.Face!.Colour);
    }

    [Fact]
    public void A_checkbox_ticks_and_clears()
    {
        var box = _canvas.AddCheckbox();
        foreach (var ticked in new[] { true, false })
        {
            _run.Finger.Tap(box.Node);
            Assert.Equal(ticked ? box._pressedColor : box._color, box._background.Colour);
            Assert.Equal(ticked ? 1 : 0, box.StateButton.Face!.Alpha);
        }
    }

    [Fact]
    public void A_double_click_sounds_once_and_runs_only_the_first_callback()
    {
        var player = _canvas.Add(new SoundPlayer());
        var calls = "";
        player.PlayClickSound(() => calls += "a");
        // The second click comes while the first callback is still pending; it adds no sound, and
        // its own callback is dropped.
        _run.Wait(0.3f);
        player.PlayClickSound(() => calls += "b");
        // The callback is held back after the click: it has not run by 0.3 seconds but has by 1.3.
        Assert.Equal("", calls);

        _run.Wait(1);
        Assert.Equal("a", calls);
        Assert.Single(_run.Device.Sounds);
    }

    [Fact]
    public void An_adjuster_follows_a_turn_of_the_screen_within_the_frame()
    {
        Screen.WindowSize = (1920, 1080);
        var label = _canvas.AddBox("Text").Fill().Add(new Label());
        label.Node.Add(new TextAdjuster { _textField = label, _baseAlignment = TextAlign.Left, _alignment = TextAlign.Right });
        _run.Step();
        Assert.Equal(TextAlign.Left, label.Align);

        Screen.Orientation = ScreenOrientation.Portrait;
        // A single frame is allowed between the turn and the new alignment.
        _run.Step();
        Assert.Equal(TextAlign.Right, label.Align);
    }

    [Fact]
    public void An_inline_image_keeps_its_shape_in_a_column()
    {
        var column = _canvas.AddBox("Column", (400, 900));
        column.Add(new AdaptiveLayoutGroup { StretchesWidths = true });
        var image = column.AddBox("Image").Add(new InlineImage { Picture = UiStyle.TickIcon });
        _run.Step();

        // The column sets the width to 400 and the height follows the picture: one twice as wide
        // as high would be 200 high.
        Assert.Equal(400 * UiStyle.TickIcon.Size.Y / UiStyle.TickIcon.Size.X, image.Box().Size.Y, 0.01);
    }
}
