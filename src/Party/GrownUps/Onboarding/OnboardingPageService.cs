using ParentalGateMathUtils;
using Quorvik.Attribo;

namespace Party.GrownUps.Onboarding;

/// <summary>The first run's pages: they count as seen once they are up, and lead on to the main menu.</summary>
public sealed class OnboardingPageService(
    Component scope, IReadOnlyList<IPage> pages, OnboardingViewInstances viewInstances, ParentalGateMath? parentalGateMath,
    IRotateScreenService rotateScreenService, OnboardingData onboardingData)
    : PageService(scope, pages, viewInstances, parentalGateMath, rotateScreenService)
{
    private const string _nextSceneName = "MainMenu";

    protected override void OnInitialized()
    {
        SceneTransition._instance.FadeEnded += OnFadeEnded;
        OnboardingSaves.IsShown = true;
        onboardingData.BackgroundSoundtrack.PlayMusicIfNotPlaying(volume: 0.5f, loop: true, persist: true);
    }

    protected override void ExitScene()
    {
        StagehandAttriboService.Instance?.AttriboService.SendEvent(AttriboEventID.ONBOARDING_COMPLETED);
        Scope.Run(LoadMainMenuAsync);
    }

    private async Task LoadMainMenuAsync()
    {
        FadeScreen.Colour = Colour.White.WithAlpha(0);
        FadeScreen.Node.Active = true;
        await FadeScreen.FadeTo(1, FadeSeconds);
        await Rotation.RevertOrientationAsync();
        await Stage.Load(_nextSceneName);
    }

    /// <summary>Turns the screen back if something else leaves the scene behind the curtain.</summary>
    private void OnFadeEnded(float alpha)
    {
        var curtain = SceneTransition._instance;
        curtain.FadeEnded -= OnFadeEnded;
        if (!Rotation.NeedRevertOrientation()) return;

        Gate?.SetUpCanvasScale(ParentalGateMath.Orientation.Horizontal);
        curtain.Run(Rotation.RevertOrientationAsync);
    }
}
