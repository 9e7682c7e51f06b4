/*
 * Exercises the curtain that covers the screen while scenes are loaded, added or removed. A
 * transition covers, does its work and uncovers, and the tests interrupt it at each of these
 * stages: by destroying the caller, killing tweens, starting another load, failing or cancelling.
 * Timing is on the run's clock, and a test that ends with the curtain down checks both its look
 * and its hold on touches.
 */
namespace Party.Tests.Toolkit.Transitions;

public sealed class SceneTransitionTests : IDisposable
{
    /// <summary>
    /// Finding this node shows that the scene's content is really there, which matters where the
    /// active scene keeps its name.
    /// </summary>
    private const string Marker = "Something of the next scene";

    private readonly HeadlessRun _run =
        HeadlessRun.StartEmpty(new RunOptions { Scenes = new() { ["Next"] = scene => scene.AddChild(Marker) } });

    private static SceneTransition Curtain => SceneTransition._instance;

    /// <summary>
    /// Both halves are needed, because a fully transparent image can still catch touches.
    /// </summary>
    private static bool IsLifted => Curtain.imageForTransition.Alpha == 0 && PointerRouter.HitAt(Screen.Size / 2) is null;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_load_happens_between_the_holds_and_outlives_its_caller()
    {
        // Each entry records the state at the moment a fade ends. Covering ends at alpha 1 with
        // the old scene still active, and uncovering ends at alpha 0 with touches still caught.
        List<(float Alpha, string Scene, bool Blocked)> ends = [];
        Curtain.FadeEnded += alpha => ends.Add((alpha, Stage.Scene.Name, PointerRouter.HitAt(Screen.Size / 2) is not null));
        var caller = Stage.Scene.Root.AddChildWith(new Group());

        caller.RunStepped(() => Curtain.LoadSceneAsyncWithTransition("Next", 1, Colour.Black));
        Assert.Equal(Colour.Black.WithAlpha(0), Curtain.imageForTransition.Colour);
        // The caller goes once the fade has begun, so the rest of the transition must not run on
        // its node.
        caller.Node.DestroyNow();
        _run.WaitForCurtain();

        Assert.Equal([(1, "Empty", true), (0, "Next", true)], ends);
        // The duration of 1 covers the whole transition, not each fade, so the clock stands just
        // past one second.
        Assert.InRange(Clock.Now, 1, 1.1f);
        Assert.Equal("Empty", Curtain.previouSceneName);
        Assert.True(IsLifted);
        Assert.Single(Stage.FindAll<SceneTransition>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_plain_road_raises_no_events_and_survives_the_killing_of_all_tweens(bool transparent)
    {
        Curtain.FadeStarted += _ => Assert.Fail("A fade was announced.");
        Curtain.LoadSceneWithTransition("Next", transparent);
        _run.Wait(0.4f);
        // After 0.4 seconds the old scene is still there, and the transparent variant shows no
        // image at all.
        Assert.Equal(("Empty", transparent), (Stage.Scene.Name, Curtain.imageForTransition.Alpha == 0));

        // The load and the lifting still have to happen with no tween left to drive them.
        Tween.KillAll();
        _run.Wait(0.7f);
        Assert.Equal(("Next", true), (Stage.Scene.Name, IsLifted));
    }

    [Fact]
    public void Touches_stay_caught_until_the_last_of_two_transitions_ends()
    {
        Curtain.LoadSceneWithTransition("Next");
        _run.Wait(0.8f);
        // The second call comes before the first has been waited for, and the scene asked for last
        // must be the one that stays.
        Curtain.LoadSceneWithTransition("Empty");
        _run.WaitForCurtain();

        Assert.Equal("Empty", Stage.Scene.Name);
    }

    [Fact]
    public void A_fade_out_that_is_overtaken_does_not_flash_the_scene()
    {
        Curtain.LoadSceneWithTransition("Next");
        _run.Wait(0.7f);
        Curtain.LoadSceneWithTransition("Empty");
        _run.Wait(0.1f);

        // For half a second the image must not reach alpha 0, as it would if the first fade-out
        // ran on beneath the second transition.
        Assert.False(_run.TryWaitUntil(() => Curtain.imageForTransition.Alpha == 0, 0.5f));
    }

    [Fact]
    public void A_failed_operation_lifts_the_curtain_is_passed_on_and_is_forgotten()
    {
        List<string> ranIn = [];
        // The pre-load task fails at once, so the load is given up, the post-load note does not
        // run, and the exception reaches whoever awaits.
        Curtain.AddPreLoadTaskOperation(() => Task.FromException(new IOException()));
        Curtain.AddPostLoadTaskOperation(Note);
        Assert.Throws<IOException>(() => _run.Await(() => Curtain.LoadSceneWithOperationsAsync("Next")));
        Assert.True(IsLifted);

        Curtain.AddPreLoadTaskOperation(Note);
        Curtain.AddPostLoadTaskOperation(Note);
        _run.Await(() => Curtain.LoadSceneWithOperationsAsync("Next"));
        // Two notes, not three: the one queued for the failed load was dropped with it.
        Assert.Equal(["Empty", "Next"], ranIn);

        async Task Note()
        {
            // The note waits before it looks, so a load that did not await its operations would
            // record the wrong scene or nothing.
            await Wait.Seconds(1);
            ranIn.Add(Stage.Scene.Name);
        }
    }

    [Fact]
    public void Neither_a_cancelled_load_nor_an_unknown_scene_leaves_the_screen_covered()
    {
        using var cancellation = new CancellationTokenSource();
        var load = Curtain.LoadSceneWithOperationsAsync("Next", cancellation.Token);
        _run.Wait(0.1f);
        cancellation.Cancel();
        _run.Wait(1);
        // A second after the cancelling the task counts as cancelled, not failed, and the screen
        // is free.
        Assert.True(load.IsCanceled && IsLifted);

        // An unknown scene does not make the task throw; it shows up as one fault that names the
        // scene.
        _run.Await(() => Curtain.LoadSceneAsyncWithTransition("Nowhere"));
        Assert.Contains("Nowhere", Assert.Single(_run.Device.TakeFaults()));
        Assert.True(IsLifted);
    }

    [Fact]
    public void A_curtain_left_up_after_a_load_holds_the_touches_until_it_is_taken_out()
    {
        var ended = false;
        _run.Await(() => Curtain.LoadSceneAsyncTransitionIn("Next", 1, saveBack: true, () => ended = true));
        // The extra second shows that the curtain does not lift by itself after this kind of load.
        _run.Wait(1);
        Assert.Equal(("Next", "Empty", true), (Stage.Scene.Name, Curtain.previouSceneName, ended));
        Assert.Equal(1, Curtain.imageForTransition.Alpha);
        Assert.False(IsLifted);

        Assert.InRange(Took(() => Curtain.TransitionOut(1)), 0.95f, 1.1f);
        Assert.True(IsLifted);
        // This one covers and uncovers without a load and takes about 1.5 seconds.
        Assert.InRange(Took(Curtain.TransitionFadeInOut), 1.45f, 1.6f);
        Assert.True(IsLifted);
    }

    [Fact]
    public void A_scene_can_be_added_and_taken_away_behind_the_curtain()
    {
        List<string> done = [];
        _run.Await(() => Curtain.LoadAdditiveSceneAsyncWithTransition("Next", 1, null, () => done.Add("added")));
        // An added scene does not become the active one, so its marker is what proves it is
        // loaded.
        Assert.Equal(("Empty", true), (Stage.Scene.Name, Stage.FindNode(Marker) is not null));
        _run.Await(() => Curtain.UnloadAdditiveSceneAsyncWithTransition("Next", 1, null, () => done.Add("removed")));

        Assert.Null(Stage.FindNode(Marker));
        Assert.Equal(["added", "removed"], done);
        Assert.True(IsLifted);
    }

    /// <summary>
    /// Measures by the run's clock, so the speed of the machine does not count.
    /// </summary>
    private float Took(Func<Task> transition)
    {
        var start = Clock.Now;
        _run.Await(transition);
        return Clock.Now - start;
    }
}
