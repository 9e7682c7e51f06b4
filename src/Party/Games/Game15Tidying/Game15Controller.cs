/*
 * Runs the opening and closing sequences of the laundry room around the dragging rounds. Bin and
 * box open on the first frame; EndGameHandler later shuts them, washes the laundry, hangs it up
 * and closes the machine. SwitchSpriteDrawers makes the picture changes for box, laundry and door,
 * either as a fade or at once. The closing steps lean on what the opening ones left behind: the
 * cover's stored pose and the alphas of the box pictures. WashStarted and Landed let the scene add
 * its own effects.
 */
using Party.Games.Framework;

namespace Game15;

/// <summary>Tidying: rubbish goes in the bin, toys in the box and laundry in the machine, which then washes it.</summary>
public sealed class Game15Controller : GameWithItemSpawnController
{
    public Sound? waterSound;
    public required List<DirtyCleanItem> dirtyAndCleanItems;
    public required Particles fillWaterParticleSystem, bubblesParticleSystem;
    public float washingDuration = 5;
    public int targetSortingOrder = 6;
    public ItemActionSoundsStowset? itemActionSounds;
    public Sound? openDoorSound, closeDoorSound;
    public required Sprite closedDoor, openedDoor;
    public float delayBetweenMove = 0.5f;
    public float moveDuration = 1;
    public float scaleFactor = 0.9f;
    public float scaleDuration = 0.25f;
    public Vec pickupMoveOffset = (0, 1);

    public Sound? openCloseCoverSound;
    public required SceneNode cover, coverTarget, coverShadow;

    public Sound? openCloseBoxSound;
    public required Sprite closedBox, semiOpenedBox;

    /// <summary>The open box's back and front.</summary>
    public Sprite[] openedBox = [];
    public float fadeSwitchDuration = 0.5f;
    public Ease fadeSwitchEase = Ease.InOutSine;

    public float openMoveDuration = 0.5f;
    public float moveToTargetDuration = 0.5f;
    public Vec openMoveOffset = (0, 1);
    public Ease openMoveEase = Ease.OutBack;
    public Ease moveToTargetEase = Ease.OutSine;

    /// <summary>
    /// OpenTrash stores the cover's pose here before moving it and CloseTrash goes back to it, so
    /// opening must come first. A second opening without a close between would store the leaning
    /// pose as the home one.
    /// </summary>
    private Vec _coverOriginalPosition;
    private Vec _coverOriginalRotation;

    public event Action? WashStarted;

    /// <summary>Raised when a clean piece reaches its place.</summary>
    public event Action<DirtyCleanItem>? Landed;

    /// <summary>
    /// Each step is awaited, so bin and box are shut before the wash begins, and the base handler
    /// runs only once the door has closed.
    /// </summary>
    public override void EndGameHandler() => Run(async () =>
    {
        PlayEndGameSound();
        await CloseTrash();
        await CloseBox();
        await WashDirtyItems();
        await MoveCleanItems();
        await CloseWashDoor();
        base.EndGameHandler();
    });

    public async Task OpenTrash()
    {
        openCloseCoverSound.PlaySound();
        (_coverOriginalPosition, _coverOriginalRotation) = (cover.Position, cover.Angles);
        // Lifts the cover first, by (0, 1) unless set otherwise, so that it clears the bin before
        // it travels and turns.
        await cover.MoveTo(cover.Position + openMoveOffset, openMoveDuration).With(openMoveEase);
        await Wait.All(
            cover.MoveTo(coverTarget.Position, moveToTargetDuration).With(moveToTargetEase),
            cover.TurnTo(coverTarget.Angles, moveToTargetDuration).With(moveToTargetEase),
            coverShadow.ScaleTo(1, moveToTargetDuration).With(moveToTargetEase));
    }

    public async Task CloseTrash()
    {
        openCloseCoverSound.PlaySound();
        // Retraces the opening backwards: first to the point above the bin while turning back,
        // then straight down onto it.
        await Wait.All(
            coverShadow.ScaleTo(0, moveToTargetDuration).With(moveToTargetEase),
            cover.TurnTo(_coverOriginalRotation, moveToTargetDuration).With(moveToTargetEase),
            cover.MoveTo(_coverOriginalPosition + openMoveOffset, moveToTargetDuration).With(openMoveEase));
        await cover.MoveTo(_coverOriginalPosition, openMoveDuration).With(moveToTargetEase);
    }

