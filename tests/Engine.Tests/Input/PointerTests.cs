/*
 * Plays touches into a headless run and checks which notices the targets get, and in which order.
 * Start puts a PointerRouter on the root, AddTarget places a collider together with a Target, and
 * the Target turns its callbacks into words such as "toy.down" through Note. AssertHeard looks
 * only at the words since the previous check, so the checks within a test build on each other.
 */
namespace Engine.Tests.Input;

public class PointerTests : EngineTest
{
    /// <summary>
    /// Each row disturbs the same drag in another way, and heard holds only what follows the
    /// mishap. A started drag outlives the toy's collider. A deaf camera hides the box, yet the toy
    /// still gets its step, up and end. Without a DragObject the box is entered plainly and nothing
    /// is dropped. Lost focus ends the drag at once, so the later move and lift add no word.
    /// </summary>
    [Theory]
    [InlineData("nothing", "toy.left box.entered(toy) toy.step toy.up box.drop(toy) toy.end box.left")]
    [InlineData("collider off", "toy.left box.entered(toy) toy.step toy.up box.drop(toy) toy.end box.left")]
    [InlineData("camera deaf", "toy.left toy.step toy.up toy.end")]
    [InlineData("let go", "toy.left box.entered toy.up box.left")]
    [InlineData("focus lost", "toy.end toy.up toy.left")]
    public void ADragFromAToyToABox(string mishap, string heard)
    {
        using var run = Start();
        var (toy, box) = (AddTarget("toy", (-2, 0)), AddTarget("box", (2, 0)));
        run.Finger.Down(Finger.Over(toy.Node));
        // Moving 9 starts no drag; the 3 more below make it 12, and then it starts. The finger
        // rests during the wait, which brings no further step.
        run.Finger.MoveTo(run.Finger.Position + (9, 0));
        AssertHeard("toy.entered toy.down");
        run.Finger.MoveTo(run.Finger.Position + (3, 0), 0);
        run.Wait(0.2f);
        AssertHeard("toy.start toy.step");

        if (mishap == "collider off") toy.Node.Require<Collider>().Enabled = false;
        if (mishap == "camera deaf") Camera.Main.CatchesTouches = false;
        // Pointer was set by the press. The router goes on using this same event, so clearing
        // DragObject here changes what the later callbacks see.
        if (mishap == "let go") toy.Pointer!.DragObject = null;
        if (mishap == "focus lost") run.App.SetFocus(false);
        run.Finger.MoveTo(Finger.Over(box.Node), 0);
        run.Finger.Up();
        AssertHeard(heard);
    }

    [Fact]
    public void OnlyTheTopmostHitCountsAndItsTargetsAreFoundAboveIt()
    {
        using var run = Start();
        var parent = Root.AddChildWith(new Target(Note), "parent").Node;
        // The collider sits on a child without a target, so the press has to climb to parent.
        // Order 1 puts it above "under", which lies at the same place and must hear nothing.
        parent.AddChildWith(Collider.Circle(1)).Order = 1;
        AddTarget("under", default);
        run.Finger.Tap(parent);
        AssertHeard("parent.entered parent.down parent.up parent.click parent.left");

        var sheet = Root.AddCanvas("canvas", 0).Root.AddSheet("sheet", Colour.Clear);
        run.Finger.Tap(parent);
        AssertHeard("");
        // The clear sheet took the last tap although nothing of it shows. With this group it lets
        // touches through, and the hit is again the circle's node, hence the comparison with its
        // Parent.
        sheet.Node.Add(new Group { CatchesTouches = false });
        Assert.Equal(parent, PointerRouter.HitAt(Finger.Over(parent))?.Parent);
    }

    [Fact]
    public void ATapWithinOneFrameStillClicks()
    {
        using var run = Start();
        var at = Finger.Over(AddTarget("toy", default).Node);
        // Both stages are reported before the run steps, so neither may swallow the other.
        Touches.Report(new Touch(3, at, TouchStage.Began));
        Touches.Report(new Touch(3, at, TouchStage.Ended));
        run.Wait(0.1f);
        AssertHeard("toy.entered toy.down toy.up toy.click toy.left");
    }

