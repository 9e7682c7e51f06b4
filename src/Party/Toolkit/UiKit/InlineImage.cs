namespace QVToolkitUIElements.UIKit;

/// <summary>An image whose height follows from its width and its picture's shape, inside a layout group too.</summary>
public sealed class InlineImage : UiImage, ILayoutSource
{
    private float? NaturalHeight => Picture?.Size is { X: > 0 } size ? size.Y * this.Box().Size.X / size.X : null;

    float? ILayoutSource.PreferredSize(Axis axis) => axis == Axis.Horizontal ? Picture?.Size.X : NaturalHeight;

    protected override void OnFrame()
    {
        if (NaturalHeight is { } height) this.Box().Size = this.Box().Size with { Y = height };
    }
}
