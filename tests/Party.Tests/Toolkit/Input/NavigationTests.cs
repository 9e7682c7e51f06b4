/*
 * Lays out plain buttons by code and checks where the arrows take the selection, how a held key
 * repeats, and when Enter clicks and the mark shows. Every test starts from an empty headless run
 * with touch input and one canvas. AddButton places a button that writes its name to the shared
 * list of clicks, and Select gives it the selection by finger, without a click. After that the
 * keys are pressed through the run or reported down and up by hand, and the static Selection is
 * read back.
 */
namespace Party.Tests.Toolkit.Input;

/// <summary>The arrows and Enter on a bare canvas of plain buttons.</summary>
public sealed class NavigationTests : IDisposable
{
    private readonly HeadlessRun _run = HeadlessRun.StartEmpty();
    private readonly UiNode _canvas;
    private readonly List<string> _clicks = [];

    public NavigationTests()
    {
        Stage.Scene.Root.AddTouchInput();
        _canvas = Stage.Scene.Root.AddCanvas("canvas", 0).Root;
    }

    public void Dispose() => _run.Dispose();

    /// <summary>Each button is name:x,y from the screen's centre, y up; the selection starts on "a".</summary>
    [Theory]
    [InlineData("a:0,0 b:200,0 c:400,0", NavigationKey.Right, "b")]
    [InlineData("a:0,0 b:-200,0 c:200,0", NavigationKey.Left, "b")]
    [InlineData("a:0,0 b:0,200 c:0,-200", NavigationKey.Up, "b")]
    [InlineData("a:0,0 b:0,200 c:0,-200", NavigationKey.Down, "c")]
    [InlineData("a:0,0 b:300,0 c:150,120", NavigationKey.Right, "b")]
    [InlineData("a:0,0 b:500,0 c:150,60", NavigationKey.Right, "c")]
    [InlineData("a:0,0 b:200,300", NavigationKey.Up, "b")]
    [InlineData("a:0,0 b:150,310", NavigationKey.Right, "a")]
    [InlineData("a:0,0 b:200,0", NavigationKey.Left, "a")]
    [InlineData("a:0,0 b:900,0 c:-300,-300", NavigationKey.Right, "a")]
    public void An_arrow_moves_to_the_nearest_button_that_way(string layout, NavigationKey key, string expected)
    {
        foreach (var button in layout.Split(' '))
        {
            // "b:-200,0" splits into the name b and the position (-200, 0).
            var (name, at) = (button.Split(':')[0], button.Split(':')[1].Split(','));
            AddButton(_canvas, name, (float.Parse(at[0]), float.Parse(at[1])));
        }

        Select(_canvas.FindChild("a")!);
        // Both distance and direction count. With b at (300,0) and c at (150,120), Right takes b
        // although c is nearer; with b at (500,0) and c at (150,60), c wins. An offset of
        // (200,300) still counts as up, while (150,310) is too steep for right, and a button 900
        // away to the right is not taken.
        _run.PressKey(key);
        Assert.Equal(expected, Selection.Current?.Name);
        // Holds even in the rows where the selection stays on a: using an arrow is enough to show
        // the mark.
        Assert.True(Selection.IsMarked);
    }

    [Fact]
    public void Hidden_and_unusable_buttons_are_passed_over()
    {
        var a = AddButton(_canvas, "a", (-300, 0));
        // Both this button and the next lie straight between a and d, so either would be chosen
        // first if it were not passed over.
        AddButton(_canvas, "hidden", (-150, 0)).Active = false;
        AddButton(_canvas, "unusable", (0, 0)).Require<UiButton>().Usable = false;
        AddButton(_canvas, "d", (300, 0));
        Select(a);
        _run.PressKey(NavigationKey.Right);
        Assert.Equal("d", Selection.Current?.Name);
    }

    [Fact]
    public void A_pop_up_keeps_the_selection_within_itself()
    {
        // From "no" this lies 150 across and 250 up, a direction an up arrow would accept, so what
        // keeps it out of reach is the pop-up above it.
        AddButton(_canvas, "behind", (0, 250));
        var popup = Stage.Scene.Root.AddCanvas("pop-up", 1).Root;
        popup.AddDimmer();
        var (no, yes) = (AddButton(popup, "no", (-150, 0)), AddButton(popup, "yes", (150, 0)));
        Select(no);
        _run.PressKey(NavigationKey.Up);
        Assert.Same(no, Selection.Current);
        _run.PressKey(NavigationKey.Right);
        Assert.Same(yes, Selection.Current);
    }

