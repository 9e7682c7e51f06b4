namespace Engine.UI;

/// <summary>
/// Makes a node, and whatever catches touches beneath it, a button that gives a little under the finger. A press selects
/// it, the arrows pass the selection to the nearest button that way, and submit taps it.
/// </summary>
public class UiButton : Component, IPressTarget, IClickTarget, ISelectTarget
{
    private const float GiveSeconds = 0.08f;

    private Vec? _restScale;
    private Tween? _give;

    public event Action? Clicked;

    /// <summary>While off, the button still stops touches but does nothing.</summary>
    public bool Usable { get; set; } = true;

    /// <summary>1 for a button that should not move, or whose node is scaled by something else.</summary>
    public float PressedScale { get; set; } = 0.93f;

    /// <summary>The rounding of the selection's mark; none to follow the face.</summary>
    public float? MarkRadius { get; set; }

    /// <summary>The button's own picture or panel.</summary>
    public Drawable? Face => Node.FindBelow<Drawable>();

    /// <summary>Adds a handler to <see cref="Clicked"/>.</summary>
    public UiButton WhenClicked(Action action)
    {
        Clicked += action;
        return this;
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!Usable) return;

        if (Node is UiNode) Selection.Select(Node, marked: pointer.IsFromKeys);
        if (PressedScale == 1) return;

        _restScale ??= Node.LocalScale;
        _give?.Kill();
        _give = Node.ScaleTo(_restScale.Value * PressedScale, GiveSeconds);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (_restScale is not { } rest) return;

        _give?.Kill();
        _give = Node.ScaleTo(rest, GiveSeconds).WhenDone(() => _restScale = null);
    }

    public virtual void OnClick(PointerEvent pointer)
    {
        if (Usable) Clicked?.Invoke();
    }

    public void OnMove(NavigationEvent navigation) =>
        Selection.Select(ButtonReach.Neighbour(Node, navigation.Direction)?.Node ?? Node, marked: true);

    public void OnSubmit(NavigationEvent navigation)
    {
        if (!Usable) return;

        Selection.Select(Node, marked: true);
        PointerRouter.Current?.Tap(Node);
    }

    protected override void OnDisabled()
    {
        _give?.Kill();
        Node.LocalScale = _restScale ?? Node.LocalScale;
        _restScale = null;
    }
}
