namespace Party.Shell.Gallery;

/// <summary>
/// On arrival from the main menu, shows that the strip scrolls: it starts among the later games and glides back to the
/// first, unless the child takes over. It stands on the strip's <see cref="ScrollView"/>.
/// </summary>
public sealed class GalleryAutoScroller : Component, IHoverTarget, IWheelTarget
{
    /// <summary>The content's local x at the end of the demonstration.</summary>
    public const float RestingX = -100;

    private const float TabletStartX = -1072.198f;
    private const float PhoneStartX = -911.2f;
    private const float Delay = 0.625f;
    private const float Duration = 2;
    private const string ComingFromMenuKey = "comingFromMenu";
    private const string FirstTouchKey = "firstTouch";

    public required UiNode contentRectTransform;
    public required PointerRouter _eventSystem;

    public static bool IsComingFromMenu
    {
        get => Preferences.GetInt(ComingFromMenuKey) == 1;
        set => Preferences.SetInt(ComingFromMenuKey, value ? 1 : 0);
    }

    private static bool WasTouched
    {
        get => Preferences.GetInt(FirstTouchKey) != 0;
        set => Preferences.SetInt(FirstTouchKey, value ? 1 : 0);
    }

    // An icon keeps a press to itself, but everything above it hears of the finger's coming.
    public void OnPointerEntered(PointerEvent pointer) => Yield();

    public void OnWheel(Vec notches) => Yield();

    protected override void OnCreated()
    {
        if (!IsComingFromMenu) return;

        var isTablet = OrrimUtils.ScreenUtils.IsTablet();
        Log.Info(isTablet ? "IsTablet" : OrrimUtils.ScreenUtils.IsLongPhone() ? "isLongPhone" : "isPhone");
        contentRectTransform.LocalPosition = (isTablet ? TabletStartX : PhoneStartX, 0);

        // A short strip does not reach that far.
        var view = Node.Require<ScrollView>();
        if (view.Progress is <= 0 or > 1) view.Progress = 1;
    }

    protected override void OnFirstFrame()
    {
        _eventSystem.Enabled = true;
        if (!IsComingFromMenu) return;

        RunStepped(DemonstrateAsync);
        (IsComingFromMenu, WasTouched) = (false, false);
    }

    private async Task DemonstrateAsync()
    {
        await Wait.Seconds(Delay);
        await contentRectTransform.MoveLocalTo((RestingX, 0), Duration).With(Ease.InOutBack).WhenDone(() => WasTouched = true);
    }

    private void Yield()
    {
        if (WasTouched) return;

        Log.Info("Clicking");
        contentRectTransform.KillTweens();
        WasTouched = true;
    }
}
