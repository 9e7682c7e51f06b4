namespace QVToolkitUIElements.UIKit;

/// <summary>A column that an <see cref="Adjuster"/> can turn into a row.</summary>
public sealed class AdaptiveLayoutGroup : StackLayout
{
    public bool IsVertical
    {
        get => Direction == Axis.Vertical;
        set => Direction = value ? Axis.Vertical : Axis.Horizontal;
    }
}
