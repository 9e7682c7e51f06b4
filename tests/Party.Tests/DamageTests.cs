/*
 * Plays through the menu, the gallery, three games and the parents' scene while Twins draws each
 * step twice, once by damage and once in full, and compares the bitmaps byte by byte. The test
 * steers the run; Twins listens to Stepped and SceneChanged and keeps the counts and the first
 * difference, which the test judges at the end. MoveAMarkAndRest comes last and counts the undrawn
 * frames while a selection mark rests.
 */
using Party.Boot;
using Playtest.Playing;
using QuorvikUtils.QVToolkitAppIntegration.ForParents;
using SkiaSharp;

namespace Party.Tests;

/// <summary>Drawing only what changed gives, frame by frame, exactly the picture of drawing everything.</summary>
public class DamageTests
{
    /// <summary>Rigs, clips, a scratch card, particles and the curtain, between them.</summary>
    private static readonly string[] _games = ["Game2", "Game24", "Game25"];

    [Theory]
    [InlineData(480, 360)]
    [InlineData(630, 270)]
    public void Drawing_the_damage_alone_gives_every_frame_of_a_whole_redraw(int width, int height)
    {
        var options = new RunOptions { WindowSize = (width, height), Launch = new() { Scene = "MainMenu" } };
        using var run = HeadlessRun.Start(options);
        // Created after the run, as the bitmaps take their size from Screen, and therefore
        // disposed before it, while the events can still be left.
        using var twins = new Twins(run);

        run.WaitForScene("MainMenu");
        run.Wait(3);
        run.Finger.Drag(Screen.Size * (0.8f, 0.5f), Screen.Size * (0.3f, 0.5f));
        run.Wait(1);
        run.Finger.Tap(Stage.FindNode("Play")!);
        run.WaitForScene("Gallery");
        run.Wait(5);

        foreach (var game in _games)
        {
            Stage.Load(game);
            run.Step();
            new Player(run, options.Seed).Finish();
        }

        run.PressBackKey();
        run.WaitForScene("MainMenu");
        var curtain = SceneTransition._instance;
        curtain.Run(() => curtain.LoadSceneAsyncWithTransition(ForParentsScene.Name));
        run.WaitForScene(ForParentsScene.Name);
        Benchmark.Browse(run, ForParentsScene.Name);
        var untouched = MoveAMarkAndRest(run, twins);

        Assert.Empty(run.Errors);
        if (twins.FirstDifference is { } difference) Assert.Fail(difference);
        // Guards against a pass by drawing everything: of 900 frames, more than 300 must be drawn
        // in part.
        Assert.True(twins.Partial > twins.Frames / 3, $"only {twins.Partial} of {twins.Frames} frames drawn in part");
        Assert.True(twins.Untouched > 0, "every frame was drawn");
        Assert.True(untouched > 0, "a mark at rest was drawn again");
    }

    /// <summary>Says how many frames went undrawn while the mark rested.</summary>
    private static int MoveAMarkAndRest(HeadlessRun run, Twins twins)
    {
        var entries = Stage.Find<ForParentsController>()!._menu._menuItemsContainer.Node;
        var entry = entries.Children.First(entry => entry.Active);
        // The finger goes down on the entry and lifts half a screen away; the entry must be
        // selected all the same.
        run.Finger.Down(Finger.Over(entry));
        run.Finger.MoveTo(Finger.Over(entry) + (Screen.Width / 2, 0), 0.2f);
        run.Finger.Up();
        Assert.Same(entry, Selection.Current);

        foreach (var key in new[] { NavigationKey.Down, NavigationKey.Down, NavigationKey.Up, NavigationKey.Right })
        {
            run.PressKey(key);
            run.Wait(0.3f);
        }

        // The second of rest lets the last key's movement end, so the frames counted after it
        // belong to a still picture.
        run.Wait(1);
        Assert.True(Selection.IsMarked);
        var before = twins.Untouched;
        run.Wait(1);
        return twins.Untouched - before;
    }

    /// <summary>Two renderers that see the same frames: one draws only the damage, the other every pixel.</summary>
    private sealed class Twins : IDisposable
    {
        private readonly HeadlessRun _run;
        private readonly (SKBitmap Bitmap, SKCanvas Canvas, Renderer Renderer) _damage = Make();
        private readonly (SKBitmap Bitmap, SKCanvas Canvas, Renderer Renderer) _whole = Make();

        public Twins(HeadlessRun run)
        {
            _run = run;
            run.Stepped += Compare;
            Stage.SceneChanged += Forget;
        }

        public int Frames { get; private set; }

        /// <summary>Frames in which something, but not everything, was drawn.</summary>
        public int Partial { get; private set; }

        public string? FirstDifference { get; private set; }

        public int Untouched { get; private set; }

        public void Dispose()
        {
            _run.Stepped -= Compare;
            // The event is static, so a handler left on it could call disposed renderers in a
            // later run.
            Stage.SceneChanged -= Forget;
            foreach (var (bitmap, canvas, renderer) in new[] { _damage, _whole })
            {
                renderer.Dispose();
                canvas.Dispose();
                bitmap.Dispose();
            }
        }

        private static (SKBitmap, SKCanvas, Renderer) Make()
        {
            var bitmap = new SKBitmap((int)Screen.WindowSize.X, (int)Screen.WindowSize.Y);
            return (bitmap, new SKCanvas(bitmap), new Renderer(DrawingPath.Cpu));
        }

        // As the window does, both let go of their bitmaps when the scene changes, so that they draw alike.
        private void Forget(string from, string to)
        {
            _damage.Renderer.Forget();
            _whole.Renderer.Forget();
        }

        private void Compare()
        {
            // This bitmap is not cleared here between frames, so an area that changed but is
            // missing from the damage keeps its old pixels and differs from the whole.
            var drawn = _damage.Renderer.Draw(_damage.Canvas);
            _whole.Renderer.Draw(_whole.Canvas, Kept.Nothing);
            Frames++;
            if (drawn.Count == 0) Untouched++;
            // A first rectangle of the bitmap's full size means a whole redraw, which does not
            // count as partial.
            if (drawn.Count > 0 && drawn[0] != SKRectI.Create(_damage.Bitmap.Width, _damage.Bitmap.Height)) Partial++;
            // The counts go on after the first difference, but the pixels are no longer compared.
            if (FirstDifference is not null) return;

            var damage = _damage.Bitmap.GetPixelSpan();
            var whole = _whole.Bitmap.GetPixelSpan();
            if (damage.SequenceEqual(whole)) return;

            // A pixel takes 4 bytes. With a width of 480, 1930 equal bytes give pixel 482, which
            // is x 2, y 1.
            var at = damage.CommonPrefixLength(whole) / 4;
            var x = at % _damage.Bitmap.Width;
            var y = at / _damage.Bitmap.Width;
            FirstDifference = $"{Stage.Scene.Name} at {Clock.Now:0.00} s, first at ({x}, {y}): "
                + $"{_damage.Bitmap.GetPixel(x, y)} drawn in part, {_whole.Bitmap.GetPixel(x, y)} whole, in {string.Join(" ", drawn)}";
        }
    }
}
