/*
 * Holds three floats as one read-only value, so each operator and method returns a new Vec.
 * Arithmetic and Length include Z, while FlatDistanceTo ignores it and Transformed passes it
 * through.
 */
using System.Numerics;

namespace Engine;

/// <summary>A position, offset, size, scale or set of angles. Written as <c>(x, y)</c> wherever one is expected.</summary>
public readonly record struct Vec(float X, float Y, float Z = 0)
{
    public static Vec Zero => default;

    public static Vec One => new(1, 1, 1);

    public float Length => MathF.Sqrt(X * X + Y * Y + Z * Z);

    /// <summary>The same point at depth 0.</summary>
    public Vec Flat => new(X, Y);

    public static Vec All(float value) => new(value, value, value);

    /// <summary>The unit vector that points <paramref name="degrees"/> anticlockwise from the right.</summary>
    public static Vec Towards(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>
    /// The share is not clamped: 0 gives from, 1 gives to, and values outside that range run past
    /// the ends. From X 10 to X 20 at 0.25 gives 7.5 + 5 = 12.5.
    /// </summary>
    public static Vec Lerp(Vec from, Vec to, float share) => from * (1 - share) + to * share;

    public float DistanceTo(Vec other) => (other - this).Length;

    public float FlatDistanceTo(Vec other) => (other - this).Flat.Length;

    /// <summary>
    /// The matrix is two-dimensional, so only X and Y go through it.
    /// </summary>
    public Vec Transformed(in Matrix3x2 matrix)
    {
        var point = Vector2.Transform(new Vector2(X, Y), matrix);
        return new Vec(point.X, point.Y, Z);
    }

    public override string ToString() => FormattableString.Invariant($"({X:0.###}, {Y:0.###}, {Z:0.###})");

    /// <summary>
    /// A pair gets depth 0, which matters when it is used as a factor: it clears the other
    /// operand's Z.
    /// </summary>
    public static implicit operator Vec((float X, float Y) point) => new(point.X, point.Y);

    public static implicit operator Vec((float X, float Y, float Z) point) => new(point.X, point.Y, point.Z);

    public static Vec operator +(Vec a, Vec b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Vec operator -(Vec a, Vec b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Vec operator -(Vec a) => Zero - a;

    public static Vec operator *(Vec a, float factor) => new(a.X * factor, a.Y * factor, a.Z * factor);

    /// <summary>
    /// Multiplies part by part and is no dot product: (0.5, 0.5) * (100, 40) gives (50, 20).
    /// </summary>
    public static Vec operator *(Vec a, Vec b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    public static Vec operator /(Vec a, float divisor) => new(a.X / divisor, a.Y / divisor, a.Z / divisor);
}
