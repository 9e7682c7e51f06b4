/*
 * Follows which button holds the selection as fingers press it, press elsewhere or are cancelled,
 * and as the button stops being pressable. Every test begins with two buttons, a on the left and b
 * on the right, on a canvas with touch input. Fingers set the selection and an arrow key adds the
 * mark; the static Selection is then read back.
 */
namespace Party.Tests.Toolkit.Input;

/// <summary>Which button the keys work, on a bare canvas of plain buttons.</summary>
public sealed class SelectionTests : IDisposable
{
    /// <summary>
    /// Gives the scene change something to load: "Other" is a scene with nothing built in it.
    /// </summary>
    private readonly HeadlessRun _run = HeadlessRun.StartEmpty(new RunOptions { Scenes = { ["Other"] = _ => { } } });
    private readonly UiNode _canvas;
    private readonly SceneNode _a;
    private readonly SceneNode _b;

    public SelectionTests()
    {
        Stage.Scene.Root.AddTouchInput();
        _canvas = Stage.Scene.Root.AddCanvas("canvas", 0).Root;
        (_a, _b) = (AddButton(_canvas, "a", (-200, 0)), AddButton(_canvas, "b", (200, 0)));
        _run.Step();
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_press_selects_a_button_unmarked_and_a_press_elsewhere_lets_it_go()
    {
        Assert.Null(Selection.Current);
        _run.Finger.Tap(_a);
        Assert.Same(_a, Selection.Current);
        Assert.False(Selection.IsMarked);

        _run.Finger.Tap(_b);
        Assert.Same(_b, Selection.Current);
        // The corner holds no button, so the press clears the selection instead of moving it.
        _run.Finger.Tap((20, 20));
        Assert.Null(Selection.Current);
    }

    [Fact]
    public void A_press_on_an_unusable_button_selects_nothing()
    {
        _run.Finger.Tap(_a);
        _b.Require<UiButton>().Usable = false;
        // The press does more than fail to select b: it also takes the selection from a, as a
        // press on empty screen would.
        _run.Finger.Tap(_b);
        Assert.Null(Selection.Current);
    }

    [Fact]
    public void A_finger_cancelled_by_a_second_lets_its_button_go()
    {
        _run.Finger.Down(Finger.Over(_a));
        Assert.Same(_a, Selection.Current);
        // No finger has lifted yet; the second one coming down is enough to cancel the first and
        // free its button.
        new Finger(_run, 1).Down((20, 20));
        Assert.Null(Selection.Current);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("unusable")]
    [InlineData("destroyed")]
    [InlineData("covered")]
    [InlineData("untouchable canvas")]
    [InlineData("scene change")]
    public void A_button_that_a_finger_could_no_longer_press_loses_the_selection(string mishap)
    {
        _run.Finger.Tap(_a);
        // Moving to b by key makes the selection marked, so the end of the test can show that both
        // the selection and its mark go.
        _run.PressKey(NavigationKey.Right);
        Assert.Same(_b, Selection.Current);
        Assert.True(Selection.IsMarked);

        switch (mishap)
        {
            case "hidden": _b.Active = false; break;
            case "unusable": _b.Require<UiButton>().Usable = false; break;
            case "destroyed": _b.Destroy(); break;
            // The dimmer goes on a canvas of a higher order, so it lies over b, which itself stays
            // active and usable.
            case "covered": Stage.Scene.Root.AddCanvas("pop-up", 1).Root.AddDimmer(); break;
            case "untouchable canvas": _canvas.Require<UiCanvas>().CatchesTouches = false; break;
            case "scene change": Stage.Load("Other"); break;
        }

        // Gives the run a few frames to notice the change, as no finger or key prompts it.
        _run.Wait(0.1f);
        Assert.Null(Selection.Current);
        Assert.False(Selection.IsMarked);
    }

    [Fact]
    public void A_clear_sheet_over_part_of_the_screen_does_not_cover_the_buttons()
    {
        _run.Finger.Tap(_a);
        // Sits at (0,300), clear of both buttons at height 0. An image that is merely somewhere
        // above them on the screen must not count as a cover, unlike the dimmer.
        _canvas.AddBox("sheet", (100, 100), (0, 300)).Add(new UiImage { Colour = Colour.Clear });
        _run.Wait(0.1f);
        Assert.Same(_a, Selection.Current);
    }

    internal static SceneNode AddButton(SceneNode parent, string name, Vec at)
    {
        var box = parent.AddBox(name, (100, 100), at);
        box.Add(new UiImage());
        return box.Add(new UiButton()).Node;
    }
}
