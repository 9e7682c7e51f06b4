using System.Diagnostics;
using Party.Boot;
using Party.GrownUps.Onboarding;
using Playtest.Bots;
using Playtest.Hosting;
using Quorvik.MoreApps;
using QuorvikUtils.QVToolkitAppIntegration.ForParents;
using SkiaSharp;

namespace Playtest.Playing;

/// <summary>Plays a scene while drawing every frame on the CPU. A frame is the app's step and its drawing, without the bot.</summary>
public sealed class Benchmark
{
    public const string Header = "scene,load_ms,p50_ms,p99_ms,alloc_kb_per_frame";

    /// <summary>Where every other scene is loaded from.</summary>
    private const string StartScene = "Gallery";

    private const float SecondsWithoutBot = 10;
    private const float SecondsInSection = 2;
    private const int FramesToSettle = 60;

    /// <summary>
    /// The frames after a load that the curtain's hold hides, in which every picture is drawn afresh and then cached. The
    /// first of them is the load. Nothing hides the intro, which is the app's start: only the start itself is left out.
    /// </summary>
    private const int FramesUnseen = 30;

    private readonly List<double> _milliseconds = new(1 << 16);
    private readonly List<long> _bytes = new(1 << 16);
    private long _startedAt;
    private long _allocatedBefore;

    /// <summary>The first of two passes is not measured, so that code and pictures are warm.</summary>
    public static string Measure(string scene, RunOptions options)
    {
        new Benchmark().Run(scene, options, draw: false);
        return new Benchmark().Run(scene, options, draw: true);
    }

    private string Run(string scene, RunOptions options, bool draw)
    {
        var isStart = scene == IntroSet.Name;

        // Measured as someone online sees it, with the whole catalogue.
        using var shelf = scene == ShelfScene.Name ? ShelfServer.Stocked() : null;
        using var surface = SKSurface.Create(new SKImageInfo((int)options.WindowSize.X, (int)options.WindowSize.Y));
        using var renderer = new Renderer(DrawingPath.Cpu);
        using var run = isStart
            ? Timed(() => HeadlessRun.Start(options))
            : shelf?.Load(options, StartScene) ?? HeadlessRun.StartIn(StartScene, options);
        run.Stepping += BeginFrame;
        run.Stepped += () =>
        {
            if (Stage.Scene.Name != scene) return;
            if (draw || Clock.Frame % 30 == 0) renderer.Draw(surface.Canvas);
            EndFrame();
        };

        if (!isStart)
        {
            Stage.Load(scene);
            run.Step();
        }

        if (BotList.Knows(scene)) new Player(run, options.Seed).Finish();
        else if (isStart) run.WaitUntil(() => Stage.Scene.Name != scene, what: "the intro to end");
        else Browse(run, scene);
        if (run.Errors.FirstOrDefault() is { } error) throw new PlayFailure(error);

        var frames = _milliseconds.Skip(isStart ? 1 : FramesUnseen).Order().ToList();
        var typicalBytes = _bytes.Skip(FramesToSettle).Average();
        return FormattableString.Invariant(
            $"{scene},{_milliseconds[0]:0},{frames[frames.Count / 2]:0.0},{frames[frames.Count * 99 / 100]:0.0},{typicalBytes / 1024.0:0.0}");
    }

    /// <summary>Looks round as a user would: swipes, and opens each section in turn and swipes again.</summary>
    public static void Browse(HeadlessRun run, string scene)
    {
        run.Wait(SecondsWithoutBot / 2);
        Swipe(run);
        foreach (var section in Sections(scene))
        {
            run.Finger.Tap(section);
            run.Wait(SecondsInSection);
            Swipe(run);
        }

        run.Wait(SecondsWithoutBot / 2);
    }

    /// <summary>Across, for the menu and the gallery; then up, for a page or a list.</summary>
    private static void Swipe(HeadlessRun run)
    {
        run.Finger.Drag(Screen.Size * (0.8f, 0.6f), Screen.Size * (0.3f, 0.6f));
        run.Finger.Drag(Screen.Size * (0.6f, 0.2f), Screen.Size * (0.6f, 0.8f));
    }

    /// <summary>What a parent opens, one after the other. Each is found only once the one before is open.</summary>
    private static IEnumerable<SceneNode> Sections(string scene)
    {
        switch (scene)
        {
            case OnboardingScene.Name:
                yield return Stage.Find<WelcomePageView>()!.ButtonNext.Node;
                yield return Stage.Find<CommentsPageView>()!.ButtonBack.Node;
                break;
            case ForParentsScene.Name:
                var menu = Stage.Find<ForParentsController>()!._menu._menuItemsContainer.Node;
                foreach (var entry in menu.Children.Where(entry => entry.Active).ToList()) yield return entry;
                break;
        }
    }

    private T Timed<T>(Func<T> work)
    {
        BeginFrame();
        var result = work();
        EndFrame();
        return result;
    }

    private void BeginFrame() => (_startedAt, _allocatedBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    private void EndFrame()
    {
        _milliseconds.Add(Stopwatch.GetElapsedTime(_startedAt).TotalMilliseconds);
        _bytes.Add(GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore);
    }
}
