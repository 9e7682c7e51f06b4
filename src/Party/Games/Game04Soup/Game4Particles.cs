/*
 * Holds the settings for three water effects: a splash thrown up in one burst, slow bubbles and a
 * falling stream. Each call builds a new object, so every pan place and every jug has its own
 * emitter.
 */
namespace Game4;

/// <summary>The water in the air. Its pictures are white, to take on the colour of the soup.</summary>
internal static class Game4Particles
{
    public static readonly Colour Water = Colour.Hex(0x9ADCFB);

    public static Particles Splash(Picture drop, int order) => new()
    {
        Pictures = [drop],
        Order = order,
        StartColour = Water,
        Burst = 9,
        Source = (50, 0),
        Life = (0.5f, 0.7f),
        Direction = (60, 120),
        Speed = (450, 700),
        Gravity = 1900,
        Scale = (0.7f, 1.2f),
    };

    /// <summary>
    /// A low rate and a life of up to 1.6 leave at most about four bubbles on show per place.
    /// </summary>
    public static Particles Bubbles(Picture bubble, int order) => new()
    {
        Pictures = [bubble],
        Order = order,
        StartColour = Water,
        Rate = 2.5f,
        Source = (80, 20),
        Life = (0.9f, 1.6f),
        Direction = (80, 100),
        Speed = (50, 110),
        Scale = (0.5f, 1.1f),
    };

    /// <summary>
    /// The directions lie just short of 270, straight down, so the stream leans slightly to the
    /// side of the spout. A rate of 45 with a life of 0.48 keeps about 22 drops in the air.
    /// </summary>
    public static Particles Stream(Picture drop, int order) => new()
    {
        Pictures = [drop],
        Order = order,
        StartColour = Palette.Blue.Base,
        Rate = 45,
        Source = (8, 8),
        Life = 0.48f,
        Direction = (252, 264),
        Speed = (120, 160),
        Gravity = 1150,
        Scale = (0.8f, 1.2f),
    };
}
