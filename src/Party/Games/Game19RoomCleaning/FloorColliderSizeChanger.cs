using OrrimUtils;

namespace Party.Games.Game19RoomCleaning;

/// <summary>Gives the floor's drop area one shape on tablets and another on wider screens.</summary>
public sealed class FloorColliderSizeChanger : Component
{
    public required Collider boxCollider2D;
    public required Vec offsetSize, ipadSize;
    public required Vec otherOffsetSize, otherSizes;

    protected override void OnFirstFrame() =>
        (boxCollider2D.Centre, boxCollider2D.Size) = ScreenUtils.IsTablet()
            ? (offsetSize, ipadSize)
            : (otherOffsetSize, otherSizes);
}
