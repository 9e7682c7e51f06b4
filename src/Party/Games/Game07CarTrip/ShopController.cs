namespace Game7;

/// <summary>A shop with a door.</summary>
public sealed class ShopController : Component
{
    private const float DoorSeconds = 0.5f;

    public Sound? openDoorAudio, closeDoorAudio;

    /// <summary>The doorway.</summary>
    public required SceneNode targetPoint;
    public required SceneNode doorPivot;
    public Vec openRotation = (-6.932f, -52.453f, 8.924001f);

    /// <summary>The sorting order of whoever is inside: before the doorway, behind the door.</summary>
    public int insideOrder;

    public Tween GetOpenDoorAnimation() => SwingDoor(openRotation, openDoorAudio);

    public Tween GetCloseDoorAnimation() => SwingDoor(Vec.Zero, closeDoorAudio);

    private Tween SwingDoor(Vec rotation, Sound? sound)
    {
        sound.PlaySound();
        return doorPivot.TurnTo(rotation, DoorSeconds).With(Ease.OutBack);
    }
}
