/*
 * Checks the life of scenes and nodes: the order of notices, loading, reparenting, the screen's
 * size, repeatable runs and frames. Probe notes each notice it gets and Ticker each frame, both
 * under their node's name, and AssertHeard compares the words since the last check. Much depends
 * on whether something happens at once or only in the next step, so the places of run.Step matter.
 */
namespace Engine.Tests.Scenes;

public class SceneTests : EngineTest
{
    [Fact]
    public void ALoadDisablesThenDestroysThenCreatesAndSparesWhatIsKept()
    {
        using var run = HeadlessRun.StartEmpty(new() { Scenes = { ["Next"] = root => AddProbes(root, "c", "d") } });
        AddProbes(Root, "a", "b", "kept");
        Stage.FindNode("kept")!.KeepAcrossScenes();
        // Lets the first frame's notices pass, so that only those of the load are compared.
        run.Step();
        ForgetHeard();

        // Only asks for the load; the next step carries it out. All old probes are switched off
        // before any is destroyed, and the new ones are created after that. "kept" hears nothing.
        Stage.Load("Next");
        AssertHeard("");
        run.Step();
        AssertHeard("a.off b.off a.destroyed b.destroyed c.created c.on d.created d.on c.first d.first");
        Assert.Equal(["c", "d", "kept"], Stage.FindAll<Probe>().Select(probe => probe.Node.Name));
    }

    [Fact]
    public void CreationWaitsForTheNodeAndDestructionForTheFramesEnd()
    {
        using var run = HeadlessRun.StartEmpty();
        // On an inactive node the probe gets no notice, and Find does not see it.
        var node = Root.AddChild(new SceneNode("a") { Active = false });
        var probe = node.Add(new Probe(Note));
        run.Step();
        AssertHeard("");
        Assert.Null(Stage.Find<Probe>());

        node.Active = true;
        // Creation came at once with Active, but destruction waits: the probe still exists and
        // even gets its first frame in the coming step.
        node.Destroy();
        AssertHeard("a.created a.on");
        Assert.True(probe.Exists());
        run.Step();
        AssertHeard("a.first a.off a.destroyed");
        Assert.False(probe.Exists());

        // Touching a destroyed node must neither throw nor bring it back among the root's
        // children.
        node.SiblingIndex = 0;
        node.Reparent(Root);
        Assert.DoesNotContain(node, Root.Children);
    }

    [Fact]
    public void FocusPauseAndQuitAreThreeNotices()
    {
        // The block has to close before the check, because disposing the run brings quit, off and
        // destroyed. No step is taken, so there is no "a.first".
        using (var run = HeadlessRun.StartEmpty())
        {
            AddProbes(Root, "a");
            run.App.SetFocus(false);
            run.App.SetPaused(true);
        }

        AssertHeard("a.created a.on a.focus:False a.pause:True a.quit a.off a.destroyed");
    }

    /// <summary>
    /// The parents are one scaled, one mirrored and two turned over by 180 degrees, one of them
    /// tilted as well.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 0, 30)]
    [InlineData(-1, 1, 0, 70)]
    [InlineData(1, 1, 180, 0)]
    [InlineData(1, 1, 180, 25)]
    public void ReparentingKeepsTheWorldPose(float scaleX, float scaleY, float turnOver, float angle)
    {
        using var run = HeadlessRun.StartEmpty();
        var parent = Root.AddChild("parent", (3, 1, 2));
        (parent.LocalScale, parent.LocalAngles) = ((scaleX, scaleY, 0), (0, turnOver, angle));
        var node = Root.AddChild(new SceneNode("node") { LocalPosition = (-1, 2, 5), LocalAngle = 40 });
        // A point away from the node's origin also shows errors in angle and scale, which its
        // position alone would hide.
        var point = node.ToWorld((1, 2));

        foreach (var next in new[] { parent, Root })
        {
            node.Reparent(next);
            AssertNear(point, node.ToWorld((1, 2)));
        }
    }

    /// <summary>
    /// 1280 by 800 keeps its shape: 1080 * 1.6 = 1728. The square window is held at 4:3, 1440, and
    /// the one of 8:1 at 21:9, 2520.
    /// </summary>
    [Theory]
    [InlineData(1280, 800, 1728)]
    [InlineData(500, 500, 1440)]
    [InlineData(4000, 500, 2520)]
    public void TheScreenIsAlways1080HighAndOfAShapeThatSuits(int width, int height, int expectedWidth)
    {
        using var run = HeadlessRun.StartEmpty(new() { WindowSize = (width, height) });
        Assert.Equal(new Vec(expectedWidth, 1080), Screen.Size);
        AssertNear(Screen.Size / 2, Screen.FromWindow((width / 2, height / 2)));
        // The top edge lies 540 above the middle, which is 5.4 in the world: 100 screen units to
        // one.
        AssertNear((0, 5.4f), Camera.Main.ToWorld((expectedWidth / 2, 1080)));
    }

    [Fact]
    public void ASeededRunRepeatsAndLeavesNothingToTheNext()
    {
        // Made once, outside both runs. If its value outlived a run, the second Play would return
        // a higher count and differ.
        var local = new RunLocal<int>();
        Assert.Equal(Play(), Play());

        (int, int, Guid) Play()
        {
            using var run = HeadlessRun.StartEmpty();
            // Equal ends are allowed and give that number.
            Assert.Equal(4, Dice.Range(4, 4));
            return (++local.Value, Dice.Range(0, 1_000_000), Dice.NewGuid());
        }
    }

    [Fact]
    public void FramesGoToEveryRunningComponentThatHasThemInTheOrderThatItStartedRunning()
    {
        using var run = HeadlessRun.StartEmpty();
        var ticker = Root.AddChildWith(new Ticker(Note), "a");
        Root.AddChildWith(new Probe(Note), "quiet");
        Root.AddChildWith(new InheritedTicker(Note), "b");
        var late = Root.AddChild(new SceneNode("c") { Active = false });
        late.Add(new Ticker(Note));
        run.Step();
        ForgetHeard();

        ticker.Enabled = false;
        late.Active = true;
        run.Step();
        // Coming back puts a at the end of the order, behind c, which started running while a was
        // off.
        ticker.Enabled = true;
        run.Step();
        AssertHeard("b.frame c.frame b.frame c.frame a.frame");
    }

    private void AddProbes(SceneNode parent, params string[] names)
    {
        foreach (var name in names) parent.AddChildWith(new Probe(Note), name);
    }

    private class Ticker(Action<string> note) : Component
    {
        protected override void OnFrame() => note($"{Node}.frame");
    }

    /// <summary>
    /// Has no OnFrame of its own, so the test shows that an inherited one is called too.
    /// </summary>
    private sealed class InheritedTicker(Action<string> note) : Ticker(note);

    /// <summary>
    /// Has no OnFrame, which makes it the component without frames in the frame test.
    /// </summary>
    private sealed class Probe(Action<string> note) : Component
    {
        protected override void OnCreated() => note($"{Node}.created");

        protected override void OnEnabled() => note($"{Node}.on");

        protected override void OnFirstFrame() => note($"{Node}.first");

        protected override void OnDisabled() => note($"{Node}.off");

        protected override void OnDestroyed() => note($"{Node}.destroyed");

        protected override void OnFocusChanged(bool hasFocus) => note($"{Node}.focus:{hasFocus}");

        protected override void OnPauseChanged(bool isPaused) => note($"{Node}.pause:{isPaused}");

        protected override void OnQuit() => note($"{Node}.quit");
    }
}
