/*
 * Checks two waits in the pool game that must respect the game being stopped: one for a sound, cut
 * off by leaving the scene, and one before the final pop-up. Both also require a run without
 * errors where that is asserted.
 */
using Game1;
using Party.Shell.FinalPopup;

namespace Party.Tests.Games;

public sealed class Game1Tests : IDisposable
{
    private readonly HeadlessRun _run = HeadlessRun.StartIn("Game1");
    private readonly Game1Controller _game = Stage.Find<Game1Controller>()!;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Leaving_cancels_the_sound_that_was_being_waited_for()
    {
        _run.WaitUntil(() => Mixer.Find(_game.waterInPoolSound!) is not null);
        // Leaves while the water sound is there, before the sound that would follow it.
        _run.PressBackKey();
        _run.WaitForScene("Gallery");

        Assert.False(_run.TryWaitUntil(() => Mixer.Find(_game.holeAppearSound!) is not null, 5));
        Assert.Empty(_run.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_pop_up_comes_five_seconds_after_the_refill_unless_the_game_has_stopped(bool goesOn)
    {
        _run.WaitUntil(() => _game.itemSpawnController.CurrentItems.Count > 0);
        // Called directly, which skips playing the rounds.
        _game.EndGameHandler();
        _run.WaitUntil(() => _game.poolRigra.Current()!.Name == _game.preEndAnimation);
        // Stops at 4.9 seconds, so the flag below is set just before the pop-up is due; 0.2 more
        // makes 5.1, just after it.
        _run.Wait(4.9f);
        Assert.False(FinalPopupController.Instance!.IsShowing);

        _game.Enabled = goesOn;
        _run.Wait(0.2f);
        Assert.Equal(goesOn, FinalPopupController.Instance.IsShowing);
        Assert.Empty(_run.Errors);
    }
}