    [Fact]
    public void A_held_arrow_moves_at_once_again_after_half_a_second_then_ten_times_a_second()
    {
        // Buttons stand 100 apart from -550 to 550 and are 80 wide, so they do not touch. Eleven
        // moves are possible, more than one second of holding needs, so the row does not run out.
        for (var i = 0; i < 12; i++) AddButton(_canvas, $"{i}", (-550 + 100 * i, 0), size: 80);
        Select(_canvas.FindChild("0")!);
        List<double> moves = [];
        var last = Selection.Current;
        _run.Stepped += () =>
        {
            // Runs after each step and notes the time whenever the selection has changed since the
            // last look.
            if (Selection.Current == last) return;
            (last, moves) = (Selection.Current, [.. moves, Clock.RealNow]);
        };

        var start = Clock.RealNow;
        Keys.ReportDown(NavigationKey.Right);
        _run.Wait(1);
        Keys.ReportUp(NavigationKey.Right);
        _run.Wait(0.5f);
        // The buttons are named by their place and the start is 0, so the name equals the number
        // of moves only if none was skipped.
        Assert.Equal($"{moves.Count}", Selection.Current?.Name);

        // Moves are seen only on a step, so each may come up to one frame late; the tiny extra
        // absorbs rounding.
        var slack = HeadlessRun.FrameSeconds + 1e-6;
        // Ideal times are 0, 0.5, 0.6 and so on up to 1.0, seven moves; six leaves room for the
        // lateness that adds up over the repeats.
        Assert.True(moves.Count >= 6, $"moved at {string.Join(", ", moves.Select(at => $"{at - start:0.000}"))}");
        Assert.InRange(moves[0] - start, 0, slack);
        Assert.InRange(moves[1] - moves[0], 0.5, 0.5 + slack);
        // Pairs each move with the next; the first pair is left out because its gap is the half
        // second checked above.
        Assert.All(moves.Zip(moves.Skip(1)).Skip(1), pair => Assert.InRange(pair.Second - pair.First, 0.1, 0.1 + slack));
    }

    [Fact]
    public void Enter_taps_the_selected_button_once_however_long_it_is_held()
    {
        var a = AddButton(_canvas, "a", (0, 0));
        Select(a);
        _clicks.Clear();

        Keys.ReportDown(NavigationKey.Submit);
        _run.Wait(0.05f);
        // Looked at soon after the key goes down, while the button is still pressed in.
        Assert.True(a.LocalScale.X < 1, "the button did not give");
        _run.Wait(1.5f);
        Keys.ReportUp(NavigationKey.Submit);
        _run.Wait(0.5f);
        Assert.Equal(["a"], _clicks);
        Assert.Equal(1, a.LocalScale.X, 0.001);
        Assert.True(Selection.IsMarked);

        // A new press clicks again, so holding blocks repeats but does not use the button up.
        _run.PressKey(NavigationKey.Submit);
        _run.Wait(0.5f);
        Assert.Equal(["a", "a"], _clicks);
    }

    [Fact]
    public void The_keys_do_nothing_with_nothing_selected_or_the_window_away()
    {
        var a = AddButton(_canvas, "a", (0, 0));
        AddButton(_canvas, "b", (200, 0));
        foreach (var key in Enum.GetValues<NavigationKey>()) _run.PressKey(key);
        Assert.Null(Selection.Current);

        Select(a);
        _clicks.Clear();
        // Losing focus leaves the selection where it is. The mark stays off because a was selected
        // by finger and the keys that would show it are ignored.
        _run.App.SetFocus(false);
        foreach (var key in Enum.GetValues<NavigationKey>()) _run.PressKey(key);
        _run.Wait(0.5f);
        Assert.Same(a, Selection.Current);
        Assert.False(Selection.IsMarked);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void The_mark_shows_once_the_keys_use_the_selection_and_a_tap_hides_it()
    {
        // Supplies the real mark, so the test can look for its node as well as read IsMarked.
        Selection.MarkMaker = SelectionMarkStaging.AddSelectionMark;
        var (a, b) = (AddButton(_canvas, "a", (0, 0)), AddButton(_canvas, "b", (200, 0)));
        Select(a);
        Assert.False(Selection.IsMarked);
        Assert.Null(Stage.FindNode("Selection mark"));

        _run.PressKey(NavigationKey.Right);
        Assert.Same(b, Stage.FindNode("Selection mark")?.Parent);
        _run.Finger.Tap(b);
        Assert.False(Selection.IsMarked);
        Assert.Null(Stage.FindNode("Selection mark"));

        // Enter does not move the selection, yet it counts as using it and brings the mark back on
        // b.
        _run.PressKey(NavigationKey.Submit);
        Assert.Same(b, Stage.FindNode("Selection mark")?.Parent);
        _run.PressKey(NavigationKey.Left);
        // Exactly one mark may exist in the whole tree, so it has to leave b when it appears on a.
        Assert.Same(a, Assert.Single(Marks()).Parent);
    }

    /// <summary>A press that slides off its button selects it without a click.</summary>
    private void Select(SceneNode button)
    {
        _run.Finger.Down(Finger.Over(button));
        // Ends in the corner of the screen, away from the buttons, so lifting the finger does not
        // click.
        _run.Finger.MoveTo((5, 5), 0.1f);
        _run.Finger.Up();
        Assert.Same(button, Selection.Current);
    }

    /// <summary>
    /// Inactive nodes are searched too, so a mark that was merely hidden and left behind would be
    /// counted.
    /// </summary>
    private static List<SceneNode> Marks() =>
        [.. Stage.Scene.Root.Branch(includeInactive: true).Where(node => node.Name == "Selection mark")];

    /// <summary>
    /// The name serves both as the node's name, which tests compare with the selection, and as the
    /// entry written on a click.
    /// </summary>
    private SceneNode AddButton(SceneNode parent, string name, Vec at, float size = 100)
    {
        var box = parent.AddBox(name, (size, size), at);
        box.Add(new UiImage());
        return box.Add(new UiButton()).WhenClicked(() => _clicks.Add(name)).Node;
    }
}
