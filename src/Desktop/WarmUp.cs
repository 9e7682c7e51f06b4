using Party.Toolkit;

namespace Desktop;

/// <summary>The first picture, text and sound each load much code and many tables. Spare cores do that while SDL starts.</summary>
internal static class WarmUp
{
    /// <summary>Returns the window's icon as a PNG file, which serves as the first picture.</summary>
    public static Task<byte[]> Start()
    {
        var icon = Task.Run(() => BuiltIn.In("Boot").Picture("app-icon").EncodePng());
        Task.Run(Fonts.WarmUp);
        Task.Run(() =>
        {
            using var reader = BuiltIn.In("Cast").Sound("pop").Decode();
            reader.ReadSamples(new float[1024]);
        });
        return icon;
    }
}
