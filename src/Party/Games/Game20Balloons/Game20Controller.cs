/*
 * Runs the balloon game from the curtain to the final popup. GetBallon shows the balloon at
 * _index, grows it to its start size and hands it over with Ready; from there the game goes on
 * through Boom or Fun. Boom leaves the balloon in the list, so it may come again, while Fun
 * removes and counts it. Both then draw another, until the third one sent up leads to End.
 */
using Party.Games.Framework;

namespace Party.Games.Game20Balloons;

/// <summary>Balloons: hold one to blow it up, and let go before it bursts. Three sent up end the game.</summary>
public sealed class Game20Controller : CountdownHintGameController
{
    private const int BalloonsToSend = 3;
    private const float StartDelay = 2, NextDelay = 1, EndDelay = 1.2f;
    private const float ScaleInSeconds = 0.5f, BurstSeconds = 1;
    private const float SkyY = 10, FlightSeconds = 1.75f, LaughDelay = 0.7f;
    private const float RightVolume = 0.3f;
    private const float HintHoldSeconds = 1;

    public Sound? comeCound, right;
    public required List<AnimalsController> animals;

    /// <summary>Those not sent up yet, switched off until their turn.</summary>
    public List<BaloonsController> baloonControllers = [];

    /// <summary>
    /// Stays 0 for the first balloon, so the head of the list opens the game; after that
    /// GetRandomBallon draws it.
    /// </summary>
    private int _index;
    private int _right;

    /// <summary>The second animal is the next to cheer.</summary>
    private bool _click;

    /// <summary>Raised when the last balloon has gone.</summary>
    public event Action? Won;

    private BaloonsController Balloon => baloonControllers[_index];

    public void Right()
    {
        // The flag flips on each call, so the cheers go to animals[0], animals[1], animals[0] and
        // so on.
        var animal = animals[_click ? 1 : 0];
        _click = !_click;
        animal.RightSound();
        animal.RightAnimation();
    }

    public void Danger() => animals.ForEach(animal => animal.DangerAnimation());

    public void StopWrong() => animals.ForEach(animal => animal.StopWrong());

    public void Idle() => animals.ForEach(animal => animal.IdleAnimation());

    public void Boom() => Run(async () =>
    {
        await Wait.Seconds(BurstSeconds);
        animals.ForEach(animal => animal.WrongAnimation());
        // Switched off before the next draw, because GetRandomBallon changes _index and with it
        // what Balloon means.
        Balloon.Node.Active = false;
        GetRandomBallon();
    });

    /// <summary>Sends the balloon up.</summary>
    public void Fun() => Run(async () =>
    {
        right.PlaySound(RightVolume);
        StopHint();
        // Started here and awaited further down, so that the laugh at 0.7 seconds falls within the
        // flight of 1.75.
        var flight = Balloon.Node.MoveYTo(SkyY, FlightSeconds).With(Ease.InBack);
        await Wait.Seconds(LaughDelay);
        animals.ForEach(animal => animal.FunAnimation());
        await flight;

        Balloon.Node.Active = false;
        // From here until the next draw _index may lie past the end of the list, so Balloon must
        // not be read.
        baloonControllers.RemoveAt(_index);
        if (++_right < BalloonsToSend) GetRandomBallon();
        else await End();
    });

    public void GetRandomBallon() => Run(async () =>
    {
        _index = Dice.Range(0, baloonControllers.Count);
        await Wait.Seconds(NextDelay);
        await GetBallon();
    });

    protected override async Task Begin()
    {
        await ShowCurtainThenWait(StartDelay);
        await GetBallon();
    }

    protected override void ShowHint() => HintController.ShowHint(Balloon.Node, Balloon.Node, moveDuration: HintHoldSeconds);

    private async Task GetBallon()
    {
        var node = Balloon.Node;
        (node.Position, node.Active) = (Vec.Zero, true);
        comeCound.PlaySound();
        node.LocalScale = Vec.Zero;
        await node.ScaleTo(Balloon.startSizeCollider, ScaleInSeconds);

        // Ready and the hint wait for the growth to finish, so that inflating starts from the
        // start size.
        Balloon.Ready();
        StartHint();
    }

    private async Task End()
    {
        Won?.Invoke();
        await Wait.Seconds(EndDelay);
        ShowFinalPopup();
    }
}
