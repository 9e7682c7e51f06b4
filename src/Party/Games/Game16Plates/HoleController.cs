using Party.Games.Framework;

namespace Party.Games.Game16Plates;

/// <summary>On an animal's first child: where its plate is dropped.</summary>
public sealed class HoleController : DropTarget<MovementItem16>
{
    public required SizeDragCondition sizeDragHole;
    public required SceneNode target;

    public override bool Accepts(MovementItem16 item) => item.Node.Require<SizeDragCondition>().sizeType == sizeDragHole.sizeType;

    protected override void Take(MovementItem16 item) => item.RightSlot(target.Position);
}
