namespace Party.Games.Game27WishedForItem;

/// <summary>The shelf. Its parent hangs on the view's bottom right corner, and it slides along x from there.</summary>
public sealed class ShelfToPos : Component
{
    public const float origPos = 0, holdPos = origPos + 4;

    public Tween ShowShelf(float posX, float duration) => Node.MoveLocalXTo(posX, duration).With(Ease.OutSlightlyBack);

    protected override void OnCreated() => Node.LocalPosition = (holdPos, 0);
}
