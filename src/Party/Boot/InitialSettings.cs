using OrrimUtils.SoundManager.Audio;
using Party.Prompts.Notifications;
using Party.Prompts.Rating;
using Quorvik.MoreApps;
using Quorvik.UpdateApp;
using QVToolkitUtilities.AppUtils.Storage;

namespace OrrimUtils;

/// <summary>Prepares the run, creates what lasts for all of it, plays the intro and then goes to the first real scene.</summary>
public abstract class InitialSettings : Component
{
    protected const int IntroTrack = 1;

    private const string BackgroundMusicNode = "[Background Music Controller]";
    private const string NotificationNode = "[Notification Controller]";
    private const string RateUsNode = "[Rate Us Controller]";
    private const int FramesPerSecond = 60;

    public required RigData rigraDataAsset;
    public string animationName = "intro";

    /// <summary>The clip named "bg" plays under the intro; the others when a "sound" event of the animation names them.</summary>
    public IReadOnlyList<Sound> audioFiles = [];
    public Sound? _introMainAudio;
    public Orientation orientation;
    public string sceneToLoad = "MainMenu";
    public bool _multitouchInitialState;
    public bool _restoreSoundVolume;
    public bool _waitForNextSceneIdIsDetermined;
    public bool _forceUpdateEnabled;
    public bool _registerForNotificationsOnStart = true;

    /// <summary>The term of the notifications' title.</summary>
    public string lexoAppTitleKey = "";

    /// <summary>As days.hours.minutes.seconds.</summary>
    public string firstNotificationInterval = "3.0.0.0", repeatNotificationInterval = "4.0.0.0";

    /// <summary>Leaves as soon as everything is set up, with no intro and no fades.</summary>
    public bool skipIntro;

    public enum Orientation
    {
        Landscape,
        Portrait,
    }

    /// <summary>Releases a start-up that waits for someone else to set <see cref="sceneToLoad"/>.</summary>
    public TaskCompletionSource<bool> NextSceneDeterminition { get; } = new();

    public Rig? rigra { get; protected set; }

    public AudioController? audioController { get; private set; }

    public static Sound? PlayFromList(string fileName, IEnumerable<Sound> list) =>
        list.FirstOrDefault(clip => clip.Name == fileName);

    public static void EnableMultiTouches(bool enabled) => Touches.AllowSeveral = enabled;

    public static void SetFPS(int framesPerSecond) => App.Current.FrameRate = framesPerSecond;

    public static void RestoreSoundsVolume()
    {
        ParentVolumes.ApplyMusic(AppPrefstash.GetFloat(AppSection.Core, AppStorageKey.MusicVolume, 1));
        ParentVolumes.ApplySound(AppPrefstash.GetFloat(AppSection.Core, AppStorageKey.SfxVolume, 1));
    }

    public void SetupSoundManager() => audioController = AudioManager.audioController;

    protected override void OnCreated()
    {
        Node.Add(new AudioManager());
        ExceptionInLanguages();
    }

    protected override void OnFirstFrame()
    {
        EnableMultiTouches(_multitouchInitialState);
        SetFPS(FramesPerSecond);
        SetupSoundManager();

        // Also before the intro, or an app that the parents have silenced would greet them aloud.
        if (_restoreSoundVolume) RestoreSoundsVolume();
        RunStepped(skipIntro ? SkipAnimation : SetAnimation);
        SetAppOrientation();
        CreateControllers();
        StartGame();
    }

    /// <summary>Takes the device's language, if the app speaks it. The catalogue's aliases cover the odd names.</summary>
    protected virtual void ExceptionInLanguages()
    {
        var tag = App.Current.Host.Device.LanguageTag;
        Log.Info($"Device culture: {tag}");
        Log.Info($"Device language: {Localiser.Find(tag)?.Name ?? "Unknown"}");
        Localiser.Select(tag);
    }

    protected virtual void SetAppOrientation() =>
        Screen.Orientation = orientation == Orientation.Portrait ? ScreenOrientation.Portrait : ScreenOrientation.Landscape;

