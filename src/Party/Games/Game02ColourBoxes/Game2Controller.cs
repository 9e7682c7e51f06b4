using Party.Games.Framework;

namespace Game2;

/// <summary>Colour boxes: each toy goes into the box of its colour.</summary>
public sealed class Game2Controller : GameWithItemSpawnController
{
    public override void EndGameHandler()
    {
        PlayEndGameSound();
        base.EndGameHandler();
    }
}
