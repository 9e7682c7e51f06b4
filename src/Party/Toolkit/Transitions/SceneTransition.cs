namespace Party.Toolkit;

/// <summary>
/// The curtain behind which scenes change. It catches every touch while it is up. Each transition runs on the curtain
/// itself, so it is finished even when whoever asked for it goes with the old scene.
/// </summary>
public sealed class SceneTransition : Component
{
    public const string NodeName = "[Scene Transition Controller]";

    private const int CanvasOrder = 9999;
    private const float WaitTaskDuration = 0.1f;
    private const float BlinkSeconds = 0.5f;

    private static readonly RunLocal<SceneTransition?> s_internalInstance = new();

    public required UiImage imageForTransition;
    public OriginColorToFade originColorToFade;
    public Colour originColor;

    private readonly Sound? _soundTransition = BuiltIn.In("Toolkit").FindSound("scene_transition");
    private readonly List<Lazy<Task>> _preLoadTasks = [];
    private readonly List<Lazy<Task>> _postLoadTasks = [];
    private int _runningTransitions;
    private Tween? _latestFade;

    /// <summary>Raised with the alpha that the fade is heading for.</summary>
    public event Action<float>? FadeStarted;

    /// <summary>Raised with that alpha once the fade and the hold after it are over.</summary>
    public event Action<float>? FadeEnded;

    public enum OriginColorToFade
    {
        Black,
        White,
        Custom,
    }

    /// <summary>The one curtain, created when it is first asked for.</summary>
    public static SceneTransition _instance => s_internalInstance.Value.Exists() ? s_internalInstance.Value : Create();

    /// <summary>The scene that was current when the last load started.</summary>
    public string previouSceneName { get; private set; } = "";

    public bool CatchesTouches
    {
        get => imageForTransition.CatchesTouches;
        private set => imageForTransition.CatchesTouches = value;
    }

    /// <summary>Changes the scene with no curtain.</summary>
    public SceneChange LoadScene(string nameOfScene)
    {
        SetPreviousSceneName();
        return Stage.Load(nameOfScene);
    }

    /// <summary>Fades in, loads and fades out, with no holds and no fade events.</summary>
    public void LoadSceneWithTransition(
        string nameOfScene, bool transparent = false, float duration = 1, Colour? transitionColor = null) => Run(async () =>
    {
        Begin(transitionColor);
        try
        {
            await TweenAlpha(transparent ? 0 : 1, duration / 2);
            await LoadScene(nameOfScene);
            await TweenAlpha(0, duration / 2);
        }
        finally
        {
            End();
        }
    });

    /// <summary>A quarter of the duration each: fade in, hold, and after the load fade out, hold.</summary>
    public async Task LoadSceneAsyncWithTransition(string nameOfScene, float duration = 1, Colour? transitionColor = null) =>
        await ChangeBehindCurtain(() => Stage.Load(nameOfScene), duration, transitionColor, null);

    public async Task LoadAdditiveSceneAsyncWithTransition(
        string nameOfScene, float duration = 1, Colour? transitionColor = null, Action? actionWhenComplete = null) =>
        await ChangeBehindCurtain(() => Stage.LoadBeside(nameOfScene), duration, transitionColor, actionWhenComplete);

    public async Task UnloadAdditiveSceneAsyncWithTransition(
        string nameOfScene, float duration = 1, Colour? transitionColor = null, Action? actionWhenComplete = null) =>
        await ChangeBehindCurtain(() => Stage.Unload(nameOfScene), duration, transitionColor, actionWhenComplete);

    /// <summary>Loads behind the curtain and leaves it up until <see cref="TransitionOut"/>.</summary>
    public async Task LoadSceneAsyncTransitionIn(
        string nameOfScene, float duration, bool saveBack, Action? onEnd = null, CancellationToken cancellation = default) =>
        await Run(async () =>
        {
            CatchesTouches = true;
            await FadeIn(duration / 2, cancellation);
            if (saveBack)
            {
                SetPreviousSceneName();
                Log.Info(nameOfScene);
            }

            await Stage.Load(nameOfScene);
            onEnd?.Invoke();
        });

    public async Task TransitionOut(float duration, Action? callBackEnd = null) => await Run(async () =>
    {
        await TweenAlpha(0, duration / 2);
        await Wait.Seconds(duration / 2);
        Lift();
        callBackEnd?.Invoke();
    });

    public async Task TransitionFadeInOut() => await Run(async () =>
    {
        CatchesTouches = true;
        await TweenAlpha(1, BlinkSeconds);
        await Wait.Seconds(BlinkSeconds);
        await TweenAlpha(0, BlinkSeconds);
        Lift();
    });

