namespace QVToolkitUIElements.UIKit;

/// <summary>A button with two looks. A click does not change its state unless it is wired to.</summary>
public class StateButton : UiButton
{
    /// <summary>The picture of the other state. Without one, the states differ by colour.</summary>
    public Picture? _stateImage;
    public Colour _stateColor = Colour.White;
    public bool _isPressed;

    private bool _hasFirstLook;

    public bool IsPressedState => _isPressed;

    public void ChangeState()
    {
        TakeFirstLook();
        _isPressed = !_isPressed;
        ChangeView();
    }

    public void ResetState()
    {
        if (_isPressed) ChangeState();
    }

    /// <summary>Swaps the look that is shown with the other one.</summary>
    public virtual void ChangeView()
    {
        var image = Node.Require<UiImage>();
        if (_stateImage is not null) (image.Picture, _stateImage) = (_stateImage, image.Picture);
        else (image.Colour, _stateColor) = (_stateColor, image.Colour);
    }

    protected override void OnCreated() => TakeFirstLook();

    // A button on a hidden page can be changed before it is created, and must not then swap its look twice.
    private void TakeFirstLook()
    {
        if (_hasFirstLook) return;

        _hasFirstLook = true;
        if (_isPressed) ChangeView();
    }
}
