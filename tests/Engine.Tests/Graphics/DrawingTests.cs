using SkiaSharp;

namespace Engine.Tests.Graphics;

public class DrawingTests : EngineTest
{
    private static readonly Colour _red = new(1, 0, 0), _blue = new(0, 0, 1);
    private static readonly Picture _bar = Outline.Rectangle(new Area(0, -50, 300, 50)).ToPicture("bar", Colour.White);
    private static readonly Picture _chip = Outline.Rectangle(new Area(0, -10, 20, 10)).ToPicture("chip", Colour.White);

    public static TheoryData<DrawingPath> Paths => [DrawingPath.Cpu, DrawingPath.Gpu];

    [Theory, MemberData(nameof(Paths))]
    public void TheWorldIsSortedByOrderThenDepthAndCanvasesLieAboveIt(DrawingPath path)
    {
        using var run = Start();
        AddBar((-6, 0), _red).Order = 1;
        AddBar((-6, 0, -1), _blue);
        AddBar((-2, 0, -1), _red);
        AddBar((-2, 0), _blue);
        Root.AddCanvas("canvas", -5).Root.AddBox("box", (100, 100), (300, 0)).Add(new UiImage { Colour = _red });
        AddBar((2, 0), _blue).Order = 999;
        AssertShows(path, ((-5, 0), _red), ((-1, 0), _red), ((3, 0), _red), ((4, 0), _blue));
    }

    [Fact]
    public void AWorldFarOutOfOrderIsDrawnInOrder()
    {
        using var run = Start();
        var expected = new List<(Vec, Colour)>();
        for (var i = 0; i < 20; i++)
        {
            // Each later pair goes below the one before, and the red of each pair above its blue.
            Vec at = (-6 + i * 0.6f, 0);
            Root.AddChild("red", at).Add(new Sprite { Picture = _chip, Colour = _red, Order = 100 - 2 * i });
            Root.AddChild("blue", at).Add(new Sprite { Picture = _chip, Colour = _blue, Order = 99 - 2 * i });
            expected.Add((at + (0.1f, 0), _red));
        }

        AssertShows(DrawingPath.Cpu, [.. expected]);
    }

    [Theory, MemberData(nameof(Paths))]
    public void TurnsRunAnticlockwiseAndForeshortenUnderAMovedCamera(DrawingPath path)
    {
        using var run = Start();
        Camera.Main.Node.Position = (2, 1);
        AddBar((0, 0), _red).Node.Angle = 90;
        AddBar((3, 0), _blue).Node.Angles = (0, 60, 0);
        AddBar((0, -2), _blue).Node.LocalScale = (1, 1, 0);
        AssertShows(
            path, ((0, 2), _red), ((2, 0), Colour.Black), ((4.3f, 0), _blue), ((4.7f, 0), Colour.Black), ((1, -2), _blue));
    }

    [Theory, MemberData(nameof(Paths))]
    public void GroupsFadeAndClipsAndFillsCut(DrawingPath path)
    {
        using var run = Start();
        var canvas = Root.AddCanvas("canvas", 0).Root;
        var window = canvas.AddBox("window", (200, 200), (-400, 0));
        window.Add(new Clip());
        window.Add(new Group { Alpha = 0.5f });
        window.AddImage(_bar, size: (900, 300));
        canvas.AddBox("dial", (400, 400), (300, 0)).Add(new UiImage { Filled = 0.25f, FillStyle = FillStyle.Radial });
        AssertShows(
            path, ((-4, 0), new(0.5f, 0.5f, 0.5f)), ((-2, 0), Colour.Black), ((4, 1), Colour.White), ((2, 1), Colour.Black));
    }

