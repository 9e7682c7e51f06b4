/*
 * Copies the waiting place's position once, on creation, so moving that node later changes nothing
 * here.
 */
using Party.Games.Framework;

namespace Party.Games.Game07ProPassengers;

public sealed class Drag7System : ItemDrag
{
    /// <summary>The passenger's waiting place.</summary>
    public required SceneNode startPosition;

    protected override void OnCreated() => originalPosition = startPosition.Position;
}
