/*
 * Moves a small hat from the shelf to the animal that owns it. While it is dragged,
 * MoveItemToCursor checks the distance to the owner's hat point and snaps the hat on when it is
 * close; a drop on the animal reaches the same RightSlot through HeadController. RightSlot glides
 * the hat home and reports it to the game controller. Dissolve and ItemPark clear a hat away and
 * restore it for later use.
 */
using Party.Games.Framework;

namespace Party.Games.Game25Hats;

/// <summary>A hat on the shelf.</summary>
public sealed class HatMoveController : ItemMover
{
    private const float PulsePeak = 1.05f;
    private const float SnapReach = 0.25f;
    private const float RightSecondsPerUnit = 0.2f;
    private const float DissolveGrowth = 1.6f, DissolveGrowSeconds = 0.5f, DissolveFadeSeconds = 0.9f;

    public required Game25Controller gameController;
    public HatType type;

    private Vec _originalPosition;

    public override void IncreaseSizeOnClick()
    {
        _tap.PlaySound();
        Pulse(rest: 1, PulsePeak);
    }

    public override void MoveItemToCursor(Vec position, PointerEvent pointer)
    {
        gameController.StopHint();
        ColliderEnable(false);
        Picture.Order++;
        Node.Position = position;
        // A hat of type Default has no owner, so it follows the pointer without ever snapping.
        if (type == HatType.Default || gameController.GetRightPos(type) is not { Parent: { } animal } point) return;
        // The reach scales with the animal: a collider 6 units high gives 6 * 0.25 = 1.5 units.
        if (position.DistanceTo(point.Position) > animal.Require<Collider>().Bounds.Height * SnapReach) return;

        Snap(pointer);
        RightSlot(point.Position, animal);
    }

    /// <summary>After a drop this runs beside the return that the release began, and wins for being the later.</summary>
    public void RightSlot(Vec point, SceneNode animal) => GlideTo(point.Flat, RightSecondsPerUnit).WhenDone(() =>
    {
        // Stops a return that is still running before the controller takes over the node.
        Node.KillTweens();
        gameController.RightHat(animal, Node);
        Node.Active = false;
    });

    public override void WrongMove()
    {
        gameController.WrongItem();
        base.WrongMove();
    }

    public void Dissolve()
    {
        Node.ScaleTo(_originalSize * DissolveGrowth, DissolveGrowSeconds);
        // The fade (0.9 s) outlasts the growth (0.5 s), so ItemPark resets the scale only when
        // nothing is changing it any more.
        Picture.FadeTo(0, DissolveFadeSeconds).WhenDone(ItemPark);
    }

    public void ItemPark()
    {
        SpriteDrawer(false);
        ColliderEnable(true);
        (Node.LocalScale, Node.Position, Picture.Alpha, Picture.Order) = (_originalSize, _originalPosition, 1, _originalOrder);
    }

    /// <summary>
    /// Scale and resting place are set before the base set-up runs, so that it sees the hat as it
    /// rests.
    /// </summary>
    protected override void OnCreated()
    {
        (Node.LocalScale, _originalPosition) = (Vec.All(RestingShare), Node.Position.Flat);
        base.OnCreated();
    }

    protected override Sequence Shake() => this.ShakeAngles(shakeRotateOffset, shakeAnimDuration, about: Vec.Zero);

    protected override void OnReturned()
    {
        base.OnReturned();
        // MoveItemToCursor stopped the hint; it starts again once the hat is back.
        gameController.StartDragHint();
    }
}
