/*
 * Moves the pump's handle and passes touches on without judging them. A touch goes to the running
 * game, which calls back either GetRightActionAnimation or GetWrongActionAnimation, and both move
 * the handle through Push.
 */
using Game2;
using Party.Games.Framework;

namespace Game10;

/// <summary>A hand pump. It reports a touch to the game, and takes no other while its handle moves.</summary>
public sealed class PumpController : Component, IPressTarget
{
    private const int Strokes = 2;

    public required ColorDragCondition colorDragCondition;
    public Sound? inflateSound, wrongSound;

    /// <summary>The handle.</summary>
    public required SceneNode button;
    public float rightActionDuration = 2;
    public float wrongActionDuration = 0.25f;
    public Vec rightMoveOffset = (0, -1);
    public Vec wrongMoveOffset = (0, -0.25f);

    /// <summary>
    /// The handle's resting place, read once from button. Each push starts from it, so repeated
    /// strokes can't make the handle drift.
    /// </summary>
    private Vec _localPosition;
    private bool _busy;

    public event Action? StrokeBegan;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!_busy) GameControllerBase.Instance?.RemoveCurrentObject(Node);
    }

    public async Task GetRightActionAnimation()
    {
        if (_busy) return;

        for (var stroke = 0; stroke < Strokes; stroke++)
        {
            // Raised before each push, so that barrel and gust start with the handle. A wrong
            // stroke doesn't raise it.
            StrokeBegan?.Invoke();
            await Push(inflateSound, rightMoveOffset, rightActionDuration / Strokes);
        }
    }

    public async Task GetWrongActionAnimation()
    {
        if (!_busy) await Push(wrongSound, wrongMoveOffset, wrongActionDuration);
    }

    protected override void OnCreated() => _localPosition = button.LocalPosition;

    private async Task Push(Sound? sound, Vec offset, float seconds)
    {
        _busy = true;
        sound.PlaySound();
        // Half the time goes down and half back: a right stroke of one second takes 0.5 each way.
        await button.MoveLocalTo(_localPosition + offset, seconds / 2);
        await button.MoveLocalTo(_localPosition, seconds / 2);
        _busy = false;
    }
}
