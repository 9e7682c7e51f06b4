using OrrimUtils;
using Party.Cast;
using static GameHelper.GameHelper;

namespace Party.Games.Framework;

/// <summary>
/// A game that takes the touches on all its items itself, one finger at a time, so the items stand beneath its node.
/// Touches go off whenever an item leaves the hand, and stay off until the game calls <see cref="LetChildPlay"/>.
/// </summary>
public abstract class PlayAreaGameController<TItem> : CountUpHintGameController, IPressTarget, IDragTarget
    where TItem : Component
{
    protected const int HeldOrder = 200;
    protected const float SmallPause = 0.5f, HintGlideSeconds = 0.5f;

    /// <summary>As shares of the screen's height: how near an item must come while it is held, and when it is let go.</summary>
    protected const float SnapReach = 0.05f, ReleaseReach = 0.15f;

    private const float ReturnSpeed = 15;

    public Sound? _itemGet = CastAssets.Sound("pick-up");
    public Sound? _itemRight = CastAssets.Sound("right");
    public Sound? _itemMiss = CastAssets.Sound("miss");

    private int activeTouchId;
    private Vec deltaPoint;

    /// <summary>The item in the child's hand, if there is one.</summary>
    protected TItem? _currentItem { get; private set; }

    /// <summary>Where the last item was picked up, in its parent's space: a shelf moves when the window changes shape.</summary>
    protected Vec initObjectPoint { get; private set; }

    /// <summary>The round, counted from 1.</summary>
    protected int _currentIteration { get; set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_currentItem is not null || pointer.Hit?.Get<TItem>() is not { } item || !CanPickUp(item)) return;

        // One that is caught while it still settles would otherwise come back to a place in mid-air.
        item.Node.CompleteTweens();
        (_currentItem, activeTouchId, initObjectPoint) = (item, pointer.PointerId, item.Node.LocalPosition);
        deltaPoint = GetTouchDeltaPosition(item.Node, pointer.Position);
        _itemGet.PlaySound();
        StopTimer();
        PickUp(item);
    }

    public void OnDragStep(PointerEvent pointer)
    {
        if (HeldBy(pointer) is not { } item) return;

        MoveToPosition(item.Node, pointer.Position, deltaPoint);
        if (Snaps(item)) LetGo(item, Place);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (HeldBy(pointer) is { } item) LetGo(item, Release);
    }

    protected static bool IsNear(SceneNode item, SceneNode place, float reach) =>
        item.Position.FlatDistanceTo(place.Position) < ScreenUtils.ScreenHeight(reach);

    protected virtual bool CanPickUp(TItem item) => true;

    /// <summary>Gives an item the look that it has in the hand.</summary>
    protected abstract void PickUp(TItem item);

    /// <summary>Whether the held item is near enough to be placed without the finger being lifted.</summary>
    protected abstract bool Snaps(TItem item);

    /// <summary>What follows a snap.</summary>
    protected abstract Task Place(TItem item);

    /// <summary>What follows when the finger is lifted, or the touch is cancelled.</summary>
    protected abstract Task Release(TItem item);

    protected void LetChildPlay()
    {
        EnableTouch(true);
        StartTimer();
    }

    /// <summary>Sends an item back to where it was picked up.</summary>
    protected Tween FlyBack(TItem item)
    {
        _itemMiss.PlaySound();
        var seconds = GetAnimationTime(item.Node.LocalPosition, initObjectPoint, ReturnSpeed);
        return item.Node.MoveLocalTo(initObjectPoint, seconds).With(Ease.OutBack);
    }

    /// <summary>Of one thing for each round, that of the present round.</summary>
    protected T OfIteration<T>(params ReadOnlySpan<T> choices)
    {
        if (_currentIteration >= 1 && _currentIteration <= choices.Length) return choices[_currentIteration - 1];

        Log.Info("ERROR number current of iteration!");
        return choices[0];
    }

    private static float GetAnimationTime(Vec pos1, Vec pos2, float speed) => pos1.FlatDistanceTo(pos2) / speed;

    private TItem? HeldBy(PointerEvent pointer) => pointer.PointerId == activeTouchId ? _currentItem : null;

    private void LetGo(TItem item, Func<TItem, Task> outcome)
    {
        _currentItem = null;
        EnableTouch(false);
        RunStepped(() => outcome(item));
    }
}
