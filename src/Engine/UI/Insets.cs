/*
 * Holds the space that group layouts keep free inside their edges: Leading shifts where children
 * start, and Total is taken from their room and added to the preferred size.
 */
namespace Engine.UI;

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public static Insets All(float inset) => new(inset, inset, inset, inset);

    public static Insets Sides(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);

    /// <summary>The inset at the left, or at the top.</summary>
    internal float Leading(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    internal float Total(Axis axis) => axis == Axis.Horizontal ? Left + Right : Top + Bottom;
}
