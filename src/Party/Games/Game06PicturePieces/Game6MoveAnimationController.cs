using Party.Games.Framework;

namespace Game6;

/// <summary>While a piece is held, the outline of its place pulses. A wrong drop is taken as a miss.</summary>
public sealed class Game6MoveAnimationController : MoveAnimationControllerBase, IPressTarget
{
    private const float Faint = 0.2f, Strong = 0.5f;

    /// <summary>The outline.</summary>
    public Sprite? target;
    public float fadeInDuration = 1;
    public float fadeOutDuration = 2;

    public override void OnPointerDown(PointerEvent eventData)
    {
        base.OnPointerDown(eventData);
        if (target is null) return;

        target.KillTweens();
        target.Alpha = Faint;
        Tween.Sequence(target).Then(target.FadeTo(Strong, fadeInDuration)).Then(target.FadeTo(Faint, fadeOutDuration)).Forever();
    }

    public override void OnPointerUp(PointerEvent eventData)
    {
        Log.Info("OnPointerUp is working");
        HideSlot();
    }

    public override void ExecuteRightActionAnimation(SceneNode target, Action? onComplete)
    {
        HideSlot();
        base.ExecuteRightActionAnimation(target, onComplete);
    }

    public override void ExecuteWrongActionAnimation(Vec originalPosition, SceneNode target, Action? onComplete)
    {
        HideSlot();
        onComplete?.Invoke();
    }

    public override void ExecuteMissActionAnimation(Vec originalPosition, Action? onComplete)
    {
        HideSlot();
        base.ExecuteMissActionAnimation(originalPosition, onComplete);
    }

    public void HideSlot()
    {
        target?.KillTweens();
        target?.FadeTo(0, fadeOutDuration);
    }

    // Every release is heard directly, but a press only when the drag system accepts it.
    void IPressTarget.OnPointerDown(PointerEvent pointer) { }
}
