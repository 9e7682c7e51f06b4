namespace Party.Toolkit;

/// <summary>Shrinks the button on its node while a finger is on it, in place of the button's own give.</summary>
public sealed class DownUpScaler : Component, IPressTarget, IHoverTarget
{
    public float _time = 0.1f;
    public float _scale = 0.95f;
    public bool _useOriginalScale = true;

    private Vec _originScale;

    private UiButton Button => Node.Require<UiButton>();

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Button.Usable) Node.ScaleTo(_originScale * _scale, _time).With(Ease.OutSine);
    }

    public void OnPointerUp(PointerEvent pointer) => Node.ScaleTo(_originScale, _time).With(Ease.InSine);

    public void OnPointerEntered(PointerEvent pointer) { }

    public void OnPointerLeft(PointerEvent pointer) => OnPointerUp(pointer);

    protected override void OnCreated()
    {
        _originScale = _useOriginalScale ? Node.LocalScale : Vec.One;
        Button.PressedScale = 1;
    }
}
