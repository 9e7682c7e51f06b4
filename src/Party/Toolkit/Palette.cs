/*
 * Holds the shared colours as fields that are built once, when the class is first used. Two stand
 * alone; the rest are hues, each of which turns three hex numbers into colours to be used
 * together.
 */
namespace Party.Toolkit;

/// <summary>The colours that all of the art is drawn in.</summary>
public static class Palette
{
    public static readonly Colour Ink = Colour.Hex(0x3D2C4E);
    public static readonly Colour Cream = Colour.Hex(0xFFF6E9);

    public static readonly Hue Red = new(0xFF5A5F, 0xE03E4C, 0xFF9EA1);
    public static readonly Hue Orange = new(0xFF8A3D, 0xEE7228, 0xFFE7C4);
    public static readonly Hue Yellow = new(0xFFD23F, 0xF5B31B, 0xFFE28A);
    public static readonly Hue Green = new(0x7BCB4E, 0x5FB036, 0xBCE6A0);
    public static readonly Hue Teal = new(0x2EC4B6, 0x1FA89C, 0x8FE0D6);
    public static readonly Hue Blue = new(0x4DA3FF, 0x2F86E6, 0x9CCBFF);
    public static readonly Hue Purple = new(0x8E6BF2, 0x7250D6, 0xC3B0FA);
    public static readonly Hue Pink = new(0xFF6FA5, 0xEA528C, 0xF9D5DF);
    public static readonly Hue Brown = new(0xA8683F, 0x7A4A3C, 0xF0C794);

    /// <summary>
    /// The order is plain, shade, pastel. All three are ints, so swapped arguments still compile:
    /// Red's second number, 0xE03E4C, becomes its Shade.
    /// </summary>
    public sealed class Hue(int plain, int shade, int pastel)
    {
        public Colour Base { get; } = Colour.Hex(plain);

        public Colour Shade { get; } = Colour.Hex(shade);

        public Colour Pastel { get; } = Colour.Hex(pastel);
    }
}
