namespace QVToolkitUIElements.UIKit;

/// <summary>A state button that is upside down while pressed, like the arrow of a drop-down.</summary>
public sealed class FlipStateButton : StateButton
{
    // Springing back from a press would undo the flip.
    public FlipStateButton() => PressedScale = 1;

    public override void ChangeView() => Node.LocalScale *= new Vec(1, -1, 1);
}
