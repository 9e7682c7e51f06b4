using Party.Cast;
using Party.Games.Framework;

namespace Party.Games.Game25Hats;

/// <summary>An animal who is waiting for its hat, or wearing it.</summary>
public sealed class HeadController : DropTarget<HatMoveController>
{
    public const string Appear = "appear", Idle = "idle-1", Fun = "fun", IdleFun = "idle-2";

    /// <summary>Where a hat that is dropped on the animal goes. It is the node's first child.</summary>
    public required SceneNode point;
    public required SceneNode _finalTransformPoint;

    /// <summary>The hat as it is worn, off until it has been given.</summary>
    public required Sprite hat;
    public required WishBubble wish;
    public Sound? fan, refusal;
    public HatType type;

    public SceneNode FinalTransformPoint => _finalTransformPoint;

    private Rig Skeleton => Node.Require<Rig>();

    public override bool Accepts(HatMoveController item) => item.type == type;

    public override void OnDrop(PointerEvent pointer)
    {
        if (pointer.DragObject?.Get<HatMoveController>() is { } offered && !Accepts(offered)) ShakeHead();
        base.OnDrop(pointer);
    }

    public void Enter() => Skeleton.PlayThenLoop(Appear, Idle).WhenDone(() => wish.Show(hat.Picture!));

    public ClipPlay Cheer() => Skeleton.PlayThenLoop(Fun, IdleFun);

    public void PutOnHat()
    {
        hat.Enabled = true;
        wish.Hide();
        Effects.Sparkles().PlayAt(hat.Bounds.Centre);
    }

    public void FunSound() => fan.PlaySound();

    public void ColliderHat(bool value) => Node.Require<Collider>().Enabled = value;

    public SceneNode SetPoint() => point;

    protected override void Take(HatMoveController item) => item.RightSlot(point.Position, Node);

    private void ShakeHead()
    {
        // The game counts a hat when its cheer ends, so a cheer is never cut short.
        if (Skeleton.Current() is not { Loop: true } idle) return;

        refusal.PlaySound();
        Skeleton.PlayThenLoop("wrong", idle.Name);
        wish.Insist();
    }
}