    public void AddPreLoadTaskOperation(Func<Task> task) => _preLoadTasks.Add(new Lazy<Task>(task));

    public void AddPostLoadTaskOperation(Func<Task> task) => _postLoadTasks.Add(new Lazy<Task>(task));

    /// <summary>Also awaits the added operations behind the curtain. A failure lifts the curtain and is passed on.</summary>
    public Task LoadSceneWithOperationsAsync(
        string nameOfScene, CancellationToken cancellation = default, float duration = 1, Colour? transitionColor = null)
    {
        // The routine only lends the curtain as an owner; the outcome is the caller's.
        var transition = Task.CompletedTask;
        Run(() =>
        {
            transition = LoadWithOperations(nameOfScene, duration, transitionColor, cancellation);
            return Task.CompletedTask;
        });
        return transition;
    }

    public Task FadeIn(float duration, CancellationToken cancellation = default) => FadeAsync(1, duration, cancellation);

    public Task FadeOut(float duration, CancellationToken cancellation = default) => FadeAsync(0, duration, cancellation);

    internal static Colour StartColour(OriginColorToFade choice, Colour custom) => choice switch
    {
        OriginColorToFade.Black => Colour.Black.WithAlpha(0),
        OriginColorToFade.White => Colour.Clear,
        _ => custom,
    };

    protected override void OnCreated()
    {
        if (_soundTransition is null)
        {
            Log.Warning("There's no scene_transition sound in Resources folder. It's ok if it's done intentionally.");
        }

        imageForTransition.Colour = StartColour(originColorToFade, originColor);
        CatchesTouches = false;
        SetPreviousSceneName();
    }

    private static SceneTransition Create()
    {
        var canvas = Stage.Scene.Root.AddCanvas(NodeName, CanvasOrder).Root;
        canvas.KeepAcrossScenes();
        var curtain = new SceneTransition { imageForTransition = canvas.AddSheet("Image", Colour.Clear) };
        return s_internalInstance.Value = canvas.Add(curtain);
    }

    private Routine ChangeBehindCurtain(Func<SceneChange> change, float duration, Colour? colour, Action? done) => Run(async () =>
    {
        Begin(colour);
        try
        {
            await FadeIn(duration / 2);
            SetPreviousSceneName();
            await change();
            await FadeOut(duration / 2);
        }
        finally
        {
            End();
        }

        done?.Invoke();
    });

    private async Task LoadWithOperations(string nameOfScene, float duration, Colour? colour, CancellationToken cancellation)
    {
        Begin(colour);
        try
        {
            await FadeIn(duration / 2, cancellation);
            SetPreviousSceneName();
            await Task.WhenAll(_preLoadTasks.Select(task => task.Value));
            await Stage.Load(nameOfScene);
            await Wait.Seconds(WaitTaskDuration, cancellation);
            await Task.WhenAll(_postLoadTasks.Select(task => task.Value));
            await FadeOut(duration / 2, cancellation);
        }
        finally
        {
            _preLoadTasks.Clear();
            _postLoadTasks.Clear();
            End();
        }
    }

    private async Task FadeAsync(float to, float duration, CancellationToken cancellation)
    {
        FadeStarted?.Invoke(to);
        await TweenAlpha(to, duration / 2, cancellation);
        await Wait.Seconds(duration / 2, cancellation);
        FadeEnded?.Invoke(to);
    }

    private async Task TweenAlpha(float to, float seconds, CancellationToken cancellation = default)
    {
        var fade = _latestFade = imageForTransition.FadeTo(to, seconds);
        using var registration = cancellation.Register(fade.Kill);
        await Wait.For(fade, cancellation);

        // Some games kill every tween as they leave. A fade that was overtaken must not flash its goal, though.
        if (fade == _latestFade) imageForTransition.Alpha = to;
    }

    private void Begin(Colour? colour)
    {
        _runningTransitions++;
        if (_soundTransition is not null) Mixer.Play(_soundTransition, SoundChannel.Interface, persist: true);
        CatchesTouches = true;
        imageForTransition.Colour = (colour ?? Colour.White).WithAlpha(0);
    }

    /// <summary>The back key can start a transition while one is fading out; the last to end lifts the curtain.</summary>
    private void End()
    {
        if (--_runningTransitions == 0) Lift();
    }

    private void Lift() => (imageForTransition.Alpha, CatchesTouches) = (0, false);

    private void SetPreviousSceneName() => previouSceneName = Stage.Scene.Name;
}
