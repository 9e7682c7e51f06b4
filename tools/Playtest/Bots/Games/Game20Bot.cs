/*
 * Holds a balloon until it signals danger; wrong moves let go at once or hold until it stops
 * running.
 */
using Party.Games.Game20Balloons;

namespace Playtest.Bots.Games;

public sealed class Game20Bot : Bot
{
    private const float LongestHold = 8;

    public override IEnumerable<Move> RightMoves() =>
        Stage.FindAll<BaloonsController>().Select(balloon => Hold(balloon, until: () => balloon._danger));

    public override IEnumerable<Move> WrongMoves() => Stage.FindAll<BaloonsController>()
        .SelectMany(balloon => new[] { Move.Tap(balloon.Node), Hold(balloon, until: () => !balloon.IsRunning) });

    private static Move Hold(BaloonsController balloon, Func<bool> until) => Move.Custom(balloon.Node, run =>
    {
        run.Finger.Down(Move.OnScreen(balloon.Node.Position));
        // The result is ignored, so the finger lifts after 8 seconds even if the condition never
        // comes.
        run.TryWaitUntil(until, LongestHold);
        run.Finger.Up();
    });
}
