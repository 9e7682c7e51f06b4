/*
 * Turns a held flashlight into a search: a press lights the beam, a drag carries it, and each lit
 * frame tests what stands at rayCastPosition. Resting there on a character of the sought type runs
 * _currentHoldTime down; once it is below zero, Find locks the light and tells game24Controller.
 * The controller has to set the type and then unlock with ReadySearch(true) before a press has an
 * effect.
 */
namespace Party.Games.Game24Flashlight;

/// <summary>The flashlight. It shines while it is held, and finds the one who is sought by resting on them.</summary>
public sealed class FlashLightController : Component, IPressTarget, IDragTarget
{
    /// <summary>
    /// _speed is handed to the tweens as their length in seconds, so a larger value makes the beam
    /// open more slowly.
    /// </summary>
    private const float _speed = 0.2f, FadeSeconds = 0.25f, AfterglowSeconds = 1.5f;
    private const float SpotScale = 1.8f, EdgeMargin = 1, TapVolume = 0.7f;
    private const float ButtonCorner = 3, SlideSpeed = 6;

    /// <summary>
    /// Set after construction, because the controller itself needs this light to be built; Find
    /// relies on it.
    /// </summary>
    public Game24Controller game24Controller = null!;
    public required CustomHintController customHintController;
    public required SceneNode flashSpot;

    /// <summary>The beam.</summary>
    public required SceneNode flashLight;
    public required Vec scaleUpSize, scaleUpPosition, scaleDownSize, scaleDownPosition;
    public required SceneNode rayCastPosition;
    public required float holdTime;
    public required UiImage progressBar;
    public required Drawable emptyProgressBar;
    public Sound? tap;
    public required Collider collider;
    public required Picture flashOff, flashOn;

    private Vec _dragOffset, _originalPosition;
    /// <summary>
    /// Seconds of resting still needed. It counts down from holdTime and is refilled by EmptyRing.
    /// </summary>
    private float _currentHoldTime;
    private bool _search;

    /// <summary>Unlocked: it can be pressed and dragged.</summary>
    private bool _isCanClick;
    private bool _isRingShown;

    /// <summary>The one who is sought.</summary>
    public AnimalType _currentAnimal { get; private set; }

    public void SetTypeToSearch(AnimalType type) => _currentAnimal = type;

    public void ReadySearch(bool ready)
    {
        (_isCanClick, collider.Enabled) = (ready, ready);
        if (ready) customHintController.StartHint();
        else customHintController.StopHint();
    }

    public void SetChangeIteration() => ReadySearch(false);

    public void ShowFlashLight() => Show(true);

    public void HideFlashLight() => Show(false);

    public void OnPointerDown(PointerEvent pointer)
    {
        // Stored even while locked, since OnDragStart builds its offset from it. With the node at
        // x 1 and the finger at x 1.5, the offset is -0.5 and the light does not jump to the
        // finger.
        _originalPosition = Node.Position;
        if (!_isCanClick) return;

        tap.PlaySound(TapVolume);
        Shine(true);
        customHintController.StopHint();
    }

    public void OnDragStart(PointerEvent pointer) => _dragOffset = _originalPosition - pointer.WorldPosition;

    public void OnDragStep(PointerEvent pointer)
    {
        if (_isCanClick) Node.Position = pointer.WorldPosition + _dragOffset;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        Shine(false);
        if (_isCanClick) customHintController.StartHint();
    }

    protected override void OnFrame()
    {
        StayInReach();
        if (_search) CheckObjectType();
    }

    /// <summary>Keeps it inside a window that may narrow, and slides it out from under the return button once let go.</summary>
    private void StayInReach()
    {
        var view = Camera.Main.View;
        var place = Area.Around(view.Centre, view.Size - Vec.All(2 * EdgeMargin)).Clamp(Node.Position);
        // The clamp leaves the light at most 1 below the top edge and the corner reaches 3 down,
        // so the slide covers up to 2 units, a third of a second at speed 6.
        var isUnderButton = !_search && place.X < view.Left + ButtonCorner && place.Y > view.Top - ButtonCorner;
        Node.Position = isUnderButton ? place - (0, SlideSpeed * Clock.Delta) : place;
    }

    private void Show(bool shown)
    {
        Node.Require<Group>().FadeTo(shown ? 1 : 0, FadeSeconds);
        collider.Enabled = shown;
    }

    private void Shine(bool on)
    {
        _search = on;
        // Each press starts from a full hold time, so letting go loses the progress made.
        EmptyRing();
        Node.Require<Sprite>().Picture = on ? flashOn : flashOff;
        flashSpot.KillTweens();
        flashLight.KillTweens();
        flashSpot.ScaleTo(on ? SpotScale : 0, _speed);
        flashLight.ScaleTo(on ? scaleUpSize : scaleDownSize, _speed);
        flashLight.MoveLocalTo(on ? scaleUpPosition : scaleDownPosition, _speed);
    }

    private void CheckObjectType()
    {
        if (Collider.At(rayCastPosition.Position, AnimalTypes.Layer).FirstOrDefault()?.Node.Get<AnimalTypes>() is not { } lit)
        {
            EmptyRing();
            return;
        }

        // With a holdTime of 1.2 and 0.9 left, the ring is a quarter full.
        progressBar.Filled = 1 - _currentHoldTime / holdTime;
        // A wrong character only pauses the countdown; it is pointing at nobody that resets it.
        if (lit.type != _currentAnimal) return;

        if (_currentHoldTime < 0)
        {
            Find();
            return;
        }

        ShowRing(true);
        _currentHoldTime -= Clock.Delta;
    }

    private void Find()
    {
        (_search, _isCanClick, collider.Enabled) = (false, false, false);
        EmptyRing();
        game24Controller.RightFind();
        // The beam stays lit on the one found for 1.5 seconds, unless the finger lifts sooner and
        // OnPointerUp puts it out.
        RunStepped(WaitForCharacterSound);
    }

    private async Task WaitForCharacterSound()
    {
        await Wait.Seconds(AfterglowSeconds);
        Shine(false);
    }

    private void EmptyRing()
    {
        (_currentHoldTime, progressBar.Filled) = (holdTime, 0);
        ShowRing(false);
    }

    private void ShowRing(bool shown)
    {
        // CheckObjectType calls this every frame, and without the check the fade would restart
        // each time and hardly move.
        if (shown == _isRingShown) return;

        _isRingShown = shown;
        emptyProgressBar.KillTweens();
        emptyProgressBar.FadeTo(shown ? 1 : 0, FadeSeconds);
    }
}
