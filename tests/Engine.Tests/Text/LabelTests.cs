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
                shots[index] = Renderer.CapturePng();
            }
        });
        Assert.All(shots, shot => Assert.Equal(shots[0], shot));
    }

    [Fact]
    public void ALongWordShrinksRatherThanSplits()
    {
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
