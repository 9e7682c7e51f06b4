using Party.Shell.Animations;

namespace Game6;

/// <summary>Brings a finished picture to life for good. The game goes on after the given seconds.</summary>
public abstract class PictureAnimationUnit(float showSeconds) : AnimationUnit
{
    public sealed override async Task GetAnimation()
    {
        await base.GetAnimation();
        StartParts();
        await Wait.Seconds(showSeconds);
    }

    protected abstract void StartParts();

    /// <summary>An empty sequence that plays forwards and backwards for ever.</summary>
    protected static Sequence Yoyo(SceneNode part) => (Sequence)Tween.Sequence(part).Forever(LoopMode.Yoyo);

    /// <summary>Turns to each angle in turn, and back again.</summary>
    protected static Sequence Rock(SceneNode part, float seconds, params float[] angles) =>
        angles.Aggregate(Yoyo(part), (loop, angle) => loop.Then(part.TurnLocalTo(angle, seconds).With(Ease.InOutSine)));

    protected static void Breathe(SceneNode part, float seconds, float first, float second) => Yoyo(part)
        .Then(part.ScaleTo(first, seconds).With(Ease.InOutSine))
        .Then(part.ScaleTo(second, seconds).With(Ease.InOutSine));

    /// <summary>Moves to either side of where it is.</summary>
    protected static Sequence Drift(SceneNode part, float seconds, Vec offset) => Yoyo(part)
        .Then(part.MoveLocalTo(part.LocalPosition + offset, seconds).With(Ease.InOutSine))
        .Then(part.MoveLocalTo(part.LocalPosition - offset, seconds).With(Ease.InOutSine));

    protected static Tween Hover(SceneNode part, float height, float seconds) =>
        part.JumpLocalTo(part.LocalPosition, height, seconds).Forever(LoopMode.Yoyo);

    protected static void SwayHead(SceneNode head) => Rock(head, 0.7f, -7, 7, -7).ThenPause(1);
}
