/*
 * Holds the animations of one item, which the controller awaits in turn. The root node carries the
 * collider and is what others position, while the picture and the shadow are children that can
 * move by themselves. Animations that move the picture away from the root end by bringing the root
 * to it and putting the picture back at its first offset, so that the next one starts from a known
 * state. The interactable flag is shared with the controller, which sets it as well.
 */
using Game11;
using Party.Games.Framework;

namespace Game12;

/// <summary>A thing in the magic show, with all the ways in which it comes and goes.</summary>
public sealed class TapItem : Component, IPressTarget
{
    private const float JumpHeight = 1;
    private const float LandSeconds = 1, LiftSeconds = 2, FlySeconds = 1, StepSeconds = 0.5f;

    /// <summary>
    /// Long enough to leave the view: from the table, -1.35 + 9 = 7.65, and from a trapeze, 2.8 + 5
    /// = 7.8.
    /// </summary>
    private static readonly Vec _lift = (0, 9), _flyOff = (0, 5), _offTable = (0, 1);

    public ItemType itemType;
    public bool interactable = true;
    public ItemActionSoundsStowset? itemActionSounds;
    public Sound? appearOnTableSound, disappearOnTableSound, dropOnTableSound, flyAwaySound;
    public required TapItemSettings tapItemSettings;

    /// <summary>The child that carries the picture.</summary>
    public required SceneNode item;

    /// <summary>The child that carries the shadow, at its full size at scale 1.</summary>
    public SceneNode? shadow;

    private Vec _transformInitialLocalScale;
    private Vec _itemInitialLocalPosition;

    /// <summary>Where items wait, out of view.</summary>
    public static Vec Parking => (0, 20);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (interactable) GameControllerBase.Instance?.RemoveCurrentObject(Node);
    }

    public async Task GetSpawnOnTableAnimation(SceneNode targetPoint, bool playDropOnTableSound)
    {
        appearOnTableSound.PlaySound();
        // Read before the scale is set to zero, as it is the size to grow back to.
        var size = item.LocalScale;
        (Node.Position, item.LocalScale) = (targetPoint.Position, Vec.Zero);
        shadow?.LocalScale = Vec.Zero;
        var landing = Wait.All(
            item.JumpTo(item.Position, JumpHeight, LandSeconds).With(Ease.OutBounce),
            item.ScaleTo(size, LandSeconds).With(Ease.OutBack),
            shadow?.ScaleTo(1, LandSeconds).With(Ease.OutBounce));

        // The landing is already under way, so the knocks fall at 0.5 and 0.75 seconds, within its
        // 1 second.
        if (playDropOnTableSound) await PlayInTurn((0.5f, dropOnTableSound), (0.25f, dropOnTableSound));
        await landing;
        ResetLocalPositions();
    }

    /// <summary>Hops on the spot, and then shoots up out of view.</summary>
    public async Task GetPickFromTableAnimation()
    {
        var goal = item.Position + _lift;
        var flight = Wait.All(
            shadow?.ScaleTo(0, LiftSeconds).With(Ease.InOutBounce),
            item.JumpTo(goal, JumpHeight, LiftSeconds).With(Ease.InBounce));

        await PlayInTurn((0.1f, dropOnTableSound), (0.2f, dropOnTableSound), (0.8f, flyAwaySound));
        await flight;
        // The root jumps to where the picture has flown, and the reset takes the picture's own
        // offset back in the same step, so nothing is seen to move.
        Node.Position = goal;
        ResetLocalPositions();
    }

    public async Task GetMoveOutTableAnimation()
    {
        await Wait.All(shadow?.ScaleTo(0, StepSeconds), item.MoveBy(_offTable, StepSeconds).With(Ease.OutBack));
        // The root must catch up before it shrinks. With the offset left on the picture, scaling
        // the root would pull the picture downwards as well.
        Node.Position += _offTable;
        ResetLocalPositions();

        disappearOnTableSound.PlaySound();
        // Once shrunk and parked, the root gets its first scale back; otherwise the item would
        // stay invisible in later rounds.
        await Node.ScaleTo(0, StepSeconds).With(Ease.InBack);
        (Node.Position, Node.LocalScale) = (Parking, _transformInitialLocalScale);
    }

    public async Task GetMoveOutAnimation()
    {
        // Keeps a decoy from being pressed on its way out. It stops above its trapeze and does not
        // go to Parking.
        interactable = false;
        await Node.MoveBy(_flyOff, FlySeconds).With(Ease.InBack);
        ResetLocalPositions();
        interactable = true;
    }

    public async Task GetMoveAndRotateAnimation(SceneNode targetPoint)
    {
        await Node.MoveTo(targetPoint.Position, FlySeconds);
        await Node.TurnTo(targetPoint.Angles, StepSeconds);
        ResetLocalPositions();
    }

    public async Task GetRightAnimation(SceneNode target)
    {
        itemActionSounds?.rightSound.PlaySound();
        var seconds = tapItemSettings.rightRotateDuration;
        await Wait.All(
            shadow?.ScaleTo(1, seconds).With(Ease.InOutBounce),
            Node.MoveTo(target.Position, seconds).With(tapItemSettings.rightRotateEase));
        ResetLocalPositions();
    }

    public async Task GetWrongAnimation()
    {
        itemActionSounds?.wrongSound.PlaySound();
        await tapItemSettings.Wobble(Node, Node.LocalAngles);
        ResetLocalPositions();
    }

    /// <summary>
    /// Taken once, while the item is at rest; the later resets go back to these values.
    /// </summary>
    protected override void OnCreated() =>
        (_transformInitialLocalScale, _itemInitialLocalPosition) = (Node.LocalScale, item.LocalPosition);

    /// <summary>
    /// Each pause counts from the cue before it: 0.1, 0.2 and 0.8 sound at 0.1, 0.3 and 1.1
    /// seconds.
    /// </summary>
    private static async Task PlayInTurn(params (float Pause, Sound? Sound)[] cues)
    {
        foreach (var (pause, sound) in cues)
        {
            await Wait.Seconds(pause);
            sound.PlaySound();
        }
    }

    private void ResetLocalPositions() => item.LocalPosition = _itemInitialLocalPosition;
}
