using Party.Boot;
using Playtest.Playing;

namespace Party.Tests.Games;

/// <summary>A missing picture, sound, bone or clip, a hint that shows no move, or a second end pop-up all fail here.</summary>
public class EveryGameTests
{
    public static TheoryData<string> Games => [.. GameList.All.Select(game => game.SceneName)];

    [Theory]
    [MemberData(nameof(Games))]
    public void A_clumsy_child_finishes_it_in_the_squarest_window(string scene) =>
        Trial.Play(scene, new RunOptions { WindowSize = (1440, 1080) }, clumsy: true);

    [Theory]
    [MemberData(nameof(Games))]
    public void Random_input_cannot_wedge_it_and_leaving_half_way_is_clean(string scene) =>
        Trial.Romp(scene, new RunOptions { WindowSize = (2520, 1080) }, seconds: 25);
}
