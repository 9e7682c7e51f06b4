using Party.Games.Game28ClawMachine;
using Playtest.Hosting;

namespace Playtest.Bots.Games;

public sealed class Game28Bot : Bot
{
    /// <summary>The claw runs on for a moment after a lever is let go.</summary>
    private const float Reach = 0.8f, Coasting = 0.25f;

    /// <summary>The hint goes by where the claw stands, not by where the toys are, and stays away after a miss.</summary>
    public override bool HintShowsMove => false;

    private static ManipulatorController Claw => Stage.Find<ManipulatorController>()!;

    public override IEnumerable<Move> RightMoves() =>
        from toy in Stage.FindAll<ToysController>().Where(toy => toy.Node.Require<Collider>().IsPresent).OrderBy(Gap).Take(1)
        where Claw.start
        select Gap(toy) < Reach ? Move.Tap(Claw.btns[2]) : SteerTo(toy.Node.Position.X, Reach);

    public override IEnumerable<Move> WrongMoves() => Claw.btns.Select(Move.Tap);

    /// <summary>Holds a lever until the claw is within some distance of a place.</summary>
    public static Move SteerTo(float x, float within)
    {
        var direction = Math.Sign(x - Claw.Node.Position.X);
        var lever = Claw.btns[direction < 0 ? 0 : 1];
        return Move.Custom(lever, run =>
        {
            run.Finger.Down(Finger.Over(lever));
            run.TryWaitUntil(() => (x - Claw.Node.Position.X) * direction <= within, 8);
            run.Finger.Up();
            run.Wait(Coasting);
        });
    }

    private static float Gap(ToysController toy) => Math.Abs(toy.Node.Position.X - Claw.Node.Position.X);
}
