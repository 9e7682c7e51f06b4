using System.Numerics;
using SkiaSharp;

namespace Engine.Graphics;

internal enum PaintKind : byte
{
    /// <summary>Keeps the clip, to go back to it.</summary>
    Save,

    /// <summary>Back to the state before the save whose depth is <see cref="PaintOp.Number"/>.</summary>
    Restore,

    /// <summary>A save that tints and fades what follows as a whole, within <see cref="PaintOp.Rect"/>.</summary>
    Layer,

    /// <summary>To <see cref="PaintOp.Rect"/>; smooth where <see cref="PaintOp.Number"/> is 1.</summary>
    ClipRect,

    /// <summary>To <see cref="PaintOp.Rect"/>, with corners of radius <see cref="PaintOp.Number"/>.</summary>
    ClipRounded,

    /// <summary>To the path that is the source.</summary>
    ClipPath,

    /// <summary>To the slice of <see cref="PaintOp.Rect"/> that sweeps <see cref="PaintOp.Number"/> degrees from the top.</summary>
    ClipWedge,

    /// <summary>A picture replayed through the matrix.</summary>
    Vector,

    /// <summary>A picture stretched from an upright bitmap through the matrix.</summary>
    Scaled,

    /// <summary>A bitmap of the picture at the matrix's shape, copied to the corner of the bounds.</summary>
    Exact,

    /// <summary>An image that is the source, copied to the corner of the bounds.</summary>
    Image,

    /// <summary><see cref="PaintOp.Rect"/> with rounded corners, filled, or stroked <see cref="PaintOp.Width"/> wide.</summary>
    RoundRect,
}

/// <summary>
/// One thing that a drawable did with the painter, kept so that it can be compared with the frame before and drawn later.
/// Everything that decides its pixels is in it, including how a picture is to reach the window.
/// </summary>
internal readonly struct PaintOp
{
    public PaintKind Kind { get; init; }

    /// <summary>A <see cref="Picture"/>, an <see cref="SKImage"/> or an <see cref="SKPath"/>, compared as itself.</summary>
    public object? Source { get; init; }

    public Matrix3x2 Matrix { get; init; }

    public SKRect Rect { get; init; }

    /// <summary>The tint and fade, as they reach the window.</summary>
    public SKColor Colour { get; init; }

    public float Number { get; init; }

    public float Width { get; init; }

    /// <summary>What a drawing op may touch in the window, already cut to the clip; empty for the rest.</summary>
    public SKRect Bounds { get; init; }

    /// <summary>
    /// For an op with smoothed edges, whole window pixels round all that it draws. It is always drawn clipped to these, so
    /// that the edges come out alike whatever else cuts the window: how they are smoothed depends on where the clip
    /// crosses the shape's outline and its control points. Empty for the rest.
    /// </summary>
    public SKRect Reach { get; init; }

    /// <summary>
    /// What must lie inside the rectangle that a drawing op is drawn in, for it to come out as it would in the whole window:
    /// its reach, and that of every smooth clip and layer that it is drawn through. Empty when it can be cut anywhere.
    /// </summary>
    public SKRect Extent { get; init; }

    public bool Draws => Kind >= PaintKind.Vector;

    public bool Looks(in PaintOp other) =>
        Kind == other.Kind
        && ReferenceEquals(Source, other.Source)
        && Matrix == other.Matrix
        && Rect == other.Rect
        && Colour == other.Colour
        && Number.Equals(other.Number)
        && Width.Equals(other.Width)
        && Bounds == other.Bounds
        && Reach == other.Reach
        && Extent == other.Extent;
}
