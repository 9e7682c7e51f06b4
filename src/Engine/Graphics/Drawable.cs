using System.Numerics;
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>
/// Anything that is drawn. In the world, drawables are sorted by <see cref="Order"/>, then far to near, then as they
/// stand in the scene. Under a <see cref="UiCanvas"/> they are drawn as they stand, one pixel to a unit.
/// </summary>
public abstract class Drawable : Component
{
    public int Order { get; set => Looks.Set(ref field, value); }

    /// <summary>Multiplies the colours that are drawn.</summary>
    public Colour Colour { get; set => Looks.Set(ref field, value); } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>
    /// Under a canvas: whether touches stop here, even while it is clear. In the world only colliders catch them.
    /// </summary>
    public bool CatchesTouches { get; set; }

    /// <summary>In the node's own space.</summary>
    public Area LocalBounds => PixelBounds.Scaled(UnitsPerPixel(Node));

    /// <summary>In the world.</summary>
    public Area Bounds => LocalBounds.Transformed(Node.WorldMatrix);

    /// <summary>From the node's origin, y up.</summary>
    private protected abstract Area PixelBounds { get; }

    internal static float UnitsPerPixel(SceneNode node) =>
        node is UiNode ? 1 : node.Parent is null ? 1 / Camera.PixelsPerUnit : UnitsPerPixel(node.Parent);

    /// <summary>From a node's pixels, y down, to the world.</summary>
    internal static Matrix3x2 PixelsToWorld(SceneNode node) =>
        Matrix3x2.CreateScale(UnitsPerPixel(node), -UnitsPerPixel(node)) * node.WorldMatrix;

    internal static SKRect YDown(Area area) => new(area.Left, -area.Top, area.Right, -area.Bottom);

    internal static Area YUp(SKRect rect) => new(rect.Left, -rect.Bottom, rect.Right, -rect.Top);

    /// <summary>A <see cref="UiNode"/> catches touches all over its rectangle, whatever is drawn in it.</summary>
    internal bool Covers(Vec world) =>
        Node.ToLocal(world) is { } local && ((Node as UiNode)?.Rect ?? LocalBounds).Contains(local);

    /// <param name="toWindow">From the node's pixels, y down, to the window.</param>
    /// <param name="colour">The drawable's own colour, faded by the groups above it.</param>
    internal abstract void Paint(Painter painter, in Matrix3x2 toWindow, Colour colour);
}
