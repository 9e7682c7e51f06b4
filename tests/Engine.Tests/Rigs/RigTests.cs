/*
 * Plays two small clips on a rig and checks poses, marks and completions against the run's time.
 * AddRig notes the name of each completed play, so clip names appear among the words heard.
 */
using Party.Toolkit;

namespace Engine.Tests.Rigs;

public class RigTests : EngineTest
{
    /// <summary>
    /// Idle lasts 1 second with marks at 0 and 0.5; lean lasts 0.5 and shifts the head by 100,
    /// which the tests read as 1 in node positions.
    /// </summary>
    private static readonly RigData _data = BuiltIn.In("Cast").Rig("pelko")
        .With("idle", new RigClip(1).MoveX("head", 0, 0).Raise(0, "step", "left").Raise(0.5f, "step", "right"))
        .With("lean", new RigClip(0.5f).MoveX("head", 0, 100).Show("eyes", "happy"));

    [Fact]
    public void AQueuedClipWaitsForTheLoopsPassAndItsLastPoseHolds()
    {
        using var run = HeadlessRun.StartEmpty();
        var rig = AddRig();
        rig.EventRaised += raised => Note(raised.Text);
        var head = rig.NodeAt("head");
        var rest = head.Position;
        rig.Loop("idle");
        run.Wait(1.2f);
        // Queued at 1.2, within idle's second pass. That pass still raises its mark at 1.5 and
        // ends at 2, so lean runs from 2 to 2.5 and its pose is held when checked at 3.9.
        var lean = rig.Queue("lean");
        run.Wait(0.7f);
        AssertHeard("left right idle left right");

        run.Wait(2);
        Assert.True(Wait.For(lean).IsCompleted);
        AssertNear(rest + (1, 0), head.Position);
        Assert.Equal("happy", rig.AttachmentIn("eyes"));
    }

    [Fact]
    public void AReplacedOrClearedEntryNeverCompletes()
    {
        using var run = HeadlessRun.StartEmpty();
        var rig = AddRig();
        rig.Node.Active = false;
        rig.PlayThenLoop("lean", "idle").WhenDone(() => Note("replaced"));
        rig.Play("lean", track: 1).WhenDone(() => Note("cleared"));
        rig.Node.Active = true;
        // Stops at 0.4, before either lean reaches its end at 0.5. The wait below goes well past
        // that, so a surviving entry would be heard.
        run.Wait(0.4f);

        // At double speed idle ends after 0.5 seconds. Its own callback comes before the rig's
        // Completed.
        rig.Play("idle").WhenDone(() => Note("own")).Speed = 2;
        rig.Clear(1);
        run.Wait(0.55f);
        AssertHeard("own idle");
    }

    [Fact]
    public void AHigherTrackBlendsOverALowerOneUntilItIsCleared()
    {
        using var run = HeadlessRun.StartEmpty();
        var rig = AddRig();
        var head = rig.NodeAt("head");
        var rest = head.Position;
        // Set straight to the end of lean, whose pose then wins over idle's on the lower track.
        rig.Play("lean", track: 1).Time = 0.5f;
        rig.Loop("idle");
        run.Step();
        AssertNear(rest + (1, 0), head.Position);

        rig.Clear(1);
        run.Wait(0.05f);
        // Clearing fades the track out: after 0.05 seconds the head is still on its way, after
        // 0.25 it is at rest.
        Assert.InRange(head.Position.X - rest.X, 0.1f, 0.9f);
        run.Wait(0.2f);
        AssertNear(rest, head.Position);
    }

    [Fact]
    public void AHandleTurnsItsBone()
    {
        using var run = HeadlessRun.StartEmpty();
        var rig = AddRig();
        rig.AddHandle("head").TurnLocalTo(30, 0.2f);
        run.Wait(0.3f);
        Assert.Equal(30, rig.NodeAt("head").Angle, 0.01f);
    }

    private Rig AddRig()
    {
        var rig = Root.AddRig(_data);
        rig.Completed += play => Note(play.Name);
        return rig;
    }
}
