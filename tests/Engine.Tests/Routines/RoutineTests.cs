/*
 * Checks when routines start, resume and end, with a component as their owner. Most tests run
 * NoteAround, which notes a name before its wait and "resumed" after it, so a routine that ended
 * while waiting leaves only the first word.
 */
namespace Engine.Tests.Routines;

public class RoutineTests : EngineTest
{
    [Fact]
    public void RoutinesStartAtOnceAndResumeInOrderAfterTheTweens()
    {
        using var run = HeadlessRun.StartEmpty();
        var owner = Root.AddChildWith(new Group());
        owner.Run(() => NoteAround("a", Wait.Seconds(0.5f)));
        owner.Run(() => NoteAround("b", Wait.RealSeconds(0.5f)));
        owner.Node.MoveXTo(1, 0.5f).WhenDone(() => Note("tween"));
        // Stops just short of 0.5. The next step takes the tween and both waits over it together,
        // which shows their order.
        run.Wait(0.48f);
        AssertHeard("a b");
        run.Step();
        AssertHeard("tween a.resumed b.resumed");
    }

    /// <summary>
    /// Each row lists the routines that still resume. The stepped one ends when its node is
    /// switched off, while the plain one goes on; disabling the component stops neither. Freezing
    /// the clock holds up Wait.Seconds but not Wait.RealSeconds.
    /// </summary>
    [Theory]
    [InlineData("destroy", "")]
    [InlineData("load", "")]
    [InlineData("switch off", "plain.resumed")]
    [InlineData("stop", "plain.resumed")]
    [InlineData("disable", "plain.resumed stepped.resumed")]
    [InlineData("freeze", "stepped.resumed")]
    public void WhatEndsARoutine(string deed, string resumed)
    {
        using var run = HeadlessRun.StartEmpty();
        var owner = Root.AddChildWith(new Group());
        owner.Run(() => NoteAround("plain", Wait.Seconds(0.2f)));
        var stepped = owner.RunStepped(() => NoteAround("stepped", Wait.RealSeconds(0.2f)));
        // Both routines have noted their names already, since Run carries them to their first
        // await without a step.
        ForgetHeard();

        if (deed == "destroy") owner.Node.Destroy();
        if (deed == "load") Stage.Load(Stage.Scene.Name);
        // The node is active again before the next frame, so the switching off itself must end the
        // stepped routine.
        if (deed == "switch off") (owner.Node.Active, owner.Node.Active) = (false, true);
        if (deed == "stop") stepped.Stop();
        if (deed == "disable") owner.Enabled = false;
        if (deed == "freeze") Clock.Speed = 0;
        run.Wait(1);
        AssertHeard(resumed);
        Assert.True(stepped.IsDone);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsRoutine()
    {
        using var run = HeadlessRun.StartEmpty();
        var owner = Root.AddChildWith(new Group());
        var failing = owner.Run(async () =>
        {
            await Wait.NextFrame();
            throw new InvalidOperationException("oops");
        });
        // Waiting for a routine that fails still comes to an end, and the exception goes to the
        // device as a single fault instead of out of Step.
        owner.Run(() => NoteAround("other", Wait.For(failing)));
        run.Step();
        AssertHeard("other other.resumed");
        Assert.Contains("oops", Assert.Single(run.Device.TakeFaults()));
    }

    [Fact]
    public void AwaitedTasksComeBackToTheMainLoopUnlessTheOwnerIsGone()
    {
        using var run = HeadlessRun.StartEmpty();
        var thread = Environment.CurrentManagedThreadId;
        var go = new TaskCompletionSource();
        foreach (var name in new[] { "kept", "gone" })
        {
            Root.AddChildWith(new Group(), name).Run(async () =>
            {
                // Neither routine can go on before go is set, which happens only after "gone" is
                // destroyed. The worker's part may finish on another thread, so the noted
                // comparison shows whether the routine came back.
                await Task.WhenAll(go.Task, Worker.Run(() => { }));
                Note($"{name}:{Environment.CurrentManagedThreadId == thread}");
            });
        }

        Root.FindChild("gone")!.DestroyNow();
        go.SetResult();
        run.Wait(0.1f);
        AssertHeard("kept:True");
    }

    private async Task NoteAround(string name, Wait wait)
    {
        Note(name);
        await wait;
        Note($"{name}.resumed");
    }
}
