/*
 * Checks the lit windows scene: what a tap on a lit window adds to the pictures, and what happens
 * when nobody taps. Both tests follow the game through its state, using the window whose light is
 * active, the fill of the pictures and the LightWentOut event.
 */
using Party.Games.Framework;
using Party.Games.Game17LitWindows;

namespace Party.Tests.Games;

public class Game17Tests
{
    /// <summary>
    /// Null while no window is lit.
    /// </summary>
    private static WindowController? Lit => Stage.FindAll<WindowController>().FirstOrDefault(window => window._onLight.Active);

    [Fact]
    public void Each_appearance_takes_one_tap_and_fills_half_a_picture()
    {
        using var run = HeadlessRun.StartIn("Game17");
        var game = Stage.Find<Game17Controller>()!;
        // A copy, because filled pictures drop out of the controller's list while the sum below
        // still needs them.
        UiImage[] pictures = [.. game._masks];

        for (var taps = 1; taps <= 8; taps++)
        {
            run.WaitUntil(() => Lit is not null);
            run.Finger.Tap(Lit!.Node);
            // The second tap on the same appearance must add nothing.
            run.Finger.Tap(Lit!.Node);
            run.Wait(1);

            // Each appearance is worth one half, so three of them make 1.5 and all eight make 4.
            Assert.Equal(taps / 2f, pictures.Sum(picture => picture.Filled));
            Assert.Equal(pictures.Where(picture => picture.Filled < 1), game._masks);
            if (taps < 8) run.WaitUntil(() => Lit is null);
        }
    }

    [Fact]
    public void The_fourth_animal_that_is_left_alone_waits_with_the_hand()
    {
        using var run = HeadlessRun.StartIn("Game17");
        var gone = 0;
        Stage.Find<Game17Controller>()!.LightWentOut += () => gone++;

        run.Wait(40);

        // Three lights have gone out by now, and the fourth must still be lit for the hint to
        // point at.
        Assert.Equal(3, gone);
        run.WaitUntil(() => HintController.Instance!.Path.Count > 0, seconds: 0.1f);
        Assert.True(Lit!.Node.Require<Collider>().Contains(HintController.Instance!.Path[0]));
    }
}
