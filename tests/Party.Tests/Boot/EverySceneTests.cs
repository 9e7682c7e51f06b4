using System.Text.RegularExpressions;
using Party.Boot;
using Playtest.Playing;

namespace Party.Tests.Boot;

/// <summary>The benchmark reaches each scene that no bot plays as a user would, and finds frames to time in it.</summary>
public class EverySceneTests
{
    public static TheoryData<string> ScenesWithoutBot =>
        [.. SceneList.Create().Keys.Except(GameList.All.Select(game => game.SceneName))];

    [Theory]
    [MemberData(nameof(ScenesWithoutBot))]
    public void The_benchmark_times_it(string scene) => Assert.Matches(
        $@"^{Regex.Escape(scene)}(,\d+(\.\d)?){{4}}$", Benchmark.Measure(scene, new RunOptions { WindowSize = (320, 200) }));
}
