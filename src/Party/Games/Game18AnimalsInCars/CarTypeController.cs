using Party.Games.Framework;

namespace Party.Games.Game18AnimalsInCars;

/// <summary>On a car's animal: the food that it wants.</summary>
public sealed class CarTypeController : DropTarget<MoveItem>
{
    public TypeFood type;

    public override bool Accepts(MoveItem item) => item.typeFood == type;

    protected override void Take(MoveItem item) => item.RightSlot(Node.Position);
}