    /// <summary>A circle that holds the whole screen fills it; one that only nearly does leaves its corners.</summary>
    [Theory]
    [InlineData(2000, true)]
    [InlineData(1600, false)]
    public void AFillWiderThanTheScreenKeepsItsCurve(float diameter, bool holdsTheScreen)
    {
        using var run = Start();
        var canvas = Root.AddCanvas("canvas", 0).Root;
        canvas.AddBox("circle", (diameter, diameter)).Add(new UiImage { Colour = _red, CornerRadius = diameter / 2 });
        var corner = holdsTheScreen ? _red : Colour.Black;
        AssertShows(DrawingPath.Cpu, ((0, 0), _red), ((7.1f, 0), _red), ((-7.1f, 5.3f), corner), ((7.1f, -5.3f), corner));
    }

    /// <summary>Pieces apart fade each on its own; two that overlap fade as one, and neither shows through.</summary>
    [Theory]
    [InlineData("two-squares")]
    [InlineData("three-squares")]
    public void AFadedRigsPiecesDoNotShowThroughEachOther(string art)
    {
        using var run = Start();
        var squares = new RigData(new AssetLibrary(typeof(DrawingTests).Assembly).Skeleton($"Graphics/art/{art}.svg"));
        Root.AddRig(squares).Colour = Colour.White.WithAlpha(0.5f);
        foreach (var path in new[] { DrawingPath.Cpu, DrawingPath.Gpu })
        {
            AssertShows(path, ((-2, 0), new(0.5f, 0, 0)), ((-0.5f, 0), new(0, 0, 0.5f)), ((0.6f, 0), new(0, 0, 0.5f)));
        }
    }

    /// <summary>
    /// Under an opaque picture nothing need be drawn again when something moves, but what shows through its hole must be,
    /// whether the picture is copied as a bitmap or not yet.
    /// </summary>
    [Fact]
    public void AnOpaquePictureHidesWhatMovesUnderItButNotWhatShowsThroughIt()
    {
        using var run = Start();
        var frame = new AssetLibrary(typeof(DrawingTests).Assembly).Picture("Graphics/art/window-frame.svg");
        var hidden = Root.AddChild("hidden", (-2.6f, -1));
        hidden.Add(new Sprite { Picture = _chip, Colour = _red });
        var shown = Root.AddChild("shown", (0.6f, 0));
        shown.Add(new Sprite { Picture = _chip, Colour = _red });
        Root.AddChild("frame").Add(new Sprite { Picture = frame, Order = 1 }).Node.LocalScale = (3, 3, 1);

        Twins.Play((null, default), (hidden, (0, 0.05f)), (shown, (0.05f, 0)));
        AssertShows(DrawingPath.Cpu, ((0.9f, 0), _red), ((2, 0), Colour.Black), ((-2.2f, 0), _blue));
    }

    /// <summary>A see-through fill hides nothing that moves under it.</summary>
    [Fact]
    public void ASeeThroughFillHidesNothing()
    {
        using var run = Start();
        var under = Root.AddChild("under", (-0.5f, 0));
        under.Add(new Sprite { Picture = _chip, Colour = _red });
        Root.AddCanvas("canvas", 0).Root.AddBox("fill", (300, 300)).Add(new UiImage { Colour = _blue.WithAlpha(0.5f) });

        Twins.Play((null, default), (under, (0, 0.05f)));
    }

