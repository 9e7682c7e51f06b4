using Playtest.Bots;
using Playtest.Hosting;

namespace Playtest.Playing;

/// <summary>
/// One scene put through one test in a run of its own. Each throws a <see cref="PlayFailure"/> or returns the game's
/// seconds.
/// </summary>
public static class Trial
{
    public static float Play(string scene, RunOptions options, bool clumsy = false, string? shotsFolder = null) =>
        In(scene, options, run =>
        {
            using var album = shotsFolder is null ? null : new Album(run, scene, shotsFolder);
            new Player(run, options.Seed) { IsClumsy = clumsy, Moment = album is null ? null : album.Keep }.Finish();
        });

    /// <summary>Random input, after which a game must still be finished; then it is entered again and left half way.</summary>
    public static float Romp(string scene, RunOptions options, float seconds) => In(scene, options, run =>
    {
        if (!BotList.Knows(scene))
        {
            new Monkey(run, options.Seed) { StaysInScene = false }.Romp(seconds, () => run.Errors.Any());
            return;
        }

        var player = new Player(run, options.Seed);
        new Monkey(run, options.Seed).Romp(seconds, () => player.IsOver);
        player.Finish();

        Stage.Load(scene);
        run.WaitForScene(scene);
        new Player(run, options.Seed).Abandon(new Random(options.Seed).NextSingle() * 25);
    });

    private static float In(string scene, RunOptions options, Action<HeadlessRun> test)
    {
        using var run = HeadlessRun.StartIn(scene, options);
        try
        {
            var start = Clock.Now;
            test(run);
            return run.Errors.FirstOrDefault() is { } error ? throw new PlayFailure(error) : Clock.Now - start;
        }
        finally
        {
            // They have been reported as the reason for failing.
            run.Device.TakeFaults();
        }
    }
}
