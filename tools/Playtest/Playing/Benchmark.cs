using System.Diagnostics;
using Playtest.Bots;
using Playtest.Hosting;
using SkiaSharp;

namespace Playtest.Playing;

/// <summary>Plays a scene while drawing every frame on the CPU. A frame is the app's step and its drawing, without the bot.</summary>
public sealed class Benchmark
{
    public const string Header = "scene,load_ms,p50_ms,p99_ms,alloc_kb_per_frame";

    private const float SecondsWithoutBot = 10;
    private const int FramesToSettle = 60;

    /// <summary>
    /// The frames after a load that the curtain's hold hides, in which every picture is drawn afresh and then cached. The
    /// first of them is the load.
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
        using var run = HeadlessRun.StartIn("Gallery", options);
        using var surface = SKSurface.Create(new SKImageInfo((int)options.WindowSize.X, (int)options.WindowSize.Y));
        using var renderer = new Renderer(DrawingPath.Cpu);
        run.Stepping += BeginFrame;
        run.Stepped += () =>
        {
            if (Stage.Scene.Name != scene) return;
            if (draw || Clock.Frame % 30 == 0) renderer.Draw(surface.Canvas);
            EndFrame();
        };

        Stage.Load(scene);
        run.Step();
        if (BotList.Knows(scene)) new Player(run, options.Seed).Finish();
        else Browse(run);

        var frames = _milliseconds.Skip(FramesUnseen).Order().ToList();
        var typicalBytes = _bytes.Skip(FramesToSettle).Average();
        return FormattableString.Invariant(
            $"{scene},{_milliseconds[0]:0},{frames[frames.Count / 2]:0.0},{frames[frames.Count * 99 / 100]:0.0},{typicalBytes / 1024.0:0.0}");
    }

    private static void Browse(HeadlessRun run)
    {
        run.Wait(SecondsWithoutBot / 2);
        run.Finger.Drag(Screen.Size * (0.8f, 0.6f), Screen.Size * (0.3f, 0.6f));
        run.Wait(SecondsWithoutBot / 2);
    }

    private void BeginFrame() => (_startedAt, _allocatedBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    private void EndFrame()
    {
        _milliseconds.Add(Stopwatch.GetElapsedTime(_startedAt).TotalMilliseconds);
        _bytes.Add(GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore);
    }
}
