using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Engine.Tests.Graphics;

/// <summary>What the app has finished with can be collected, so that a long session does not grow.</summary>
public class LettingGoTests : EngineTest
{
    [Fact]
    public void A_drawn_picture_keeps_nothing_that_it_was_drawn_from()
    {
        var (picture, source) = PictureAndItsSource();
        picture.EncodePng();
        Collect();
        Assert.False(IsAlive(source));

        // The outline is traced from the drawing, not from the source.
        Assert.Equal(new Area(0, 0, 100, 50), picture.Outline.Bounds);
    }

    [Fact]
    public void A_renderer_told_to_forget_its_bitmaps_keeps_no_picture_of_a_removed_sprite()
    {
        using var run = HeadlessRun.StartEmpty(new() { WindowSize = (200, 200) });
        using var surface = SKSurface.Create(new SKImageInfo(200, 200));
        using var renderer = new Renderer(DrawingPath.Cpu);
        var drawn = DrawnAndRemoved(renderer, surface.Canvas);

        Collect();
        Assert.True(IsAlive(drawn));

        renderer.Forget();
        Collect();
        Assert.False(IsAlive(drawn));
        renderer.Draw(surface.Canvas);
    }

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    // Apart, so that no hidden local of a test keeps what it looks at.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool IsAlive<T>(WeakReference<T> weak) where T : class => weak.TryGetTarget(out _);

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (Picture, WeakReference<Outline>) PictureAndItsSource()
    {
        var outline = Outline.Rectangle(new Area(0, 0, 100, 50));
        return (outline.ToPicture("bar", Colour.White), new(outline));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Picture> DrawnAndRemoved(Renderer renderer, SKCanvas canvas)
    {
        var picture = Outline.Rectangle(new Area(-50, -50, 100, 100)).ToPicture("square", Colour.White);
        var node = Root.AddChild("square");
        node.Add(new Sprite { Picture = picture });
        for (var frame = 0; frame < 4; frame++)
        {
            App.Current.Step(HeadlessRun.FrameSeconds);
            renderer.Draw(canvas);
        }

        // The stage lets go of a destroyed part in the frame after.
        node.Destroy();
        App.Current.Step(HeadlessRun.FrameSeconds);
        App.Current.Step(HeadlessRun.FrameSeconds);
        return new(picture);
    }
}
