namespace QVToolkitUIElements.UIKit;

/// <summary>Drives the state button on its node and slides a knob between two mirrored places. Pressed means off.</summary>
public sealed class Switcher : Component
{
    private const float SlideSeconds = 0.2f;

    public required UiNode _slider;

    private float? _releasedX;

    public StateButton Button => Node.Require<StateButton>();

    private int Side => Button.IsPressedState ? -1 : 1;

    public void ChangeState()
    {
        _releasedX ??= _slider.Offset.X * Side;
        Button.ChangeState();
        _slider.KillTweens();
        _slider.OffsetXTo(_releasedX.Value * Side, SlideSeconds).With(Ease.OutSine);
    }
}
