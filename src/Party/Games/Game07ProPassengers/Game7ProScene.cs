/*
 * Builds the bus, its seats, the hint hand and the queue of passengers. The controller is made
 * before the passengers, because each Move7item needs it, and is then given them all in its
 * animals list. Seats and passengers are tied by colour alone: a SlotCotroller accepts a Move7item
 * of its own type, and SeatHint uses the same test to find the way it shows.
 */
using Party.Cast;
using Party.Games.Framework;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Party.Games.Game07ProPassengers;

/// <summary>A bus stop in the village. Pelko's bus waits there with four coloured seats. It is not in the gallery.</summary>
public static class Game7ProScene
{
    public const string Name = "Game7Pro";

    private const int BusOrder = 0, PassengerOrder = 1;

    private static readonly AssetFolder _assets = BuiltIn.In("Games/Game07ProPassengers");

    /// <summary>
    /// Starts and ends at 0, so that the loop has no jump in it.
    /// </summary>
    private static readonly RigClip _hum = new RigClip(0.4f).MoveY("body", 0, 2, 0);

    /// <summary>From left to right; nobody stands before their own seat.</summary>
    private static readonly (Character Who, TypeCarColor Colour)[] _queue =
    [
        (Character.Gorvo, TypeCarColor.Red),
        (Character.Lumsa, TypeCarColor.Purple),
        (Character.Velka, TypeCarColor.Yellow),
        (Character.Marisk, TypeCarColor.Blue),
    ];

    public static void Build(SceneNode scene)
    {
        scene.AddGameFurniture(TypeParticle.ball);
        scene.AddBackdrop(_assets);
        AddBus(scene);

        var hand = scene.AddSprite(BuiltIn.In("Games/Framework").Picture("hint-hand"), order: Effects.Order + 1).Node;
        // Switched off before SeatHint is added, so that the hand waits for StartHint.
        hand.Active = false;
        hand.Add(new SeatHint());

        var game = scene.AddChildWith(new Game7Controller { gameSounds = GameSoundsStowset.WithTune("road"), hintObj = hand });
        var places = scene.AddRow("Stop", _queue.Length, centre: (-0.45f, -5), step: (2.4f, 0));
        game.animals.AddRange(_queue.Zip(places, (next, place) => AddPassenger(scene, next.Who, next.Colour, place, game)));
    }

    private static void AddBus(SceneNode scene)
    {
        var bus = scene.AddRig(_assets.Rig("bus").With("idle", _hum), at: (-0.1f, -1.8f), BusOrder);
        bus.Loop("idle");
        bus.Node.Add(new Car7Controller());
        bus.NodeAt("driver").AddActor(Character.Pelko, scale: 0.58f).WithTouchableSize().Rig.Without("shadow", "tail", "leg-left", "leg-right");

        var seats = bus.Node.AddRow("Seats", count: 4, centre: (-1.3f, 1.75f), step: (2.4f, 0));
        // Colours come in the order of their values, so from left to right the seats are yellow,
        // blue, red and purple. Zip stops at the shorter list: a fifth colour would get no seat
        // until the count is raised.
        foreach (var (seat, colour) in seats.Zip(Enum.GetValues<TypeCarColor>()))
        {
            // As wide as the step between seats, so that neighbours meet without overlapping.
            seat.Add(Collider.Box(2.4f, 3.8f, centre: (0, 1.15f)));
            seat.Add(new SlotCotroller { type = colour });
        }
    }

    private static Passenger AddPassenger(
        SceneNode scene, Character who, TypeCarColor colour, SceneNode place, Game7Controller game)
    {
        var actor = scene.AddActor(who, place.Position, PassengerOrder, scale: 0.55f);
        // Red becomes "red", the name of the attachment in both rigs, so renaming a colour means
        // renaming its attachments.
        var cloth = colour.ToString().ToLowerInvariant();
        actor.Rig.NodeAt("body").AddRig(_assets.Rig("coat"), scale: 1.06f).SetAttachment("coat", cloth);
        actor.Rig.NodeAt("head").AddRig(_assets.Rig("hat"), at: (0.14f, 2.04f)).SetAttachment("hat", cloth);
        // Hides the figure's own hat, as the coloured one is a rig of its own.
        actor.Rig.Without("hat");

        var node = actor.Node;
        node.Require<Collider>().Size = (4, 5.4f);
        node.Add(new Drag7System { startPosition = place });
        node.Add(new Move7item
        {
            type = colour,
            _gameController = game,
            rightSound = CastAssets.Sound("right"),
            wrongSound = CastAssets.Sound("wrong"),
        });
        return node.Add(new Passenger());
    }
}