    /// <summary>A scene that stood still is drawn again for any change that shows, whatever was changed.</summary>
    [Theory]
    [InlineData("picture")]
    [InlineData("colour")]
    [InlineData("mirrored")]
    [InlineData("order")]
    [InlineData("sibling")]
    [InlineData("enabled")]
    [InlineData("active")]
    [InlineData("text")]
    [InlineData("ink")]
    [InlineData("filled")]
    [InlineData("corners")]
    [InlineData("fade")]
    [InlineData("clip")]
    [InlineData("spacing")]
    [InlineData("canvas order")]
    public void AnyChangeToAStillSceneIsDrawn(string change)
    {
        using var run = Start();
        var chip = Root.AddChild("chip", (-6, 3)).Add(new Sprite { Picture = _chip, Colour = _red });
        var over = AddBar((-6, 0), _red);
        over.Order = 1;
        var under = AddBar((-6, 0), _blue);
        var first = AddBar((-6, -3), _red);
        AddBar((-6, -3), _blue);

        var canvas = Root.AddCanvas("canvas", 0).Root;
        var label = canvas.AddBox("label", (400, 120), (-300, 300)).Add(new Label { Text = "Hi", Ink = Colour.White });
        var image = canvas.AddBox("image", (150, 150), (300, 300)).Add(new UiImage { Colour = _red });
        var group = canvas.AddBox("group", (150, 150), (300, 0)).Add(new Group());
        group.Node.AddSheet("sheet", _blue);
        var clip = canvas.AddBox("clip", (150, 150), (300, -300)).Add(new Clip());
        clip.Node.AddSheet("sheet", _red);
        var row = canvas.AddBox("row", (300, 100), (-300, -300))
            .Add(new StackLayout { Direction = Axis.Horizontal, StretchesHeights = true });
        foreach (var colour in new[] { _red, _blue })
        {
            var cell = row.Node.AddBox("cell");
            cell.Add(new LayoutHints { Width = 50 });
            cell.Add(new UiImage { Colour = colour });
        }

        var above = Root.AddCanvas("above", 1);
        above.Root.AddBox("cover", (100, 100), (300, 300)).Add(new UiImage { Colour = Colour.White });

        Action act = change switch
        {
            "picture" => () => chip.Picture = _bar,
            "colour" => () => chip.Colour = _blue,
            "mirrored" => () => chip.Mirrored = true,
            "order" => () => under.Order = 2,
            "sibling" => () => first.Node.SiblingIndex = int.MaxValue,
            "enabled" => () => over.Enabled = false,
            "active" => () => chip.Node.Active = false,
            "text" => () => label.Text = "Hello",
            "ink" => () => label.Ink = _blue,
            "filled" => () => image.Filled = 0.5f,
            "corners" => () => image.CornerRadius = 75,
            "fade" => () => group.Alpha = 0.5f,
            "clip" => () => clip.CornerRadius = 75,
            "spacing" => () => row.Spacing = 50,
            "canvas order" => () => above.Order = -1,
            _ => throw new ArgumentException(change),
        };
        Twins.StandThenChange(act);
    }

    [Theory, MemberData(nameof(Paths))]
    public void WhatARigCarriesFollowsItsBoneAndFadesWithIt(DrawingPath path)
    {
        using var run = Start();
        var rig = Root.AddRig(Party.Toolkit.BuiltIn.In("Cast").Rig("pelko"), (0, -3));
        var head = rig.NodeAt("head");
        head.AddSprite(_bar, (3, 0)).Node.Add(new Group { Alpha = 0.5f });
        rig.Colour = _red.WithAlpha(0.5f);
        AssertShows(path, (head.Position + (5, 0), new(0.25f, 0, 0)));
    }

    [Theory, MemberData(nameof(Paths))]
    public void ARigsClipPathCutsOffTheBonesWithinIt(DrawingPath path)
    {
        using var run = Start();

        // The juice of each layer is wider than the glass, which holds it in.
        Root.AddRig(Party.Toolkit.BuiltIn.In("Games/Game30GlassFilling").Rig("glass-1"));
        AssertShows(path, ((0, -1.5f), Colour.Hex(0xFF5A5F)), ((-1.6f, -1.5f), Colour.Black), ((1.6f, -1.5f), Colour.Black));
    }

