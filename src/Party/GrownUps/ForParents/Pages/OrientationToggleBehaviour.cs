/*
 * Keeps a vertical and a horizontal button in opposite states: the first frame presses the one
 * that matches the stored orientation, and a tap on the other flips both before the event is
 * raised.
 */
using QVToolkitUIElements.UIKit;
using QVToolkitUtilities.AppUtils.Events;
using QVToolkitUtilities.AppUtils.Storage;

namespace QuorvikUtils.QVToolkitUtilities.ForParents;

/// <summary>Two buttons of which exactly one is pressed.</summary>
public sealed class OrientationToggleBehaviour : Component
{
    private const string Horizontal = "horizontal";

    public required StateButton _buttonVertical;
    public required StateButton _buttonHorizontal;
    public GameEvent _orientationEvent = new();

    public void Toggle(StateButton button)
    {
        // A tap on the pressed button must change nothing, or the choice would swap.
        if (button.IsPressedState) return;

        _buttonVertical.ChangeState();
        _buttonHorizontal.ChangeState();
        _orientationEvent.Invoke();
    }

    protected override void OnFirstFrame()
    {
        var isHorizontal = AppPrefstash.GetString(AppSection.Core, AppStorageKey.Orientation, Horizontal) == Horizontal;
        (isHorizontal ? _buttonHorizontal : _buttonVertical).ChangeState();
    }
}
