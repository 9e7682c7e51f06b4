namespace Engine.Tweening;

/// <summary>Tweens, pauses and calls laid out on one time line. Add the steps first, then loops and completion actions.</summary>
public sealed class Sequence : Tween
{
    private const double Slack = 1e-5;

    private readonly List<Step> _steps = [];
    private double _length;
    private double _lastStart;
    private double _shown;

    internal Sequence(SceneObject target) : base(target) { }

    private protected override double PassLength => _length;

    /// <summary>Adds a tween that starts when everything so far has ended.</summary>
    public Sequence Then(Tween tween) => At(_lastStart = _length, tween);

    /// <summary>Adds a call that is made when everything so far has ended.</summary>
    public Sequence Then(Action call) => Then(Idle(0).WhenDone(call));

    public Sequence ThenPause(float seconds) => Then(Idle(seconds));

    /// <summary>Adds a tween that starts together with the last one added by <see cref="Then(Tween)"/>.</summary>
    public Sequence And(Tween tween) => At(_lastStart, tween);

    public Sequence At(double seconds, Tween tween)
    {
        tween.Owner = this;
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= seconds) + 1, new Step(seconds, tween));
        _length = Math.Max(_length, seconds + tween.Length);
        return this;
    }

    private protected override void Show(double time, bool atEnd)
    {
        if (ChosenEase is { } ease && _length > 0 && double.IsFinite(_length))
        {
            time = Math.Clamp(ease.At((float)(time / _length)), 0, 1) * _length;
        }

        var before = _shown;
        _shown = time;
        if (time >= before) PlayUpTo(time);
        else PlayBack(before, time);
    }

    private protected override void RewindPass()
    {
        _shown = 0;
        for (var i = _steps.Count - 1; i >= 0; i--) _steps[i].Tween.Rewind();
    }

    private Tween Idle(float seconds) => Custom(Target, seconds, static () => static _ => { });

    private void PlayUpTo(double time)
    {
        for (var i = 0; i < _steps.Count && _steps[i].Start <= time + Slack; i++)
        {
            _steps[i].Tween.Seek(time - _steps[i].Start, backwards: false);
        }
    }

    private void PlayBack(double from, double to)
    {
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            var (start, tween) = _steps[i];
            if (start <= from + Slack && start + tween.Length >= to) tween.Seek(to - start, backwards: true);
        }
    }

    private readonly record struct Step(double Start, Tween Tween);
}