    [Theory, MemberData(nameof(Paths))]
    public void AScratchCardLosesWhatFingersPassOverAndCountsOnlyItsOpaquePart(DrawingPath path)
    {
        using var run = Start();
        var halfClear = _bar.Cut(Outline.Rectangle(new Area(-300, -50, 300, 50)));
        var card = Root.AddChildWith(new ScratchCard { Cover = halfClear, BrushRadius = 25 });
        card.Node.LocalScale = Vec.All(2);
        List<float> reports = [];
        card.Erased += reports.Add;
        AssertShows(path, ((1, 0), Colour.White));

        // Each swipe crosses the whole card in one frame, and nothing joins the end of one to the start of the next.
        Swipe(-3);
        Assert.Empty(reports);
        Swipe(1);
        Swipe(5);
        Swipe(5);
        Assert.Equal(2, reports.Count);
        Assert.Equal(1 / 3f, reports[^1], 0.04f);

        card.TakesInput = false;
        Swipe(3);
        AssertShows(path, ((1, 0), Colour.Black), ((3, 0), Colour.White), ((5, 0.8f), Colour.Black));

        card.Node.Position = (0, 3);
        AssertShows(path, ((1, 3), Colour.Black), ((3, 3), Colour.White), ((3, 0), Colour.Black));

        card.Reset();
        Assert.Equal(0, card.ErasedShare);
        AssertShows(path, ((1, 3), Colour.White));

        void Swipe(float x) => run.Finger.Drag(Camera.Main.ToScreen((x, 3)), Camera.Main.ToScreen((x, -3)), seconds: 0);
    }

    [Theory, MemberData(nameof(Paths))]
    public void ANodeAlreadyDrawnShowsWhatIsAddedToItAndTakenFromIt(DrawingPath path)
    {
        using var run = Start();
        var bar = AddBar((-6, 0), _red);
        AssertShows(path, ((-5, 0), _red));

        bar.Node.Add(new Group { Alpha = 0.5f });
        bar.Node.Add(new Sprite { Picture = _bar, Colour = _blue });
        AssertShows(path, ((-5, 0), new(0.25f, 0, 0.5f)));

        bar.DestroyNow();
        AssertShows(path, ((-5, 0), new(0, 0, 0.5f)));
    }

    /// <summary>A shape that is faded as a whole keeps each pixel faded once, even where its stroke covers its fill.</summary>
    [Theory, MemberData(nameof(Paths))]
    public void SeeThroughShapesBlendOnceWhetherTheyHaveOnePaintOrTwo(DrawingPath path)
    {
        using var run = Start();
        var picture = new AssetLibrary(typeof(DrawingTests).Assembly).Picture("Graphics/art/see-through.svg");
        Root.AddChild("shapes").Add(new Sprite { Picture = picture });
        AssertShows(
            path,
            ((-4, 0), new(0.5f, 0, 0)),
            ((-1.5f, 0), new(0, 0, 0.5f)),
            ((1.5f, 0), new(0.5f, 0.5f, 0.5f)),
            ((4, 0), new(0, 0.25f, 0)));
    }

    /// <summary>A shape's own opacity is given to its one paint to spare it a layer, which must not change its look.</summary>
    [Fact]
    public void FadedShapesLookTheSameWithOrWithoutALayer()
    {
        var picture = new AssetLibrary(typeof(DrawingTests).Assembly).Picture("Graphics/faded.svg");
        using var bitmap = SKBitmap.Decode(picture.EncodePng());

        // A line across, to the end of its round cap; a faded line of a group that fills nothing; and a circle whose
        // fill and stroke overlap, which keeps its layer so that the overlap is no darker.
        (int X, int Y, float Alpha)[] expected =
            [(50, 20, 0.5f), (12, 20, 0.5f), (20, 70, 0.25f), (70, 70, 0.5f), (70, 82, 0.5f)];
        foreach (var (x, y, alpha) in expected) Assert.Equal(alpha, bitmap.GetPixel(x, y).Alpha / 255f, 0.01f);
    }

    /// <summary>A canvas that keeps only what the window shows, as the graphics card's, is drawn whole or not at all.</summary>
    [Fact]
    public void ACanvasThatKeptOnlyWhatTheWindowShowsIsDrawnWholeOrNotAtAll()
    {
        using var run = Start();
        var bar = AddBar((-6, 0), _red);
        using var bitmap = new SKBitmap(400, 400);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer(DrawingPath.Gpu);
        var window = SKRectI.Create(400, 400);
        Assert.Equal([window], renderer.Draw(canvas, Kept.Nothing));

        // A picture that has just appeared is drawn again once its bitmap is made.
        for (var frame = 0; frame < 4; frame++) Step();
        Assert.Empty(Step());

        bar.Node.Position += (1, 0);
        canvas.Clear(SKColors.Transparent);
        Assert.Equal([window], Step());
        using var whole = new SKBitmap(400, 400);
        using (var wholeCanvas = new SKCanvas(whole))
        {
            using var fresh = new Renderer(DrawingPath.Gpu);
            fresh.Draw(wholeCanvas, Kept.Nothing);
        }

        Assert.True(bitmap.GetPixelSpan().SequenceEqual(whole.GetPixelSpan()), "the frame drawn is not the whole frame");

        IReadOnlyList<SKRectI> Step()
        {
            App.Current.Step(HeadlessRun.FrameSeconds);
            return renderer.Draw(canvas, Kept.OnlyOnScreen);
        }
    }

