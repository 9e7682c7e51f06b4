namespace Engine.Tweening;

public enum LoopMode
{
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    Yoyo,
}

/// <summary>
/// A change over game time. It starts by itself, reads its start value when it begins, and ends quietly with its
/// target. Awaiting it waits until it completes or is killed. Most are made with <see cref="NodeTweens"/>.
/// </summary>
public abstract class Tween : IPending
{
    private const double Slack = 1e-5;
    private const int Endless = -1;

    private Action? _completed;
    private double _time;
    private float _delay;
    private int _passes = 1;
    private int _pass;
    private LoopMode _loopMode;
    private bool _isBackwards;
    private bool _isKept;
    private bool _isKilled;

    private protected Tween(SceneObject target)
    {
        Target = target;
        TweenRunner.Add(this);
    }

    /// <summary>How many tweens are alive. For finding leaks.</summary>
    public static int Count => TweenRunner.Count;

    public SceneObject Target { get; }

    /// <summary>Whether it has completed or been killed.</summary>
    public bool IsDone => HasArrived || !IsAlive;

    public bool IsPaused { get; private set; }

    public bool IsPlaying => !IsDone && !IsPaused;

    /// <summary>The sequence that plays this tween, if any.</summary>
    internal Sequence? Owner { get; set; }

    internal bool IsAlive => !_isKilled && !Target.IsDestroyed && Owner?.IsAlive != false;

    /// <summary>The delay and all passes.</summary>
    internal double Length => _passes == Endless ? double.PositiveInfinity : _delay + PassLength * _passes;

    private protected abstract double PassLength { get; }

    private protected Ease? ChosenEase { get; private set; }

    private bool HasArrived { get; set; }

    public static Tween Value(SceneObject target, Func<float> read, Action<float> write, float goal, float seconds) =>
        Custom(target, seconds, () =>
        {
            var start = read();
            return share => write(float.Lerp(start, goal, share));
        });

    public static Tween Value(SceneObject target, Func<Vec> read, Action<Vec> write, Vec goal, float seconds) =>
        Custom(target, seconds, () =>
        {
            var start = read();
            return share => write(Vec.Lerp(start, goal, share));
        });

    /// <summary>
    /// Any other change. <paramref name="begin"/> runs when the tween begins and returns what to do with each eased
    /// share of the way, from 0 to 1.
    /// </summary>
    public static Tween Custom(SceneObject target, float seconds, Func<Action<float>> begin) =>
        new ShareTween(target, seconds, begin);

    /// <summary>
    /// An empty sequence. Killing the tweens of <paramref name="target"/> kills it; those of its steps' targets does not.
    /// </summary>
    public static Sequence Sequence(SceneObject target) => new(target);

    public static void KillAll() => TweenRunner.Kill(null);

    /// <summary>The default is <see cref="Ease.OutQuad"/>, and linear for a sequence.</summary>
    public Tween With(Ease ease)
    {
        ChosenEase = ease;
        return this;
    }

    public Tween After(float seconds)
    {
        _delay = Math.Max(0, seconds);
        return this;
    }

    public Tween Repeat(int passes, LoopMode mode = LoopMode.Restart)
    {
        (_passes, _loopMode) = (passes, mode);
        return this;
    }

    public Tween Forever(LoopMode mode = LoopMode.Restart) => Repeat(Endless, mode);

    /// <summary>Adds an action for when the tween completes. A killed tween skips it.</summary>
    public Tween WhenDone(Action? action)
    {
        _completed += action;
        return this;
    }

    /// <summary>Keeps the tween after it completes, so that it can be restarted or played backwards.</summary>
    public Tween Keep()
    {
        _isKept = true;
        return this;
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public Tween PlayForwards() => Head(backwards: false);

    /// <summary>Runs back to the start from wherever it is. Awaiting it waits for that.</summary>
    public Tween PlayBackwards() => Head(backwards: true);

    /// <summary>Plays again from the start values that it first read.</summary>
    public Tween Restart()
    {
        Rewind();
        return PlayForwards();
    }

    /// <summary>Jumps to the end and runs the completion actions. An endless tween is left alone.</summary>
    public void Complete()
    {
        if (!IsDone && double.IsFinite(Length)) Head(backwards: false).Advance(Length);
    }

    /// <summary>Stops where it is, without the completion actions.</summary>
    public void Kill() => _isKilled = true;

    internal void Advance(double seconds)
    {
        if (IsPlaying) Seek(_time + (_isBackwards ? -seconds : seconds), _isBackwards);
    }

    /// <summary>Shows the tween as it is <paramref name="time"/> after its start, its delay included.</summary>
    internal void Seek(double time, bool backwards)
    {
        var atEnd = !backwards && time + Slack >= Length;
        if (!IsAlive || (atEnd && HasArrived)) return;

        _time = atEnd ? Length : Math.Clamp(time, 0, Length);
        if (_time >= _delay || backwards) ShowAt(Math.Max(0, _time - _delay), atEnd);

        HasArrived = atEnd || (_isBackwards && _time <= 0);
        if (!atEnd || !IsAlive) return;

        if (!_isKept && Owner is null) Kill();
        Log.Guard(_completed);
    }

    internal void Rewind()
    {
        (_time, _pass, HasArrived) = (0, 0, false);
        RewindPass();
    }

    /// <summary>Shows the moment <paramref name="time"/> of one pass.</summary>
    private protected abstract void Show(double time, bool atEnd);

    private protected abstract void RewindPass();

    private Tween Head(bool backwards)
    {
        (_isBackwards, IsPaused) = (backwards, false);
        HasArrived = backwards ? _time <= 0 : HasArrived && _time >= Length;
        return this;
    }

    private void ShowAt(double played, bool atEnd)
    {
        var length = PassLength;
        var pass = length <= 0 || double.IsInfinity(length) ? 0 : (int)(played / length);
        if (_passes != Endless) pass = Math.Min(pass, Math.Max(0, _passes - 1));

        // Each pass is played out before the next, so that a long frame skips no step of a sequence.
        for (; _pass < pass && IsAlive; _pass++)
        {
            ShowPass(_pass, length, atEnd: true);
            if (_loopMode == LoopMode.Restart) RewindPass();
        }

        _pass = pass;
        if (IsAlive) ShowPass(pass, atEnd ? length : pass == 0 ? played : played - pass * length, atEnd);
    }

    private void ShowPass(int pass, double time, bool atEnd)
    {
        var mirrored = _loopMode == LoopMode.Yoyo && pass % 2 == 1;
        Show(mirrored ? PassLength - time : time, atEnd && !mirrored);
    }
}
