/*
 * Slides a pair of doors to mirrored X positions, the left to minus x and the right to plus x, and
 * keeps in _opened which way the next call goes.
 */
using Party.Shell.Animations;

namespace Game14;

/// <summary>Two sliding doors, which open and close by turns.</summary>
public sealed class ShelfAnimationUnit : AnimationUnit
{
    public const float ClosedX = 4.577f;

    private const float OpenX = 8, Seconds = 0.5f;

    public Sound? openDoorSound;
    public Sound? closeDoorSound;
    public required SceneNode leftDoor;
    public required SceneNode rightDoor;

    private bool _opened;

    public override async Task GetAnimation()
    {
        await base.GetAnimation();
        var (sound, x) = _opened ? (closeDoorSound, ClosedX) : (openDoorSound, OpenX);
        // Flips before the slide is awaited, so a call made mid-slide already turns the doors
        // back.
        _opened = !_opened;
        sound.PlaySound();
        await Wait.All(leftDoor.MoveLocalXTo(-x, Seconds), rightDoor.MoveLocalXTo(x, Seconds));
    }
}
