/*
 * Builds the command tree and turns the outcome of each scene into a printed line and an exit
 * code. Root gathers the verbs, and each verb's action passes its work to Report, which catches
 * exceptions and gives 0 or 1; the largest of these becomes the exit code, so one failure does not
 * stop the scenes after it. The play and monkey verbs go through Try, which repeats a scene with
 * consecutive seeds. Window size and seed are recursive options, so they can follow any verb.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Party.Boot;
using Playtest.Hosting;
using Playtest.Playing;
using Quorvik.MoreApps;

namespace Playtest;

/// <summary>The command line. Every verb prints a line a scene, and exits with 0 only if all of them passed.</summary>
internal sealed class Verbs
{
    private const string All = "all";

    private readonly Option<Vec> _size = new("--size")
    {
        Description = "The window, as WxH.",
        DefaultValueFactory = _ => (1280, 800),
        CustomParser = ParseSize,
        Recursive = true,
    };

    private readonly Option<int> _seed = new("--seed") { DefaultValueFactory = _ => 1, Recursive = true };
    /// <summary>
    /// Shared by play and monkey, the two verbs whose actions go through Try.
    /// </summary>
    private readonly Option<int> _runs = new("--runs") { Description = "How many seeds to try, counting up.", DefaultValueFactory = _ => 1 };

    public RootCommand Root() => new("Plays Quorvik Party without a window.") { _size, _seed, Play(), Monkey(), Shot(), Bench(), Soak() };

    private Command Play()
    {
        var scenes = Scenes(ArgumentArity.OneOrMore);
        var clumsy = new Option<bool>("--clumsy") { Description = "Make mistakes, and wait for the hint." };
        var shots = new Option<string>("--shots") { Description = "A folder for pictures and a contact sheet." };
        var command = new Command("play", "Plays to the end pop-up and back to the gallery.") { scenes, clumsy, shots, _runs };
        command.SetAction(given => Try(given, scenes, (scene, run) => Trial.Play(scene, run, given.GetValue(clumsy), given.GetValue(shots))));
        return command;
    }

    private Command Monkey()
    {
        var scenes = Scenes(ArgumentArity.OneOrMore);
        var seconds = new Option<float>("--seconds") { DefaultValueFactory = _ => 60 };
        var command = new Command("monkey", "Gives random input; then the bot must still finish.") { scenes, seconds, _runs };
        command.SetAction(given => Try(given, scenes, (scene, run) => Trial.Romp(scene, run, given.GetValue(seconds))));
        return command;
    }

    private Command Shot()
    {
        var scene = new Argument<string>("SCENE").AcceptOnlyFromAmong([.. SceneList.Create().Keys]);
        var at = new Option<float>("--at") { Description = "Seconds after the scene is in view." };
        var output = new Option<string>("--out") { Required = true };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => "en-US" };
        var command = new Command("shot", "Writes one PNG of any scene.") { scene, at, output, language };
        command.SetAction(given => Report(given.GetRequiredValue(scene), name =>
        {
            var options = OptionsOf(given) with { Language = given.GetRequiredValue(language) };
            using var shelf = name == ShelfScene.Name ? ShelfServer.Stocked() : null;
            // The shelf is declared before the run, so it is disposed after it and outlives it.
            using var run = shelf?.Load(options, name) ?? HeadlessRun.StartIn(name, options);
            run.Wait(given.GetValue(at));
            run.SaveShot(given.GetRequiredValue(output));
            // Checked after saving, so a run with errors still leaves its picture. Null makes
            // Report print nothing on success.
            return run.Errors.FirstOrDefault() is { } error ? throw new PlayFailure(error) : null;
        }));
        return command;
    }

    private Command Bench()
    {
        var scenes = Scenes(ArgumentArity.ZeroOrMore);
        var command = new Command("bench", "Plays while drawing every frame on the CPU; every scene, if none is named.") { scenes };
        command.SetAction(given =>
        {
            Console.WriteLine(Benchmark.Header);
            // With no names this takes every scene, whereas 'all' stands for the gallery's games
            // only.
            var names = given.GetValue(scenes) is { Length: > 0 } named ? named : [.. SceneList.Create().Keys];
            return Expand(names).Max(scene => Report(scene, name => Benchmark.Measure(name, OptionsOf(given))));
        });
        return command;
    }

    private Command Soak()
    {
        var command = new Command("soak", "Plays all games three times in one run and looks for leaks.");
        // Qualified because plain Soak would mean the method here. Each round prints its own line
        // as it ends, and Report prints the verdict last.
        command.SetAction(given => Report("soak", _ => Playing.Soak.Run(OptionsOf(given), Console.WriteLine)));
        return command;
    }

    private int Try(ParseResult given, Argument<string[]> scenes, Func<string, RunOptions, float> trial)
    {
        // At least one run, since the average of no runs would throw.
        var (options, runs) = (OptionsOf(given), Math.Max(1, given.GetValue(_runs)));
        return Expand(given.GetRequiredValue(scenes)).Max(scene => Report(scene, name =>
        {
            // Evaluated lazily by the average below, one seed after another: seed 5 with 3 runs
            // tries 5, 6 and 7. The first seed that fails ends the scene, and the later ones are
            // not tried.
            var seconds = Enumerable.Range(options.Seed, runs).Select(seed => WithSeed(seed, () => trial(name, options with { Seed = seed })));
            return FormattableString.Invariant($"{name} finished {seconds.Average():0.0} s");
        }));
    }

    /// <summary>
    /// Names the seed in the message so that the failure can be played again. Other exceptions pass
    /// through unwrapped, and Report then prints them in full.
    /// </summary>
    private static float WithSeed(int seed, Func<float> trial)
    {
        try
        {
            return trial();
        }
        catch (Exception exception) when (exception is PlayFailure or TimeoutException)
        {
            throw new PlayFailure($"with seed {seed}: {exception.Message}");
        }
    }

    private static int Report(string scene, Func<string, string?> work)
    {
        try
        {
            if (work(scene) is { } line) Console.WriteLine(line);
            return 0;
        }
        catch (Exception exception)
        {
            // A PlayFailure explains itself, so its message is enough; anything else is unexpected
            // and is printed with its type and stack trace.
            Console.WriteLine($"{scene} FAILED {(exception is PlayFailure ? exception.Message : exception)}");
            return 1;
        }
    }

    private RunOptions OptionsOf(ParseResult given) => new() { WindowSize = given.GetValue(_size), Seed = given.GetValue(_seed) };

    private static Argument<string[]> Scenes(ArgumentArity arity) =>
        new Argument<string[]>("SCENE") { Arity = arity, Description = "Scene names, or 'all' for the gallery's games." }
            .AcceptOnlyFromAmong([All, .. SceneList.Create().Keys]);

    /// <summary>
    /// Duplicates are kept: a game named beside 'all' runs twice.
    /// </summary>
    private static IEnumerable<string> Expand(string[] names) =>
        names.SelectMany(name => name == All ? GameList.All.Select(game => game.SceneName) : [name]);

    private static Vec ParseSize(ArgumentResult result)
    {
        // Needs exactly two parts, so 1280x800x2 is refused. Parsing as ushort rules out negative
        // numbers and those above 65535, and the product rules out a zero on either side.
        if (result.Tokens[0].Value.Split('x') is [var across, var down]
            && ushort.TryParse(across, out var width) && ushort.TryParse(down, out var height) && width * height > 0)
        {
            return (width, height);
        }

        // The error makes the parse fail, so the verb's action is not run and the default returned
        // below is not used.
        result.AddError("--size takes a width and a height, such as 1280x800.");
        return default;
    }
}
