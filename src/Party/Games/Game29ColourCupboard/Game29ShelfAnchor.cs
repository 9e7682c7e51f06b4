/*
 * Tells an item when it enters or leaves this area, so that the item can work out its current
 * shelf; colliders without a Game29Item are ignored.
 */
namespace Party.Games.Game29ColourCupboard;

/// <summary>The coloured area of a shelf.</summary>
public sealed class Game29ShelfAnchor : Component, ITriggerTarget
{
    public ColorOfItem _colorOfShelf;

    public ColorOfItem ColorOfShelf => _colorOfShelf;

    public Sprite SpriteDrawer => Node.Require<Sprite>();

    public void OnTriggerEntered(Collider other) => other.Node.Get<Game29Item>()?.Enter(this);

    public void OnTriggerLeft(Collider other) => other.Node.Get<Game29Item>()?.Leave(this);
}
