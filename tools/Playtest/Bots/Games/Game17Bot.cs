/*
 * Taps lit windows as right moves and unlit ones as wrong.
 */
using Party.Games.Game17LitWindows;

namespace Playtest.Bots.Games;

public sealed class Game17Bot : Bot
{
    public override IEnumerable<Move> RightMoves() =>
        Stage.FindAll<WindowController>().Where(window => window._onLight.Active).Select(window => Move.Tap(window.Node));

    /// <summary>
    /// With no item passed, these taps count as possible without a hit test.
    /// </summary>
    public override IEnumerable<Move> WrongMoves() => Stage.FindAll<WindowController>()
        .Where(window => !window._onLight.Active)
        .Select(window => Move.Custom(null, run => run.Finger.Tap(window.Node)));
}
