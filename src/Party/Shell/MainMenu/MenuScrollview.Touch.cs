/*
 * Turns pointer events into taps and drags on the strip. A press is accepted only on the resting
 * centre item, while a drag may begin anywhere; it ends an open press and moves the strip. Lifting
 * the finger leads to Release after a drag and to Tap otherwise. Release turns the last few moves
 * into a throw and snaps to the item nearest its landing point. isMoving marks a drag under way,
 * and touchReleased is false while an accepted press is open.
 */
namespace OrrimUtils.CustomScrollView;

public abstract partial class MenuScrollview : IPressTarget, IDragTarget
{
    private const int MovesRemembered = 4;
    private const int LongestFlingInItems = 3;

    // Shares of the screen: how near its centre an item rests, how far off a drag may begin, and the shortest fling.
    private const float RestingReach = 0.085f;
    private const float DragStartReach = 0.2f;
    private const float ShortestFling = 0.1f;

    /// <summary>A drag whose last moves took this many seconds has no fling.</summary>
    public float _touchTotalTimeThreshold = 0.5f;

    private readonly Queue<(float Pixels, float Seconds)> _touchMoves = [];
    private float _touchMovePreviousTimestamp;
    /// <summary>
    /// Pointer position minus strip offset when the drag began, which keeps the strip from jumping
    /// to the finger: 500 with the strip at 120 gives 380, so a pointer at 530 puts the strip at
    /// 150.
    /// </summary>
    private float scrollingDelta;
    private bool isMoving;
    private bool touchReleased = true;
    private bool touchEnabled;

    public void SetTouchEnabled(bool enabled) => touchEnabled = enabled;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!touchEnabled || RestingItemUnder(pointer) is not { } item) return;

        touchReleased = false;
        OnInnerItemPressed(pointer.Hit);
        OnItemPressed(item);
    }

    public virtual void OnDragStep(PointerEvent pointer)
    {
        if (!touchEnabled) return;
        // Measured from the press: on a screen 1000 wide, a step 200 or more away starts no drag.
        // Once one has started, the distance no longer matters.
        if (!isMoving && pointer.Position.DistanceTo(pointer.PressPosition) < DragStartReach * Screen.Width) StartDrag(pointer);
        if (!isMoving) return;

        if (!touchReleased)
        {
            // The press is given back before the strip moves, while its item can still count as
            // resting.
            OnInnerItemReleased(pointer.Hit);
            OnItemReleased(RestingItemUnder(pointer));
            touchReleased = true;
        }

        scrollRect.Offset = Vec.Zero.With(Direction, pointer.Position.On(Direction) - scrollingDelta);
        RecordMove(pointer.Delta.On(Direction));
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (!touchEnabled) return;

        if (isMoving) Release();
        else if (!pointer.IsCancelled) Tap(pointer);
        touchReleased = true;
    }

    /// <summary>A drag that began on something with a press of its own, such as a character, ends only here.</summary>
    public void OnDragEnd(PointerEvent pointer)
    {
        if (touchEnabled && isMoving) Release();
    }

    /// <summary>The item hooks get the centred item while it is at rest, and otherwise none.</summary>
    protected virtual void OnItemClicked(SceneNode? menuItem) { }

    protected virtual void OnItemPressed(SceneNode? menuItem) { }

    protected virtual void OnItemReleased(SceneNode? menuItem) { }

    /// <summary>The inner hooks get the very node under the finger.</summary>
    protected virtual void OnInnerItemClicked(SceneNode? menuItem) { }

    protected virtual void OnInnerItemPressed(SceneNode? menuItem) { }

    protected virtual void OnInnerItemReleased(SceneNode? menuItem) { }

    private UiNode? ItemUnder(PointerEvent pointer) => scrollItems.Find(item => pointer.Hit?.IsWithin(item) == true);

    private UiNode? RestingItemUnder(PointerEvent pointer) => ItemUnder(pointer) is { } item && IsResting(item) ? item : null;

    /// <summary>
    /// A snap sets nearestObjectInCenter as it begins, so the distance test keeps out an item still
    /// on its way. In a view 10 high the limit is 0.85.
    /// </summary>
    private bool IsResting(UiNode item) =>
        item == nearestObjectInCenter && item.Position.Flat.Length < RestingReach * Camera.Main.View.Height;

    private void Tap(PointerEvent pointer)
    {
        var resting = RestingItemUnder(pointer);
        if (touchReleased)
        {
            // With no press open, a tap can only call an off-centre item to the middle.
            if (resting is null && ItemUnder(pointer) is { } item) MoveToMenuItemOnTap(item);
            return;
        }

        OnItemReleased(resting);
        OnInnerItemReleased(pointer.Hit);
        OnItemClicked(resting);
        OnInnerItemClicked(pointer.Hit);
    }

    private void StartDrag(PointerEvent pointer)
    {
        isMoving = true;
        scrollRect.KillTweens();
        _touchMovePreviousTimestamp = Clock.RealNow;
        _touchMoves.Clear();
        scrollingDelta = (pointer.Position - scrollRect.Offset).On(Direction);
    }

    private void RecordMove(float pixels)
    {
        _touchMoves.Enqueue((pixels, Clock.RealNow - _touchMovePreviousTimestamp));
        _touchMovePreviousTimestamp = Clock.RealNow;
        if (_touchMoves.Count > MovesRemembered) _touchMoves.Dequeue();
    }

    private void Release()
    {
        // Adds the pause between the last move and the lift, so a finger held still past the time
        // threshold throws nothing.
        RecordMove(0);
        isMoving = false;

        // A strip thrown by 3 brings the item near -3 to the centre, hence the sign. With items at
        // -4, 0 and 4 that picks -4; with no fling it picks 0.
        var target = -Fling();
        var nearest = scrollRect.Children.MinBy(item => Math.Abs(item.Position.On(Direction) - target));
        if (nearest is UiNode chosen) MoveToMenuItemOnTap(chosen);
    }

    /// <summary>How far the last moves throw the strip, in the world.</summary>
    private float Fling()
    {
        var seconds = _touchMoves.Sum(move => move.Seconds);
        // 60 pixels in 0.1 seconds make a velocity of 600, and half of it, 300, goes on to the
        // cap. The test for zero seconds prevents a division by zero.
        var velocity = seconds > 0 && seconds < _touchTotalTimeThreshold ? _touchMoves.Sum(move => move.Pixels) / seconds : 0;
        var pixels = Math.Min(LongestFlingInItems * distanceBtwContents, velocity / 2);
        var thrown = Camera.Main.ToWorld(Screen.Size / 2 + Vec.Zero.With(Direction, pixels)).On(Direction);
        return Math.Abs(thrown) < ShortestFling * Camera.Main.View.Height ? 0 : thrown;
    }
}