    /// <summary>Two renderers that see the same frames: one draws only what changed, the other every pixel.</summary>
    private sealed class Twins : IDisposable
    {
        private readonly SKBitmap _part = new(400, 400), _whole = new(400, 400);
        private readonly SKCanvas _partCanvas, _wholeCanvas;
        private readonly Renderer _partRenderer = new(DrawingPath.Cpu), _wholeRenderer = new(DrawingPath.Cpu);

        private Twins() => (_partCanvas, _wholeCanvas) = (new SKCanvas(_part), new SKCanvas(_whole));

        /// <summary>Moves each node by its step for a few frames, one node after another; nothing moves for a null one.</summary>
        public static void Play(params (SceneNode? Node, Vec Step)[] moves)
        {
            using var twins = new Twins();
            foreach (var (node, step) in moves)
            {
                for (var frames = 0; frames < 4; frames++)
                {
                    if (node is not null) node.Position += step;
                    twins.Step();
                }
            }
        }

        /// <summary>Lets the scene stand until nothing is left to draw, then changes it and draws that.</summary>
        public static void StandThenChange(Action change)
        {
            using var twins = new Twins();
            for (var frames = 0; frames < 4; frames++) twins.Step();
            var still = twins._whole.GetPixelSpan().ToArray();
            change();
            twins.Step();
            Assert.False(still.AsSpan().SequenceEqual(twins._whole.GetPixelSpan()), "the change does not show");
        }

        private void Step()
        {
            App.Current.Step(HeadlessRun.FrameSeconds);
            _partRenderer.Draw(_partCanvas);
            _wholeRenderer.Draw(_wholeCanvas, Kept.Nothing);
            Assert.True(_part.GetPixelSpan().SequenceEqual(_whole.GetPixelSpan()), $"drawn in part unlike whole at {Clock.Now:0.00} s");
        }

        public void Dispose()
        {
            foreach (var disposable in new IDisposable[] { _partRenderer, _wholeRenderer, _partCanvas, _wholeCanvas, _part, _whole })
            {
                disposable.Dispose();
            }
        }
    }

    private static HeadlessRun Start()
    {
        var run = HeadlessRun.StartEmpty(new() { WindowSize = (400, 400) });
        Camera.Main.Background = Colour.Black;
        return run;
    }

    private static Sprite AddBar(Vec at, Colour colour) =>
        Root.AddChild("bar", at).Add(new Sprite { Picture = _bar, Colour = colour });

    /// <summary>Looks at several frames, since pictures that stand still come to be drawn from the cache.</summary>
    private static void AssertShows(DrawingPath path, params (Vec World, Colour Colour)[] expected)
    {
        using var bitmap = new SKBitmap(400, 400);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer(path);
        for (var frame = 0; frame < 4; frame++)
        {
            App.Current.Step(HeadlessRun.FrameSeconds);
            renderer.Draw(canvas);
            foreach (var (world, colour) in expected)
            {
                // A square window shows the screen at 4:3, between two bars of 50 pixels.
                var point = Camera.Main.ToScreen(world) * (400 / Screen.Width);
                var pixel = bitmap.GetPixel((int)point.X, 350 - (int)point.Y);
                AssertNear((colour.R, colour.G, colour.B), new Vec(pixel.Red, pixel.Green, pixel.Blue) / 255, 0.02f);
            }
        }
    }
}
