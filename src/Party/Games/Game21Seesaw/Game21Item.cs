/*
 * Holds the parts of an item and its ways of moving and leaving. A choice leaves through
 * DisappearItem, which shrinks it and then sends it home restored; the left seat's item uses
 * Vanish alone, and the seesaw switches it off afterwards.
 */
namespace Party.Games.Game21Seesaw;

/// <summary>Something to weigh. Its origin is at its foot.</summary>
public sealed class Game21Item : Component
{
    private const float JumpHeight = 2, JumpSeconds = 0.5f, ShadowFadeSeconds = 0.1f;
    private const float VanishSeconds = 0.3f;

    public Weight _weightItem;
    public required Sprite _shadow;
    public required SceneNode _centrItem;
    public required Sprite _spriteDrawer;

    /// <summary>Where it waits while it is not in play.</summary>
    public required SceneNode _homePosition;
    public bool IsInSwingsPlayArea;
    public bool IsInstalled;

    public Sprite Shadow => _shadow;

    public Weight WeightItem => _weightItem;

    public Sprite SpriteDrawer => _spriteDrawer;

    public SceneNode CentrItem => _centrItem;

    public void JumpItem()
    {
        // The shadow goes as the item leaves the seat and is back when it lands, half a second
        // later.
        _shadow.FadeTo(0, ShadowFadeSeconds);
        Node.JumpTo(Node.Position, JumpHeight, JumpSeconds).WhenDone(() => _shadow.Alpha = 1);
    }

    public void DisappearItem() => Vanish().WhenDone(GoHome);

    public Tween Vanish()
    {
        _spriteDrawer.FadeTo(0, VanishSeconds);
        return Node.ScaleTo(0, VanishSeconds);
    }

    protected override void OnCreated() => _shadow.Node.Active = false;

    private void GoHome()
    {
        // The parent changes first, because the local values set next are relative to it. Clearing
        // IsInstalled makes the item free to be picked up again.
        _homePosition.AddChild(Node);
        (Node.LocalPosition, Node.LocalAngle, Node.LocalScale) = (Vec.Zero, 0, Vec.One);
        (_shadow.Node.Active, _spriteDrawer.Alpha, IsInstalled) = (false, 1, false);
    }
}
