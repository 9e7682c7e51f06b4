/*
 * Runs each built-in drawing and sound through the code that loads it. PathsEndingIn supplies the
 * paths and insists on at least one, because Assert.All passes on an empty list.
 */
namespace Party.Tests;

public class BuiltInAssetTests
{
    private const float FaintestPeak = 0.02f;

    [Fact]
    public void EveryDrawingLoadsAsAPictureAndAsASkeleton() => Assert.All(PathsEndingIn(".svg"), path =>
    {
        var picture = BuiltIn.Assets.Picture(path);
        Assert.Equal(picture.Bounds, BuiltIn.Assets.Skeleton(path).Bounds);

        // A drawing is only read in full when it is first shown.
        using var run = HeadlessRun.StartEmpty(new() { WindowSize = (64, 40) });
        Stage.Scene.Root.AddSprite(picture);
        Stage.Scene.Root.AddRig(new RigData(BuiltIn.Assets.Skeleton(path)));
        Renderer.Capture().Dispose();
    });

    [Fact]
    public void EverySoundIsAudibleAndDoesNotClip() => Assert.All(PathsEndingIn(".ogg"), path =>
    {
        using var reader = BuiltIn.Assets.Sound(path).Decode();
        // With clipping on, the decoder would hold samples within the limit and a peak above 1
        // would not show.
        reader.ClipSamples = false;
        var samples = new float[1 << 14];
        var peak = 0f;
        // A read may return fewer samples than the buffer holds, so count bounds the span; zero
        // marks the end.
        while (reader.ReadSamples(samples, 0, samples.Length) is > 0 and var count)
        {
            foreach (var sample in samples.AsSpan(0, count)) peak = Math.Max(peak, Math.Abs(sample));
        }

        Assert.InRange(peak, FaintestPeak, 1);
    });

    private static List<string> PathsEndingIn(string ending)
    {
        List<string> paths = [.. BuiltIn.Assets.Paths.Where(path => path.EndsWith(ending, StringComparison.Ordinal))];
        Assert.NotEmpty(paths);
        return paths;
    }
}
