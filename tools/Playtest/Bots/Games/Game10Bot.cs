/*
 * Takes the pump to tap from the game's controller, or null without one.
 */
using Game10;

namespace Playtest.Bots.Games;

public sealed class Game10Bot : TapBot<PumpController>
{
    protected override PumpController? Wanted => Stage.Find<Game10Controller>()?.WantedPump;
}
