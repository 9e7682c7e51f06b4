using OriginColorToFade = Party.Toolkit.SceneTransition.OriginColorToFade;

namespace QVToolkitUtilities.AppUtils.Orrim;

/// <summary>The blinds: a colour that fades in over everything, the scene curtain included, and out again.</summary>
public sealed class ScreenTransition : Component
{
    private const int SortingOrder = 30000;
    private const string ImageName = "Image";

    private static readonly RunLocal<ScreenTransition?> _instance = new();
    private static readonly RunLocal<bool> _autoMode = new(() => true);
    private static readonly RunLocal<Action?> _onFadeOut = new();

    public Colour originColor;
    public OriginColorToFade originColorToFade;

    private bool _hasFaded;

    /// <summary>Raised when a show has covered the screen.</summary>
    public static event Action? OnFadeOut
    {
        add => _onFadeOut.Value += value;
        remove => _onFadeOut.Value -= value;
    }

    public static ScreenTransition Instance =>
        _instance.Value.Exists() ? _instance.Value : _instance.Value = AddTo(Stage.Scene.Root, "[=ScreenTransition= Controller]");

    /// <summary>Whether every show is followed by a hide.</summary>
    public static bool AutoMode => _autoMode.Value;

    public UiImage ImageForTransition => Node.FindChild(ImageName)!.Require<UiImage>();

    public static void SetMode(bool autoMode) => _autoMode.Value = autoMode;

    /// <summary>Builds an overlay. It becomes the current one on its first frame.</summary>
    public static ScreenTransition AddTo(SceneNode parent, string name = "ScreenTransitionCanvas")
    {
        var root = parent.AddCanvas(name, SortingOrder).Root;
        root.AddSheet(ImageName, Colour.Clear).CatchesTouches = false;
        return root.Add(new ScreenTransition());
    }

    public void ShowBlindsSteplet(float duration, Colour? transitionColor = null) =>
        RunStepped(() => ShowBlinds(duration, transitionColor));

    public void HideBlindsSteplet(float duration) => RunStepped(() => HideBlinds(duration));

    /// <param name="duration">Of covering and uncovering together; each takes half.</param>
    public async Task ShowBlinds(float duration, Colour? transitionColor = null)
    {
        ImageForTransition.Colour = (transitionColor ?? Colour.White).WithAlpha(0);
        await FadeTo(1, duration);
        _onFadeOut.Value?.Invoke();
        if (AutoMode) HideBlindsSteplet(duration);
    }

    public async Task HideBlinds(float duration)
    {
        await FadeTo(0, duration);
        SetEnabled(false);
    }

    /// <summary>Sets whether the blinds swallow every touch.</summary>
    public void SetEnabled(bool enabled) => ImageForTransition.CatchesTouches = enabled;

    public void ForceToHide() => Node.Active = false;

    protected override void OnFirstFrame()
    {
        _instance.Value = this;
        Node.Require<UiCanvas>().Order = SortingOrder;
        Node.KeepAcrossScenes();

        // The first show usually starts in the very call that builds the overlay, and must keep its colour.
        if (_hasFaded) return;

        ImageForTransition.Colour = SceneTransition.StartColour(originColorToFade, originColor);
    }

    private Wait FadeTo(float alpha, float duration)
    {
        _hasFaded = true;
        SetEnabled(true);
        ImageForTransition.FadeTo(alpha, duration / 2);
        return Wait.Seconds(duration / 2);
    }
}
