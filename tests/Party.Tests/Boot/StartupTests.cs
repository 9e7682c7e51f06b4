/*
 * Follows a start from the intro to the scene after it, on a headless run with a simulated clock.
 * Several tests replace the real scenes with empty ones, so that just the intro, the curtain and
 * the services that outlive a scene are at work. The next scene comes from the launch options,
 * from the saved onboarding state or from whoever completes Startup's task. Stage, Clock and
 * RootServices are static and describe the current run, so they are read after it has started.
 */
using Microsoft.Extensions.DependencyInjection;
using OrrimUtils.SoundManager.Audio;
using ParentalGateMathUtils;
using Party.Boot;
using Party.GrownUps.Onboarding;
using Party.Prompts.Notifications;
using Party.Prompts.Rating;
using Quorvik.MoreApps;
using Quorvik.orrim_utils.BackButton;
using Quorvik.Zandrelo;
using QVToolkitUtilities.AppUtils.Storage;

namespace Party.Tests.Boot;

public class StartupTests
{
    private static readonly RunOptions _withEmptyScenes =
        new() { Scenes = new() { ["Onboarding"] = _ => { }, ["MainMenu"] = _ => { }, ["Other"] = _ => { } } };

    [Fact]
    public void The_intro_plays_its_sounds_for_three_seconds_and_leaves_behind_the_curtain()
    {
        using var run = HeadlessRun.Start(_withEmptyScenes);

        // The curtain starts to catch touches as the intro leaves, so the clock here shows how
        // long the intro lasted.
        run.WaitUntil(() => SceneTransition._instance.CatchesTouches);
        Assert.InRange(Clock.Now, 2.95f, 3.1f);
        Assert.Equal(["bg", "jingle", "pelko-joy", "scene_transition"], run.Device.Sounds.Select(sound => sound.Name));

        run.WaitForCurtain();
        Assert.Equal("Onboarding", Stage.Scene.Name);
        Assert.Same(ParentalGateMath.instance, RootServices.Provider!.GetRequiredService<ParentalGateMath>());
        Assert.True(Touches.AllowSeveral);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void A_requested_scene_is_reached_at_once_and_a_second_intro_doubles_nothing()
    {
        using var run = HeadlessRun.StartIn("Other", _withEmptyScenes);
        Assert.InRange(Clock.Now, 0, 0.25f);

        Stage.Load(IntroSet.Name);
        // The second RateUs shows that the second intro has set up its objects; counting the
        // others any earlier could miss a duplicate.
        run.WaitUntil(() => Stage.FindAll<RateUs>().Count == 2);
        run.Wait(1);

        Assert.Equal("Other", Stage.Scene.Name);
        Assert.Single(Stage.FindAll<SceneTransition>());
        Assert.Single(Stage.FindAll<EscapeButtonClickHandler>());
        Assert.Single(Stage.FindAll<ServiceLifetimeScope>());
        Assert.Single(Stage.FindAll<AudioPresenter>());
        Assert.Single(Stage.FindAll<ShelfData>());
        Assert.Single(Stage.FindAll<NotificationController>());
    }

    [Fact]
    public void An_unknown_requested_scene_is_reported_and_the_app_starts_as_usual()
    {
        using var run = HeadlessRun.Start(_withEmptyScenes with { Launch = new() { Scene = "Nowhere" } });

        run.WaitForScene("Onboarding");
        Assert.Contains("Nowhere", Assert.Single(run.Errors));
    }

    [Fact]
    public void Start_up_can_wait_for_someone_else_to_choose_the_scene()
    {
        using var run = HeadlessRun.Start(_withEmptyScenes);
        var startup = Stage.Find<Startup>()!;
        // Set after the start but before the intro ends. Six seconds are twice its length, so
        // still being there shows that it waits.
        startup._waitForNextSceneIdIsDetermined = true;
        run.Wait(6);
        Assert.Equal(IntroSet.Name, Stage.Scene.Name);

        // The name goes in before the task completes, since its completion is what lets the start
        // go on to the chosen scene.
        startup.sceneToLoad = "Other";
        startup.NextSceneDeterminition.SetResult(true);
        run.WaitForScene("Other");
    }

    /// <summary>
    /// de-AT falls back to plain de, fil-PH is served by tl, and an unknown tag ends at en.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "pt-BR")]
    [InlineData("de-AT", "de")]
    [InlineData("fil-PH", "tl")]
    [InlineData("SerboCroatian", "hr")]
    [InlineData("xx", "en")]
    public void The_language_follows_the_device(string tag, string code)
    {
        using var run = HeadlessRun.Start(new RunOptions { Language = tag });

        Assert.Equal(code, Localiser.Current.Code);
    }

    [Fact]
    public void Saved_mutes_silence_the_intro_and_both_sound_players()
    {
        using var first = HeadlessRun.StartEmpty();
        AppPrefstash.SetFloat(AppSection.Core, AppStorageKey.MusicVolume, 0);
        AppPrefstash.SetFloat(AppSection.Core, AppStorageKey.SfxVolume, 0);
        OnboardingSaves.IsShown = true;
        // The first run ends before the second opens the same folder, so the second has to take
        // the mutes and the seen onboarding from storage.
        first.App.Dispose();

        using var run = HeadlessRun.Start(_withEmptyScenes with { DataFolder = first.DataFolder });
        run.WaitForScene("MainMenu");
        SoundEffect.PlaySound(AudioManager.audioController, UiStyle.Click);

        Assert.True(BackgroundMusic.IsBackgroundMusicMuted());
        Assert.All(run.Device.Sounds, sound => Assert.Equal(0, sound.Gain));
    }
}
