/*
 * Stages the first scene that PartyApp starts. Build adds the app's services and listeners, then a
 * Startup component that carries the name clip, the sounds and any scene asked for at launch, and
 * last the animated show, which is left out when such a scene was asked for. Letters, presents and
 * Pelko run on separate timelines that don't signal each other; they meet only because their times
 * are worked out from the same constants.
 */
using Party.Analytics;
using Party.Cast;
using Party.DevTools;
using Party.GrownUps.Onboarding;
using Party.GrownUps.Theme;
using Party.Languages;
using Party.Shell.MainMenu;
using Quorvik.ForParents.Observer;
using Quorvik.orrim_utils.BackButton;
using Quorvik.Shelf.Observer;
using Quorvik.UpdateApp;
using Quorvik.Zandrelo;

namespace Party.Boot;

/// <summary>The first scene: Pelko springs up and waves, the name bounces in to the jingle, and the presents pop.</summary>
public static class IntroSet
{
    public const string Name = "Intro";

    private const float Seconds = 3;
    /// <summary>
    /// The presents burst and the first letter hops at this moment. The last of the 12 letters pops
    /// at 0.15 + 11 × 0.09 = 1.14 and settles 0.35 later, at 1.49, so a wider LetterSpacing would
    /// make its pop overlap the hops.
    /// </summary>
    private const float PopTime = 1.5f;
    private const float LetterSpacing = 0.09f;
    private const int Letters = 12;
    private const float Ground = -4.5f;

    private static readonly AssetFolder _assets = BuiltIn.In("Boot");

    public static void Build(SceneNode scene)
    {
        var requestedScene = RequestedScene();
        // An empty Versions setting turns update checks off. The one flag decides both whether
        // UpdateAppScope is added and whether Startup forces updates, so the two can't disagree.
        var checksForUpdates = AppSettings.Current.Servers.Versions != "";
        AddLastingServices(scene);
        scene.AddChildWith(new AgeVerificationInitialization());
        scene.AddChildWith(new ThemeChecker { _settings = ThematicEventSettings.FromAppSettings() });
        scene.AddTouchInput();
        if (checksForUpdates) scene.AddChildWith(new UpdateAppScope());
        scene.AddChildWith(new IntroLanguageChanger());
        scene.AddChildWith(new Startup
        {
            rigraDataAsset = _assets.Rig("name").With("intro", NameClip()),
            audioFiles = [_assets.Sound("bg"), _assets.Sound("jingle")],
            _multitouchInitialState = true,
            _restoreSoundVolume = true,
            _forceUpdateEnabled = checksForUpdates,
            requestedScene = requestedScene,
            skipIntro = requestedScene is not null,
        });
        if (requestedScene is null) AddShow(scene);
    }

    private static string? RequestedScene()
    {
        // Asking for the intro itself counts as no request, because the start-up would otherwise
        // skip its show only to head for the scene it is already in.
        if (LaunchOptions.Current.Scene is not { } name || name == Name) return null;
        if (Stage.CanLoad(name)) return name;

        Log.Error($"There is no scene named '{name}'; starting as usual.");
        return null;
    }

    private static void AddLastingServices(SceneNode scene)
    {
        AnalyticsServices.Start();
        scene.AddChildWith(new StagehandForParentsObserver());
        scene.AddChildWith(new StagehandShelfClickObserver());
        scene.AddChildWith(new EscapeButtonClickHandler());
        scene.AddChildWith(new ServiceLifetimeScope { _parentalGateMath = scene.AddParentalGate() });
        scene.AddChildWith(new MuteBackgroundMusicListener());
        scene.AddChildWith(new ShelfCanvasManager());
        // The search prevents a second set of tools when one is already on the stage.
        if (LaunchOptions.Current.Dev && Stage.Find<DeveloperTools>() is null) scene.AddChildWith(new DeveloperTools());
    }

