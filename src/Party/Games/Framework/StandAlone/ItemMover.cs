using Party.Cast;

namespace Party.Games.Framework;

/// <summary>The motion and look of an item that is dragged by an <see cref="ItemDrag"/>.</summary>
public abstract class ItemMover : Component
{
    /// <summary>Most items wait on their shelf a little smaller than they are in the hand.</summary>
    protected const float RestingShare = 0.85f;

    protected const float SecondsPerUnit = 0.1f;
    private const float PulseSeconds = 0.1f;
    private const float InputPause = 0.1f;

    public Sound? _tap = CastAssets.Sound("pick-up");
    public Ease _easeBack = Ease.OutQuad;
    public float shakeAnimDuration = 0.25f;
    public Vec shakeRotateOffset = (0, 0, -7.5f);

    public ItemDrag Drag => Node.Require<ItemDrag>();

    protected Drawable Picture => Node.Require<Drawable>();

    /// <summary>The item's scale when it was created.</summary>
    protected Vec _originalSize { get; set; }

    protected int _originalOrder { get; private set; }

    /// <summary>The finger has come down on the item.</summary>
    public abstract void IncreaseSizeOnClick();

    /// <summary>One step of the drag, to a world position.</summary>
    public abstract void MoveItemToCursor(Vec position, PointerEvent pointer);

    public virtual void MoveOriginalPosition(Vec position) => GlideTo(position).With(_easeBack).WhenDone(OnReturned);

    /// <summary>Stops the return that the release began, shakes, and then returns.</summary>
    public virtual void WrongMove()
    {
        Node.KillTweens();
        Shake().WhenDone(() => MoveOriginalPosition(Drag.originalPosition));
    }

    public void SpriteDrawer(bool value) => Picture.Enabled = value;

    public void ColliderEnable(bool value) => Node.Require<Collider>().Enabled = value;

    public void StartSize() => Node.LocalScale = _originalSize * RestingShare;

    protected override void OnCreated() => (_originalSize, _originalOrder) = (Node.LocalScale, Picture.Order);

    /// <summary>The item is back on its shelf.</summary>
    protected virtual void OnReturned() => Picture.Order = _originalOrder;

    protected virtual Sequence Shake() => this.ShakeAngles(shakeRotateOffset, shakeAnimDuration);

    /// <summary>The answer to a touch: from one share of the original size to another and back.</summary>
    protected void Pulse(float rest = RestingShare, float peak = 1, Ease ease = Ease.OutBack)
    {
        Node.LocalScale = _originalSize * rest;
        Node.ScaleTo(_originalSize * peak, PulseSeconds).With(ease)
            .WhenDone(() => Node.ScaleTo(_originalSize * rest, PulseSeconds).With(ease));
    }

    /// <summary>A move that lasts as long as the way is.</summary>
    protected Tween GlideTo(Vec goal, float secondsPerUnit = SecondsPerUnit) =>
        Node.MoveTo(goal, Node.Position.FlatDistanceTo(goal) * secondsPerUnit);

    /// <summary>Whether the item is no farther from a target than a share of that target's collider's height.</summary>
    protected bool IsWithinReach(SceneNode target, float shareOfHeight) =>
        Node.Position.DistanceTo(target.Position) <= target.Require<Collider>().Bounds.Height * shareOfHeight;

    /// <summary>Takes the item out of the child's hand: no drop and no end of the drag will follow.</summary>
    protected void Snap(PointerEvent pointer) => (Drag.right, pointer.DragObject) = (true, null);

    /// <summary>Makes the scene forget the finger that is down, so that even its release does nothing.</summary>
    protected static void ForgetFinger()
    {
        if (PointerRouter.Current is not { } router) return;

        router.Enabled = false;
        router.Run(async () =>
        {
            await Wait.Seconds(InputPause);
            router.Enabled = true;
        });
    }
}
