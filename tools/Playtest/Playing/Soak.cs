using Party.Boot;
using Playtest.Hosting;
using SkiaSharp;

namespace Playtest.Playing;

/// <summary>
/// Plays every game of the gallery several times in one run, drawing now and then, and fails if what the run holds in the
/// gallery afterwards has grown since the first round.
/// </summary>
public static class Soak
{
    private const int Rounds = 3;
    private const int FramesADrawing = 10;

    /// <summary>Reports each round as it ends, and returns the verdict.</summary>
    public static string Run(RunOptions options, Action<string> report)
    {
        using var run = HeadlessRun.StartIn("Gallery", options);
        using var surface = SKSurface.Create(new SKImageInfo((int)options.WindowSize.X, (int)options.WindowSize.Y));
        using var renderer = new Renderer(DrawingPath.Cpu);
        run.Stepped += () =>
        {
            if (Clock.Frame % FramesADrawing == 0) renderer.Draw(surface.Canvas);
        };

        var rounds = new List<Footprint>();
        for (var round = 1; round <= Rounds; round++)
        {
            foreach (var game in GameList.All) PlayOnce(run, game.SceneName, options.Seed + round);
            rounds.Add(Footprint.Take());
            report($"soak round {round}: {rounds[^1]}");
        }

        return rounds[^1].GrowthSince(rounds[0]) is { } growth
            ? throw new PlayFailure($"after round {Rounds}, {growth}")
            : $"soak passed: nothing grew from round 1 to round {Rounds}";
    }

    private static void PlayOnce(HeadlessRun run, string scene, int seed)
    {
        Stage.Load(scene);
        run.WaitForScene(scene);
        try
        {
            new Player(run, seed).Finish();
        }
        catch (PlayFailure failure)
        {
            throw new PlayFailure($"{scene}: {failure.Message}");
        }
    }
}
