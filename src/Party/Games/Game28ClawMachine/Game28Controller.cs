/*
 * Frames the play with two light shows and counts the catches. Begin hands over the controls only
 * after the first show's wait. From then on the claw reports each landed toy to DroppedToy, where
 * _toysCount goes 5, 4, 3, 2, 1, so the fifth toy starts EndGame.
 */
using Party.Games.Framework;

namespace Party.Games.Game28ClawMachine;

/// <summary>The claw machine: five toys to be caught, between two light shows.</summary>
public sealed class Game28Controller : CountdownHintGameController
{
    private const float PauseBeforeShow = 1, ShowSeconds = 3.5f;

    public required Light28Controller light28;
    public required ManipulatorController manipulator;

    /// <summary>Those still to be caught, counting the one that ends the game.</summary>
    public int _toysCount = 5;

    public event Action? Opened, FinaleBegun;

    public void DroppedToy(ToyType toy)
    {
        light28.CheckToys(toy);
        if (_toysCount > 1) _toysCount--;
        else Run(EndGame);
    }

    protected override async Task Begin()
    {
        await ShowCurtainThenWait(PauseBeforeShow);
        light28.Welcome();
        Opened?.Invoke();
        await Wait.Seconds(ShowSeconds);
        manipulator.start = true;
        StartHint();
    }

    protected override void ShowHint()
    {
        var control = manipulator.GetPosForHint();
        HintController.ShowHint(control, control);
    }

    private async Task EndGame()
    {
        await Wait.Seconds(PauseBeforeShow);
        light28.Welcome();
        FinaleBegun?.Invoke();
        await Wait.Seconds(ShowSeconds);
        // The last delivery calls StartHint about 1.6 s after DroppedToy, while EndGame is still
        // waiting, so the hint must be stopped before the popup.
        StopHint();
        ShowFinalPopup();
    }
}
