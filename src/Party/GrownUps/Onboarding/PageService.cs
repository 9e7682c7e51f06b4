/*
 * Runs onboarding from the first turn of the screen to the exit. StartAsync raises the fade, turns
 * the screen if the device needs it, sets up the pages hidden, fades out and shows the first. From
 * then on the pages' events drive it: each handler knows its own page's index and moves one step
 * forward or back. A shared flag drops presses that come during a move. Subclasses supply what
 * happens after the start and on leaving.
 */
using ParentalGateMathUtils;

namespace Party.GrownUps.Onboarding;

/// <summary>Turns the screen to suit the device, then leads through the pages, one change at a time.</summary>
/// <param name="scope">Owns the routines, which end with it.</param>
public abstract class PageService(
    Component scope, IReadOnlyList<IPage> pages, OnboardingViewInstances viewInstances, ParentalGateMath? parentalGateMath,
    IRotateScreenService rotateScreenService) : IOnboardingPageService
{
    protected const float FadeSeconds = 0.5f;

    private const float SecondsBeforeTurn = 1;

    /// <summary>
    /// Set while one page moves over another, and for good once Leave has run, so next and back
    /// presses then do nothing.
    /// </summary>
    private bool _isInTransition;

    public event Action<IPage>? OnPageChanged;

    public IPage? ActivePage { get; private set; }

    protected Component Scope => scope;

    protected UiImage FadeScreen => viewInstances.FadeScreen;

    protected ParentalGateMath? Gate => parentalGateMath;

    protected IRotateScreenService Rotation => rotateScreenService;

    public async Task StartAsync()
    {
        FadeScreen.Node.Active = true;
        await UpdateOrientation();
        // Must follow the turn, because the hide position is worked out from the screen's size.
        await InitializePages();
    }

    protected abstract void OnInitialized();

    protected abstract void ExitScene();

    private async Task UpdateOrientation()
    {
        if (!Rotation.NeedChangeOrientation(DeviceLayoutExtensions.CurrentDeviceType(), out var target)) return;

        await Wait.Seconds(SecondsBeforeTurn);
        await Rotation.ChangeOrientationAsync(target);
        Gate?.SetUpCanvasScale(ParentalGateMath.Orientation.Vertical);
    }

    private async Task InitializePages()
    {
        await Wait.NextFrame();
        foreach (var (index, page) in pages.Index()) SetUp(page, index);

        await FadeScreen.FadeTo(0, FadeSeconds);
        FadeScreen.Node.Active = false;
        // Not awaited, so OnInitialized runs without waiting for the page to finish appearing.
        _ = scope.Run(Activate(0).EnablePageAsync);
        OnInitialized();
    }

    private void SetUp(IPage page, int index)
    {
        var view = page.View.Require<PageView>();
        // Has to come before HidePage, which moves the sheet to this position.
        view.SetHidePosition(viewInstances.GetPageHidePosition());
        view.HidePage();
        page.Initialize();
        page.OnNextPage += () => scope.Run(() => GoForwardFrom(index));
        page.OnPreviousPage += () => scope.Run(() => GoBackFrom(index));
        (page as IClosablePage)?.OnClose += Leave;
    }

    private async Task GoForwardFrom(int index)
    {
        if (_isInTransition) return;
        // With two pages, next on index 1 leaves the scene.
        if (index == pages.Count - 1)
        {
            Leave();
            return;
        }

        _isInTransition = true;
        await Activate(index + 1).EnablePageAsync();
        // The old page stays visible beneath until the new one has slid over it; hiding it sooner
        // would bare the paper.
        pages[index].DisablePage();
        _isInTransition = false;
    }

    private async Task GoBackFrom(int index)
    {
        if (index < 1 || _isInTransition) return;

        _isInTransition = true;
        // The reverse of going forward: the earlier page appears at once underneath, then the
        // later one slides off it.
        Activate(index - 1).EnablePage();
        await pages[index].DisablePageAsync();
        _isInTransition = false;
    }

    private void Leave()
    {
        _isInTransition = true;
        ExitScene();
    }

    private IPage Activate(int index)
    {
        // Set before the event, so listeners already see the new page. Both happen as the move
        // begins, not when it ends.
        ActivePage = pages[index];
        OnPageChanged?.Invoke(ActivePage);
        return pages[index];
    }
}
