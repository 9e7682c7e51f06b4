/*
 * Wires up onboarding in two steps. Creation switches on one view, builds its pages and gives them
 * to the page service; the first frame then starts that service. Destruction disposes the pages,
 * which unhooks their buttons.
 */
using Microsoft.Extensions.DependencyInjection;
using ParentalGateMathUtils;

namespace Party.GrownUps.Onboarding;

/// <summary>Chooses the layout, puts the pages and their services together, and ends them with the scene.</summary>
public sealed class OnboardingLifetimeScope : Component
{
    public required OnboardingView _onboardingViewPhone;
    public required OnboardingView _onboardingViewTablet;
    public required OnboardingData _onboardingData;

    private IPage[] _pages = [];

    public IOnboardingPageService PageService { get; private set; } = null!;

    protected override void OnCreated()
    {
        var view = DeviceLayoutExtensions.CurrentDeviceType() == DeviceType.Tablet ? _onboardingViewTablet : _onboardingViewPhone;
        // Both layouts are built inactive, so the other one stays hidden.
        view.Node.Active = true;

        var (welcome, comments) = view.LoadMoldexs();
        // The order is the route: the service starts at index 0 and leaves after the last page.
        _pages = [new WelcomePage(welcome, _onboardingData), new CommentsPage(comments, _onboardingData)];
        // Null without a provider or a registered gate; the page services then skip its scaling.
        var gate = RootServices.Provider?.GetService<ParentalGateMath>();
        var rotation = new RotateScreenService();
        PageService = new OnboardingPageService(this, _pages, view.ViewInstances, gate, rotation, _onboardingData);
    }

    protected override void OnFirstFrame() => Run(PageService.StartAsync);

    protected override void OnDestroyed() => Array.ForEach(_pages, page => page.Dispose());
}
