using System.Numerics;

namespace Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Area(float Left, float Bottom, float Right, float Top)
{
    public float Width => Right - Left;

    public float Height => Top - Bottom;

    public Vec Size => new(Width, Height);

    public Vec Centre => At((0.5f, 0.5f));

    public static Area Around(Vec centre, Vec size) =>
        new(centre.X - size.X / 2, centre.Y - size.Y / 2, centre.X + size.X / 2, centre.Y + size.Y / 2);

    /// <summary>The point at the given shares of the width and height, counted from the bottom left.</summary>
    public Vec At(Vec shares) => new(Left + Width * shares.X, Bottom + Height * shares.Y);

    public bool Contains(Vec point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    public bool Overlaps(Area other) => Left <= other.Right && other.Left <= Right && Bottom <= other.Top && other.Bottom <= Top;

    public Vec Clamp(Vec point) => new(Math.Clamp(point.X, Left, Right), Math.Clamp(point.Y, Bottom, Top), point.Z);

    public Area Scaled(float factor) => new(Left * factor, Bottom * factor, Right * factor, Top * factor);

    /// <summary>The upright rectangle round this one after it has been moved, turned and scaled.</summary>
    public Area Transformed(in Matrix3x2 matrix) => Around(
        Centre.Transformed(matrix),
        (Math.Abs(Width * matrix.M11) + Math.Abs(Height * matrix.M21),
         Math.Abs(Width * matrix.M12) + Math.Abs(Height * matrix.M22)));
}