    [Fact]
    public void WithOneFingerAllowedASecondIsIgnoredButASuccessorIsNot()
    {
        using var run = Start();
        Touches.AllowSeveral = false;
        var (first, second) = (Finger.Over(AddTarget("a", (-2, 0)).Node), Finger.Over(AddTarget("b", (2, 0)).Node));
        run.Finger.Down(first);
        // Finger 1 taps while finger 0 is still down and b hears nothing. Once 0 has ended, finger
        // 2 gets the full row from the same place.
        new Finger(run, 1).Tap(second);
        Touches.Report(new Touch(0, first, TouchStage.Ended));
        new Finger(run, 2).Tap(second);
        AssertHeard("a.entered a.down a.up a.click a.left b.entered b.down b.up b.click b.left");
    }

    [Fact]
    public void AScrollViewTakesADragFromItsButtonGlidesOnAndStopsAtItsEnd()
    {
        using var run = Start();
        var view = Root.AddCanvas("canvas", 0).Root.AddBox("view", (400, 400));
        var content = view.AddBox("content", (400, 1000), (0, -300));
        content.Add(new UiImage());
        content.Add(new UiButton { PressedScale = 1 }).WhenClicked(() => Note("click"));
        view.Add(new Clip());
        var scroll = view.Add(new ScrollView { Content = content });

        // Of three gestures only the middle one clicks: this tap falls outside the view, where
        // Clip cuts the button off, and the drag below is taken over by the scroll view.
        run.Finger.Tap(Finger.Over(view) - (0, 300));
        run.Finger.Tap(view);
        run.Finger.Drag(Finger.Over(view), Finger.Over(view) + (0, 300), 0.15f);
        // Long enough for the glide after the quick drag to run out at the end of the content,
        // where Progress is 1.
        run.Wait(3);
        AssertHeard("click");
        Assert.Equal(1, scroll.Progress, 0.001);
    }

    private static HeadlessRun Start()
    {
        var run = HeadlessRun.StartEmpty();
        Root.Add(new PointerRouter());
        return run;
    }

    private Target AddTarget(string name, Vec at) => Root.AddChild(name, at).Add(Collider.Box(1, 1)).Node.Add(new Target(Note));

    private sealed class Target(Action<string> note)
        : Component, IPressTarget, IClickTarget, IDragTarget, IDropTarget, IHoverTarget
    {
        /// <summary>
        /// Null until the first press, then the event of the latest one; lifting the finger does
        /// not clear it.
        /// </summary>
        public PointerEvent? Pointer { get; private set; }

        public void OnPointerDown(PointerEvent pointer) => Hear("down", Pointer = pointer);

        public void OnPointerUp(PointerEvent pointer) => Hear("up", pointer);

        public void OnClick(PointerEvent pointer) => Hear("click", pointer);

        public void OnDragStart(PointerEvent pointer) => Hear("start", pointer);

        public void OnDragStep(PointerEvent pointer) => Hear("step", pointer);

        public void OnDragEnd(PointerEvent pointer) => Hear("end", pointer);

        public void OnDrop(PointerEvent pointer) => Hear("drop", pointer);

        public void OnPointerEntered(PointerEvent pointer) => Hear("entered", pointer);

        public void OnPointerLeft(PointerEvent pointer) => Hear("left", pointer);

        /// <summary>
        /// Names the dragged node only if it is another one: while toy is dragged, box notes
        /// "box.entered(toy)" but toy notes plain "toy.step".
        /// </summary>
        private void Hear(string what, PointerEvent pointer) =>
            note($"{Node}.{what}" + (pointer.DragObject is { } dragged && dragged != Node ? $"({dragged})" : ""));
    }
}
