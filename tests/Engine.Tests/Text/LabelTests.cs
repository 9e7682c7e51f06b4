/*
 * Compares captured PNGs byte by byte to check how labels are drawn. Each shot comes from a
 * headless run of its own, where a Label sits in a box on a canvas. Stage and Renderer are reached
 * statically, and the parallel test relies on each thread seeing its own run through them.
 */
namespace Engine.Tests.Text;

public class LabelTests
{
    [Fact]
    public void RunsOnParallelThreadsSetAndDrawTextAlike()
    {
        var shots = new byte[8][];
        Parallel.For(0, shots.Length, index =>
        {
            using var run = HeadlessRun.StartEmpty(new() { WindowSize = (320, 200) });
            var label = Stage.Scene.Root.AddCanvas("canvas", 0).Root.AddBox("text", (900, 300)).Add(new Label { FontSize = 90 });
            for (var i = 0; i < 10; i++)
            {
                label.Text = $"<link=\"page\"><b>Party</b> <color=#FF0000>שלום</color> {i}</link>";
                Assert.Null(label.LinkAt(Vec.Zero));
                // Overwritten on each pass, so the shots compared at the end show the last text,
                // with i at 9.
                shots[index] = Renderer.CapturePng();
            }
        });
        Assert.All(shots, shot => Assert.Equal(shots[0], shot));
    }

    // Faces are found once and kept, so a style asked for after another must not be handed the other's face.
    [Fact]
    public void EachStyleIsDrawnInAFaceOfItsOwn()
    {
        if (!Fonts.AnyInstalled) return;

        string[] texts = ["Party", "<b>Party</b>", "<i>Party</i>", "<b><i>Party</i></b>"];
        // Four styles drawn twice make eight shots. Exactly four may differ, and the second round
        // must match the first although other styles came between.
        var shots = texts.Concat(texts).Select(Draw).ToList();
        Assert.Equal(texts.Length, shots.Distinct(new BytesAlike()).Count());
        Assert.Equal(shots[..texts.Length], shots[texts.Length..]);

        static byte[] Draw(string text)
        {
            using var run = HeadlessRun.StartEmpty(new() { WindowSize = (320, 200) });
            Stage.Scene.Root.AddCanvas("canvas", 0).Root.AddBox("text", (900, 300)).Add(new Label { Text = text, FontSize = 90 });
            return Renderer.CapturePng();
        }
    }

    [Fact]
    public void ALongWordShrinksRatherThanSplits()
    {
        // With wrapping on, the word must shrink to the same picture as without it, not break over
        // lines.
        Assert.Equal(Draw(wraps: false), Draw(wraps: true));

        static byte[] Draw(bool wraps)
        {
            using var run = HeadlessRun.StartEmpty(new() { WindowSize = (320, 200) });
            Stage.Scene.Root.AddCanvas("canvas", 0).Root.AddBox("text", (400, 600))
                .Add(new Label { Text = "Einstellung", FontSize = 120, MinFontSize = 20, Align = TextAlign.Left, Wraps = wraps });
            return Renderer.CapturePng();
        }
    }
}

file sealed class BytesAlike : IEqualityComparer<byte[]>
{
    public bool Equals(byte[]? x, byte[]? y) => x.AsSpan().SequenceEqual(y);

    /// <summary>
    /// Equal arrays have equal lengths, so the length is a valid hash; shots of the same length are
    /// told apart by Equals.
    /// </summary>
    public int GetHashCode(byte[] bytes) => bytes.Length;
}
