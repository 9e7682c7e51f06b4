/*
 * Checks the sizes and places that UI boxes take from anchors, layout groups and hints. The
 * expected numbers rest on a canvas 1080 high and as wide as the window's shape makes it, such as
 * 1440 for 800 by 600, with 100 pixels to a world unit. The group tests step the run before they
 * read a result, while anchored sizes are also read straight after a change.
 */
namespace Engine.Tests.UI;

public class LayoutTests : EngineTest
{
    [Fact]
    public void AnAnchoredRectangleFollowsTheWindowAndReportsSizesButNotMoves()
    {
        using var run = HeadlessRun.StartEmpty();
        var bar = Root.AddCanvas("canvas", 0).Root.AddBox("bar", (-28, 100), (0, -50), Anchors.Across(1));
        bar.Add(new Gauge(Note));
        var corner = bar.AddBox("corner", anchors: Anchors.TopRight);
        run.Step();
        // A move without a change of size, so Gauge must stay silent in the next step.
        bar.Offset += (14, 0);
        run.Step();
        Screen.WindowSize = (800, 600);
        run.Step();
        // Stretched across with a width of -28, the bar is 28 narrower than the canvas: 1728 gives
        // 1700 and 1440 gives 1412.
        AssertHeard("1700 1412");
        AssertNear((7.2f, 5.4f), corner.Position);
    }

    /// <summary>
    /// After the reorder the siblings are off, other, moved, and the inactive one takes no room. In
    /// the row, moved starts at 10 + 100 + 10 = 120, in the column at -(100 + 10) = -110. The 150
    /// wide grid fits one cell per line, so moved lies one cell down, at -100.
    /// </summary>
    [Theory]
    [InlineData("row", 120, 0)]
    [InlineData("column", 10, -110)]
    [InlineData("grid", 0, -100)]
    public void GroupsPlaceTheirActiveChildrenInSiblingOrder(string kind, float left, float top)
    {
        using var run = HeadlessRun.StartEmpty();
        var box = Root.AddCanvas("canvas", 0).Root.AddBox("box", (150, 400));
        box.Add<GroupLayout>(kind == "grid" ? new GridLayout { CellSize = (100, 100) } : new StackLayout
        {
            Direction = kind == "row" ? Axis.Horizontal : Axis.Vertical,
            Padding = Insets.Sides(10, 0),
            Spacing = 10,
            SetsWidths = false,
            SetsHeights = false,
        });
        var moved = box.AddBox("moved", (100, 100));
        box.AddBox("off", (100, 100)).Active = false;
        box.AddBox("other", (100, 100));
        moved.SiblingIndex = 2;
        run.Step();
        AssertNear((left, top), (moved.WorldRect.At((0, 1)) - box.WorldRect.At((0, 1))) * Camera.PixelsPerUnit);
    }

    [Fact]
    public void SizesAndPlacesFollowEveryChangeAboveThem()
    {
        using var run = HeadlessRun.StartEmpty();
        var outer = Root.AddCanvas("canvas", 0).Root.AddBox("outer", (-1528, -980), anchors: Anchors.Fill);
        var inner = outer.AddBox("inner", (-20, -20), anchors: Anchors.Fill);
        var pinned = inner.AddBox("pinned", (50, 50));
        var leaf = pinned.AddBox("leaf", (-10, 0), anchors: Anchors.Fill);
        AssertNear((40, 50), leaf.Size);

        Screen.WindowSize = (1600, 800);
        run.Step();
        // The canvas is now 2160 by 1080: 2160 - 1528 - 20 = 612 and 1080 - 980 - 20 = 80.
        AssertNear((612, 80), inner.Size);
        AssertNear((40, 50), leaf.Size);

        // Once stretched, the size of 50 is added to the parent's, so pinned becomes 662 by 130
        // and leaf is 10 narrower.
        pinned.Anchors = Anchors.Fill;
        AssertNear((652, 130), leaf.Size);
        leaf.Reparent(inner);
        AssertNear((602, 80), leaf.Size);

        var (start, leafStart) = (outer.Position, leaf.Position);
        outer.Offset = outer.Offset;
        outer.Offset += (30, 0);
        AssertNear(leafStart + outer.Position - start, leaf.Position);
        outer.LocalScale = (2, 2, 1);
        AssertNear((602 * 2, 80 * 2), leaf.WorldRect.Size * Camera.PixelsPerUnit);
    }

    [Fact]
    public void LayoutFollowsComponentsThatComeAndGo()
    {
        using var run = HeadlessRun.StartEmpty();
        var row = Root.AddCanvas("canvas", 0).Root.AddBox("row", (300, 100));
        var stack = row.Add(new StackLayout { Direction = Axis.Horizontal, Spacing = 10 });
        var first = row.AddBox("first");
        row.AddBox("second").Add(new LayoutHints { Width = 40 });
        run.Step();
        Assert.Equal(0, first.Size.X);

        var hints = first.Add(new LayoutHints { Width = 100 });
        run.Step();
        Assert.Equal(100, first.Size.X);

        hints.DestroyNow();
        first.Add(new LayoutHints { Width = 70 });
        row.Add(new FitToContent { Width = true });
        run.Step();
        // The fitted row is 70 + 10 + 40 = 120 wide.
        Assert.Equal((70, 120), (first.Size.X, row.Size.X));

        stack.Enabled = false;
        run.Step();
        Assert.Equal(0, row.Size.X);
        stack.Enabled = true;
        stack.Destroy();
        // This stack sets no spacing, so 70 + 40 = 110 shows that it has taken over from the
        // destroyed one, which would give 120.
        row.Add(new StackLayout { Direction = Axis.Horizontal });
        run.Step();
        run.Step();
        Assert.Equal(110, row.Size.X);
    }

    private sealed class Gauge(Action<string> note) : Component
    {
        protected override void OnResized() => note($"{this.Box().Size.X}");
    }
}
