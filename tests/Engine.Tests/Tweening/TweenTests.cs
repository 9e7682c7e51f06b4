/*
 * Plays tweens on the clock of a headless run and checks where nodes end up, which callbacks fire
 * and when awaiters go on. Wait and Step move a run on by a given time, while Await plays it until
 * a tween is over. Note records calls in order, and AssertHeard compares them with a
 * space-separated list.
 */
namespace Engine.Tests.Tweening;

public class TweenTests : EngineTest
{
    [Fact]
    public void EveryEaseEndsExactlyOnTheGoal()
    {
        using var run = HeadlessRun.StartEmpty();
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var node = Root.AddChild(new SceneNode("node") { Active = false });
            node.JumpTo((0.3f, -7.1f), 2, 0.37f, jumps: 3).With(ease);
            run.Wait(0.4f);
            Assert.Equal(new Vec(0.3f, -7.1f), node.Position);

            node.MoveBy((1.7f, 3.3f), 0.37f).With(ease);
            // Four quarter turns make 360 degrees, which must read as exactly 0. They take 1.24
            // seconds, long enough for the 0.37 second move to finish too.
            for (var turn = 0; turn < 4; turn++) run.Await(node.TurnBy(90, 0.31f).With(ease));
            Assert.Equal((new Vec(0.3f + 1.7f, -7.1f + 3.3f), 0f), (node.Position, node.Angle));
        }
    }

    /// <summary>
    /// "reads late" takes its start value after the delay, so it goes from 4, not 0: 4 + 6 * 0.5 =
    /// 7. "sequence yoyo" plays 2.5 seconds forwards and 2 back, which is 0.5 into the first step,
    /// so 5. "sequence ease" is halfway at 1.25 seconds; OutQuad turns that into 0.75, or 1.875
    /// seconds in, which is 0.375 through the last step: 13.75.
    /// </summary>
    [Theory]
    [InlineData("default", 0.5f, 7.5f)]
    [InlineData("empty", 0.02f, 10)]
    [InlineData("later wins", 0.5f, -5)]
    [InlineData("additive", 1, 13)]
    [InlineData("reads late", 1.5f, 7)]
    [InlineData("restart", 1.25f, 2.5f)]
    [InlineData("yoyo", 1.25f, 7.5f)]
    [InlineData("yoyo", 3, 0)]
    [InlineData("sequence", 2, 15)]
    [InlineData("sequence restart", 3, 5)]
    [InlineData("sequence yoyo", 4.5f, 5)]
    [InlineData("sequence ease", 1.25f, 13.75f)]
    public void WhereANodeIsAfter(string kind, float seconds, float x)
    {
        using var run = HeadlessRun.StartEmpty();
        var node = Root.AddChild("node");
        Tween[] tweens = kind switch
        {
            "default" => [node.MoveXTo(10, 1)],
            "empty" => [node.MoveXTo(10, 0)],
            "later wins" => [node.MoveXTo(10, 1).After(0.1f), Even(-10)],
            "additive" => [node.MoveBy((10, 0), 1), node.MoveLocalBy((3, 0), 0.5f)],
            "reads late" => [node.MoveXTo(4, 0.5f), Even(10).After(1)],
            "restart" => [Even(10).Forever()],
            "yoyo" => [Even(10).Repeat(2, LoopMode.Yoyo)],
            "sequence" => [Steps()],
            "sequence restart" => [Steps().Forever()],
            "sequence yoyo" => [Steps().Forever(LoopMode.Yoyo)],
            _ => [Steps().With(Ease.OutQuad)],
        };
        run.Wait(seconds);
        AssertNear((x, 0), node.Position);
        // Finished tweens leave the count, and a sequence counts as one, whatever steps it holds.
        Assert.Equal(tweens.Count(tween => !tween.IsDone), Tween.Count);

        Tween Even(float goal) => node.MoveXTo(goal, 1).With(Ease.Linear);
        Sequence Steps() => Tween.Sequence(node).Then(Even(10)).ThenPause(0.5f).Then(Even(20));
    }

    /// <summary>
    /// From 0 to 270 the short way is 90 degrees backwards, so halfway is -45, read as 315; as
    /// written it is 135.
    /// </summary>
    [Theory]
    [InlineData(TurnMode.Shortest, 315)]
    [InlineData(TurnMode.AsWritten, 135)]
    public void ATurnGoesEitherWayRound(TurnMode mode, float halfWay)
    {
        using var run = HeadlessRun.StartEmpty();
        var node = Root.AddChild("node");
        node.TurnTo(270, 1, mode).With(Ease.Linear);
        run.Wait(0.5f);
        Assert.Equal(halfWay, node.Angle);
    }

    [Fact]
    public void ALongFrameSkipsNoCallOfASequence()
    {
        using var run = HeadlessRun.StartEmpty();
        Tween.Sequence(Root).Then(() => Note("a")).Then(Root.ScaleTo(2, 0.02f).WhenDone(() => Note("c")))
            .And(Root.MoveXTo(1, 0.01f)).Then(() => Note("d")).Repeat(2).WhenDone(() => Note("end"));
        // One round lasts 0.02 seconds, so this single step spans both rounds and must still make
        // the calls in order.
        run.Step(0.1);
        AssertHeard("a c d a c d end");
    }

    /// <summary>
    /// Complete is the one ending here that makes the remaining calls, and it does so before the
    /// awaiter goes on.
    /// </summary>
    [Theory]
    [InlineData("kill", "released")]
    [InlineData("by target", "released")]
    [InlineData("all", "released")]
    [InlineData("destroy", "released")]
    [InlineData("complete", "call done released")]
    public void HoweverASequenceEndsItsAwaitersGoOn(string deed, string heard)
    {
        using var run = HeadlessRun.StartEmpty();
        var node = Root.AddChild("node");
        var tween = Tween.Sequence(node).Then(node.MoveXTo(1, 1)).Then(() => Note("call")).WhenDone(() => Note("done"));
        // Run on the camera, not on the node, so the awaiter can go on after the node is
        // destroyed.
        Camera.Main.Run(async () =>
        {
            await tween;
            Note("released");
        });
        run.Wait(0.5f);

        if (deed == "kill") tween.Kill();
        if (deed == "by target") node.KillTweens();
        if (deed == "all") Tween.KillAll();
        if (deed == "destroy") node.DestroyNow();
        if (deed == "complete") tween.Complete();
        run.Wait(1);
        AssertHeard(heard);
        Assert.Equal(0, Tween.Count);
    }

    [Fact]
    public void AKeptSequencePlaysBackwardsAndForwardsAgain()
    {
        using var run = HeadlessRun.StartEmpty();
        var node = Root.AddChild("node", (1, 1));
        // Goes from (1, 1) to (2, 3) to (3, 3). Keep holds the sequence after its end, so it can
        // be played both ways again.
        var tween = Tween.Sequence(node).Then(node.MoveTo((2, 3), 0.2f)).Then(node.MoveBy((1, 0), 0.2f)).Keep();
        run.Await(tween);
        run.Await(tween.PlayBackwards());
        AssertNear((1, 1), node.Position);
        run.Await(tween.PlayForwards());
        AssertNear((3, 3), node.Position);
    }
}
