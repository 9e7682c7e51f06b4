using Party.Games.Framework;

namespace Game13;

/// <summary>Wrapping presents: each takes the ribbon, the bow and the tag of its own pattern.</summary>
public sealed class Game13Controller : GameWithItemSpawnController
{
    public override void EndGameHandler()
    {
        PlayEndGameSound();
        base.EndGameHandler();
    }
}