    private static void AddShow(SceneNode scene)
    {
        scene.AddSprite(_assets.Picture("backdrop"), order: -10);
        foreach (var (balloon, x, y) in (ReadOnlySpan<(string, float, float)>)[
            ("balloon-green", -10.4f, 0.2f), ("balloon-yellow", -8.3f, -0.8f), ("balloon-blue", -5.9f, -0.4f),
            ("balloon", 5.9f, -0.4f), ("balloon-purple", 8.3f, -0.8f), ("balloon-yellow", 10.4f, 0.2f)])
        {
            var node = scene.AddSprite(CastAssets.Prop(balloon), (x, y - 8), order: -5, scale: 1.15f).Node;
            node.MoveYTo(y, Seconds).With(Ease.OutQuad);
            // The sign of x makes the two sides sway in mirror image: x = -10.4 turns by 6, x =
            // 10.4 by -6.
            node.TurnBy(Math.Sign(x) * -6, 1).With(Ease.InOutSine).Forever(LoopMode.Yoyo);
        }

        AddPoppingPresent(scene, "present-teal", -4.1f);
        AddPoppingPresent(scene, "present", 4.1f);

        var pelko = scene.AddRig(Character.Pelko.Rig, (0, Ground), order: 2, scale: 1.15f);
        pelko.Play("appear").Speed = 1.3f;
        pelko.Queue("hello").Speed = 2;
        pelko.Queue("joy");
        pelko.Queue("dance", loop: true);
        // The voice runs on its own timer, matched to the queued clips by arithmetic: appear lasts
        // 0.8 / 1.3 ≈ 0.62 and hello 1.6 / 2 = 0.8, so joy begins near 1.42 and its first leap
        // peaks 0.38 later, at about 1.8. Changing a clip's speed means changing this pause too.
        Tween.Sequence(pelko).ThenPause(PopTime + 0.3f).Then(() => Character.Pelko.Voice.Joy.PlaySound());
    }

    private static void AddPoppingPresent(SceneNode scene, string prop, float x)
    {
        scene.AddShadow((x, Ground + 0.1f), width: 2.2f, order: -2);
        var present = scene.AddSprite(CastAssets.Prop(prop), (x, Ground + 1), order: -1).Node;
        // The squash takes the last 0.3 before PopTime (1.2 + 0.3 = 1.5), so the confetti flies
        // just as the present springs up. The jump and the return to full scale then run together.
        Tween.Sequence(present)
            .ThenPause(PopTime - 0.3f)
            .Then(present.ScaleTo((1.15f, 0.85f, 1), 0.3f))
            .Then(() => ThrowConfetti(present.Position))
            .Then(present.JumpTo(present.Position, height: 1, seconds: 0.5f).With(Ease.Linear))
            .And(present.ScaleTo(1, 0.3f).With(Ease.OutBack));
    }

    private static void ThrowConfetti(Vec from)
    {
        var confetti = Effects.Confetti();
        (confetti.Burst, confetti.Speed, confetti.Life) = (60, (900, 2600), (1.8f, 2.4f));
        confetti.Order = 1; // Behind Pelko, whose face should stay clear.
        confetti.PlayAt(from);
    }

    /// <summary>The letters pop up one by one, and a hop runs through them with the confetti.</summary>
    private static RigClip NameClip() => Enumerable.Range(0, Letters).Aggregate(
        new RigClip(Seconds) { Blend = 0 }.Raise(0, "sound", "jingle"),
        (clip, index) =>
        {
            // Bones count from 1, the index from 0. Hops follow each other at half the letter
            // spacing: letter-12 starts at 1.5 + 11 × 0.045 ≈ 2.0 and lands 0.4 later, inside the
            // 3-second clip.
            var (bone, pop, hop) = ($"letter-{index + 1}", 0.15f + index * LetterSpacing, PopTime + index * LetterSpacing / 2);
            return clip
                .Scale(bone, (0, 0), (pop, 0), (pop + 0.35f, 1, Ease.OutBack))
                .Turn(bone, (pop, index % 2 == 0 ? 30 : -30), (pop + 0.35f, 0))
                .MoveY(bone, (hop, 0), (hop + 0.18f, 36), (hop + 0.4f, 0));
        });
}
