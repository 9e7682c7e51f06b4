/*
 * Drags the flashlight so that its ray point rests on an animal, of the current type for right
 * moves and of another for wrong ones.
 */
using Party.Games.Game24Flashlight;

namespace Playtest.Bots.Games;

public sealed class Game24Bot : Bot
{
    /// <summary>The hand shows how to sweep the dark, and does not give away where anyone is.</summary>
    public override bool HintShowsMove => false;

    public override IEnumerable<Move> RightMoves() => ShineOn(sought: true);

    public override IEnumerable<Move> WrongMoves() => ShineOn(sought: false);

    private static IEnumerable<Move> ShineOn(bool sought) =>
        from light in Stage.FindAll<FlashLightController>()
        from animal in Stage.FindAll<AnimalTypes>()
        where animal.Node.Layer == AnimalTypes.Layer && (animal.type == light._currentAnimal) == sought
        select Move.Custom(light.Node, run =>
        {
            // The finger holds the light's node, not the ray point, so the goal is shifted back by
            // the offset between them.
            var reach = light.rayCastPosition.Position - light.Node.Position;
            run.Finger.Down(Move.OnScreen(light.Node.Position));
            run.Finger.MoveTo(Move.OnScreen(Move.Middle(animal.Node) - reach), 0.8f);
            // Stays 0.3 seconds beyond the light's own hold time before letting go.
            run.Wait(light.holdTime + 0.3f);
            run.Finger.Up();
        });
}
