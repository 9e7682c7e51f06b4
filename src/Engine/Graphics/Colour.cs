/*
 * Keeps colours as unclamped floats, so blending and fading are plain arithmetic, and limits them
 * to bytes only on conversion for Skia.
 */
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    /// <summary>
    /// White beneath, so that a Lerp between this and white changes alpha alone, without greying.
    /// </summary>
    public static Colour Clear => new(1, 1, 1, 0);

    internal SKColor Skia => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(int rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static Colour Lerp(Colour from, Colour to, float share) => new(
        float.Lerp(from.R, to.R, share), float.Lerp(from.G, to.G, share),
        float.Lerp(from.B, to.B, share), float.Lerp(from.A, to.A, share));

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Clamped first, as a Lerp share beyond 1 can overshoot; the added half makes the truncating
    /// cast round, so 0.5 gives 128.
    /// </summary>
    private static byte Byte(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}
