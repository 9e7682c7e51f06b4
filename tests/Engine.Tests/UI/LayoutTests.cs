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
        bar.Offset += (14, 0);
        run.Step();
        Screen.WindowSize = (800, 600);
        run.Step();
        AssertHeard("1700 1412");
        AssertNear((7.2f, 5.4f), corner.Position);
    }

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

    private sealed class Gauge(Action<string> note) : Component
    {
        protected override void OnResized() => note($"{this.Box().Size.X}");
    }
}
