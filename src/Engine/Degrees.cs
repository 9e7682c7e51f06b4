namespace Engine;

/// <summary>Angles are in degrees and run anticlockwise.</summary>
public static class Degrees
{
    private const float Tolerance = 1e-3f;

    /// <summary>The same angle in [0, 360). Rounding dust is swept away, so four quarter turns give exactly 0.</summary>
    public static float Normalise(float angle)
    {
        var whole = MathF.Round(angle);
        if (Math.Abs(angle - whole) < Tolerance) angle = whole;
        return angle - 360 * MathF.Floor(angle / 360) + 0f;
    }

    public static Vec Normalise(Vec angles) => new(Normalise(angles.X), Normalise(angles.Y), Normalise(angles.Z));

    /// <summary>The shorter turn from one angle to another, in (-180, 180].</summary>
    public static float Between(float from, float to)
    {
        var turn = Normalise(to - from);
        return turn > 180 ? turn - 360 : turn;
    }

    public static Vec Between(Vec from, Vec to) => new(Between(from.X, to.X), Between(from.Y, to.Y), Between(from.Z, to.Z));
}
