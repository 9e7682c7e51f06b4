using QVToolkitUIElements.UIKit;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents;

/// <summary>Scales a canvas so that its text is large enough on phones and not too large on tablets.</summary>
public sealed class CanvasAdjuster : Adjuster
{
    public const float LongSide = 1440;
    public const float ShortSide = 1080;

    /// <summary>Raised whenever the canvas has been fitted to a new shape of screen.</summary>
    public event Action? Adjusted;

    public override void UpdateLayout()
    {
        var canvas = Node.Require<UiCanvas>();
        canvas.ScaledBy = IsHorizontalPhone ? Axis.Horizontal : Axis.Vertical;
        canvas.ReferenceLength = IsHorizontalTablet ? ShortSide : LongSide;
        canvas.Fit();
        Adjusted?.Invoke();
    }
}
