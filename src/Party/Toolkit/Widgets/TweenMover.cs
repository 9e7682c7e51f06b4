namespace Party.Toolkit;

/// <summary>Slides its node between two world positions: sideways when their x differs, otherwise up and down.</summary>
public sealed class TweenMover : Component
{
    public Vec _appearPosition;
    public Vec _hidePosition;
    public Ease _appearEase = Ease.OutSine;
    public Ease _hideEase = Ease.InSine;
    public float _duration = 0.5f;

    public float Duration => _duration;

    public void Show() => SlideTo(_appearPosition).With(_appearEase);

    public void Hide() => SlideTo(_hidePosition).With(_hideEase);

    public void SetAppearPositionY(float appearPositionY) => _appearPosition = _appearPosition with { Y = appearPositionY };

    private Tween SlideTo(Vec goal) =>
        _appearPosition.X != _hidePosition.X ? Node.MoveXTo(goal.X, _duration) : Node.MoveYTo(goal.Y, _duration);
}