    protected virtual void CreateLocalNotification()
    {
        if (Stage.FindNode(NotificationNode) is not null) return;

        var controller = new NotificationController
        {
            RegisterOnStart = _registerForNotificationsOnStart,
            lexoAppTitleKey = lexoAppTitleKey,
        };
        ReadTimer(firstNotificationInterval, nameof(firstNotificationInterval), ref controller.firstNotificationTimer);
        ReadTimer(repeatNotificationInterval, nameof(repeatNotificationInterval), ref controller.repeatNotificationTimer);
        Stage.Scene.Root.AddChildWith(controller, NotificationNode);
    }

    /// <summary>The last step of the first frame.</summary>
    protected abstract void StartGame();

    protected virtual async Task SetAnimation()
    {
        rigra = Stage.Scene.Root.AddRig(rigraDataAsset);
        rigra.EventRaised += OnUserDefinedEvent;
        var intro = rigra.Play(animationName, track: IntroTrack);
        PlayFromList("bg", audioFiles).PlaySound();
        PlayAsMusic(_introMainAudio);
        await intro;
        OnEndRigra();
    }

    /// <summary>Called just before the next scene starts to load.</summary>
    protected virtual void PrepareToLoadNextScene() { }

    private void CreateControllers()
    {
        _ = SceneTransition._instance;
        if (Stage.FindNode(ShelfData.NodeName) is null) Stage.Scene.Root.AddChildWith(new ShelfData(), ShelfData.NodeName);
        CreateLocalNotification();
        if (Stage.FindNode(BackgroundMusicNode) is null)
        {
            Stage.Scene.Root.AddChildWith(new BackgroundMusic(), BackgroundMusicNode);
        }

        Stage.Scene.Root.AddChildWith(new RateUs(), RateUsNode);
    }

    private static void ReadTimer(string interval, string name, ref NotificationController.TimerStruct timer)
    {
        var parts = interval.Split('.').Select(part => int.TryParse(part, out var number) ? number : (int?)null).ToList();
        if (parts is [{ } days, { } hours, { } minutes, { } seconds]) timer = new(days, hours, minutes, seconds);
        else if (parts.Count == 4) Log.Info($"not correct entry {name}");
    }

    private static void PlayAsMusic(Sound? clip)
    {
        if (clip is not null) Mixer.Play(clip, SoundChannel.Music);
    }

    private async Task SkipAnimation()
    {
        // The controllers need their first frame.
        await Wait.NextFrame();
        OnEndRigra();
    }

    private void OnUserDefinedEvent(RigEvent raised)
    {
        if (raised.Name == "sound") PlayIntroRigraSound(raised.Text);
    }

    private void PlayIntroRigraSound(string effectName) =>
        PlayAsMusic(PlayFromList(Path.GetFileNameWithoutExtension(effectName), audioFiles));

    private void OnEndRigra()
    {
        if (_restoreSoundVolume) RestoreSoundsVolume();
        Run(LoadNextScene);
    }

    private async Task LoadNextScene()
    {
        if (_waitForNextSceneIdIsDetermined)
        {
            Log.Info("[InitialSettings] Intro animation ended, now waiting for next scene id to be determined");
            await NextSceneDeterminition.Task;
            Log.Info($"[InitialSettings] Next scene id is determined, try loading scene: {sceneToLoad}");
        }

        if (_forceUpdateEnabled)
        {
            await CheckForUpdate();
            PrepareToLoadNextScene();
            await Stage.Load(sceneToLoad);
            return;
        }

        PrepareToLoadNextScene();
        Log.Info($"[InitialSettings] ForceUpdate is disabled, try loading scene: {sceneToLoad}");
        await SceneTransition._instance.LoadSceneAsyncWithTransition(sceneToLoad, duration: skipIntro ? 0 : 1);
    }

    private async Task CheckForUpdate()
    {
        try
        {
            var service = UpdateAppScope.Instance?.UpdateAppService ?? throw new InvalidOperationException("It is not set up.");
            await service.ValidateAppVersionAsync();
            Log.Info($"[InitialSettings] ForceUpdate is enabled, is checked, try loading scene: {sceneToLoad}");
        }
        catch (Exception error)
        {
            // No failure of the check may keep a child from playing.
            Log.Error($"[InitialSettings] The update check failed: {error.Message}");
        }
    }
}
