/*
 * Handles one draggable snack from press to dissolve and reports to Game18Controller. Each move of
 * the drag tests it against the animal, so a right food is taken without being let go, while a
 * refused one goes through WrongMove and OnReturned. At the end of a round ItemPark puts it back,
 * ready for a later car.
 */
using Party.Games.Framework;

namespace Party.Games.Game18AnimalsInCars;

/// <summary>A snack on the panel.</summary>
public sealed class MoveItem : ItemMover
{
    private const int HeldOrder = 10;
    private const float SnapReach = 0.5f;
    private const float ResizeSeconds = 0.2f;
    private const float DissolveGrowth = 1.6f, DissolveGrowSeconds = 0.5f, DissolveFadeSeconds = 0.9f;

    public TypeFood typeFood;
    public required Game18Controller _gameController;

    /// <summary>Where it waits, out of view, while it is not on offer.</summary>
    private Vec startPos;

    public override void IncreaseSizeOnClick()
    {
        _gameController.StopHint();
        // Turns off every food, this one too, so a second cannot be picked up meanwhile.
        // OnReturned or the next OfferFood turns them on again.
        _gameController.ColiderEnable(false);
        _tap.PlaySound();
        Node.ScaleTo(_originalSize, ResizeSeconds).With(Ease.OutBack);
    }

    public override void MoveItemToCursor(Vec position, PointerEvent pointer)
    {
        (Picture.Order, Node.Position) = (HeldOrder, position);
        var animal = _gameController.GetAnimalPos();
        if (!animal.Require<CarTypeController>().Accepts(this) || !IsWithinReach(animal, SnapReach)) return;

        Snap(pointer);
        RightSlot(animal.Position);
        ForgetFinger();
    }

    public override void MoveOriginalPosition(Vec position)
    {
        Node.ScaleTo(_originalSize * RestingShare, ResizeSeconds);
        base.MoveOriginalPosition(position);
    }

    public override void WrongMove()
    {
        _gameController.WrongItem();
        base.WrongMove();
    }

    public void RightSlot(Vec animal)
    {
        // A drop comes after the release, whose return would let other foods be taken in the middle of the meal.
        Node.KillTweens();
        Drag.right = true;
        GlideTo(animal.Flat).WhenDone(Dissolve).WhenDone(_gameController.CheckFoodRight);
    }

    public void Dissolve()
    {
        Picture.FadeTo(0, DissolveFadeSeconds);
        Node.ScaleTo(_originalSize * DissolveGrowth, DissolveGrowSeconds).WhenDone(ItemPark);
    }

    /// <summary>
    /// The right food gets here twice, from Dissolve and from MovePanel; the second call only sets
    /// the same values again.
    /// </summary>
    public void ItemPark()
    {
        // Dissolve's growth ends at 0.5 s but its fade is set for 0.9 s, so without this the fade
        // would go on lowering the alpha that is reset below.
        Picture.KillTweens();
        SpriteDrawer(false);
        (Picture.Alpha, Picture.Order, Node.LocalScale, Node.Position) = (1, _originalOrder, _originalSize, startPos);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        startPos = Node.Position.Flat;
        StartSize();
    }

    protected override void OnReturned()
    {
        base.OnReturned();
        _gameController.StartHint();
        _gameController.ColiderEnable(true);
    }
}