    public async Task OpenBox()
    {
        openCloseBoxSound.PlaySound();
        await SwitchSpriteDrawers(closedBox, semiOpenedBox, fadeSwitchDuration);
        // With fewer than two pictures the box stays half open, and CloseBox skips the matching
        // step.
        if (openedBox is not [var back, var front, ..]) return;

        await SwitchSpriteDrawers(semiOpenedBox, back, fadeSwitchDuration, second2: front);
    }

    public async Task CloseBox()
    {
        openCloseBoxSound.PlaySound();
        if (openedBox is [var back, var front, ..]) await SwitchSpriteDrawers(back, semiOpenedBox, fadeSwitchDuration, front);
        await SwitchSpriteDrawers(semiOpenedBox, closedBox, fadeSwitchDuration);
    }

    public async Task WashDirtyItems()
    {
        waterSound.PlaySound();
        fillWaterParticleSystem.Play();
        bubblesParticleSystem.Play();
        WashStarted?.Invoke();
        // The pieces fade side by side, and these fades are the clock of the wash: the particles
        // stop when they end, after washingDuration, 5 seconds by default.
        await Wait.All(dirtyAndCleanItems.Select(
            item => Run(() => SwitchSpriteDrawers(item.dirtyItem, item.cleanItem, washingDuration))));
        fillWaterParticleSystem.Stop();
        bubblesParticleSystem.Stop();
    }

    public async Task MoveCleanItems()
    {
        openDoorSound.PlaySound();
        // A duration of 0 swaps the door's pictures at once.
        await SwitchSpriteDrawers(closedDoor, openedDoor, 0);
        await this.Stagger(dirtyAndCleanItems, delayBetweenMove, MoveCleanItem);
    }

    /// <summary>
    /// With the default times a piece takes 2.5 seconds: 1 to lift while it takes on the place's
    /// turn and scale, 1 to fly there, and 0.25 each to shrink and grow back.
    /// </summary>
    public async Task MoveCleanItem(DirtyCleanItem item)
    {
        var (piece, place) = (item.cleanItem.Node, item.cleanItemTargetPoint);
        await Wait.All(
            piece.MoveTo(piece.Position + pickupMoveOffset, moveDuration).With(openMoveEase),
            piece.TurnTo(place.Angles, moveDuration).With(moveToTargetEase),
            piece.ScaleTo(place.LocalScale, moveDuration).With(moveToTargetEase));
        // Changed only after the lift, so the piece rises behind the door's pictures and then
        // flies in front. In the scene, 6 lies above the door's 5 and below the pegs' 7.
        item.cleanItem.Order = targetSortingOrder;
        await piece.MoveTo(place.Position, moveDuration).With(moveToTargetEase);

        itemActionSounds?.rightSound.PlaySound();
        Landed?.Invoke(item);
        // Read after the earlier scaling has ended, so the squeeze to 0.9 of it comes back to the
        // full size.
        var scale = piece.LocalScale;
        await piece.ScaleTo(scale * scaleFactor, scaleDuration).With(moveToTargetEase);
        await piece.ScaleTo(scale, scaleDuration).With(moveToTargetEase);
    }

    public Task CloseWashDoor()
    {
        closeDoorSound.PlaySound();
        return SwitchSpriteDrawers(openedDoor, closedDoor, 0);
    }

    /// <summary>Fades the firsts out and the seconds in.</summary>
    public async Task SwitchSpriteDrawers(
        Sprite first, Sprite second, float duration, Sprite? first2 = null, Sprite? second2 = null)
    {
        // During the rounds the door's pictures are switched on and off, not faded.
        second.Enabled = true;
        // The second pair is optional: a null sprite yields no tween, so there is nothing to wait
        // for on its side.
        await Wait.All(Fade(first, 0), Fade(second, 1), Fade(first2, 0), Fade(second2, 1));

        Tween? Fade(Sprite? sprite, float alpha)
        {
            if (duration > 0) return sprite?.FadeTo(alpha, duration).With(fadeSwitchEase);

            sprite?.Alpha = alpha;
            return null;
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Neither opening is awaited, so cover and box move side by side.
        Run(OpenTrash);
        Run(OpenBox);
    }
}
