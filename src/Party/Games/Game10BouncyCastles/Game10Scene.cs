/*
 * Builds the fairground from the _rides table, with one castle, one friend and one pump for each
 * entry. The controller receives castles, friends and voices as parallel arrays, all in the order
 * of _rides, so one index fits them all. It knows nothing of Pelko or the particles: Build ties
 * those to its events. Each pump and each friend also holds its castle through a handler, for the
 * gust of air and for the bounce.
 */
using Game2;
using Party.Cast;
using Party.Games.Framework;
using Party.Shell.Animations;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Game10;

/// <summary>A fairground. Three bouncy castles stand on the grass, and Pelko minds the pumps on the sand before them.</summary>
public static class Game10Scene
{
    /// <summary>
    /// The handle has an order apart from the barrel's, so AddPump adds the same pump art twice and
    /// strips a different part from each.
    /// </summary>
    private const int LeakOrder = -1, CastleOrder = 0, FriendOrder = 1, PelkoOrder = 2, HandleOrder = 3, BarrelOrder = 4;
    private const float Grass = -1.5f, Sand = -5.1f;
    /// <summary>
    /// Serves as both the time of emission and the life of a puff, so the last puffs are gone after
    /// about 0.9 seconds, within a stroke of one second.
    /// </summary>
    private const float GustSeconds = 0.45f;
    /// <summary>
    /// The flags loop on a track of their own, so they go on waving while the castle sinks, fills
    /// or bounces on the other.
    /// </summary>
    private const int FlagTrack = 1;

    private static readonly AssetFolder _assets = BuiltIn.In("Games/Game10BouncyCastles");
    /// <summary>
    /// Both are measured from the pump's node. The middle places the touch box as well as the tap
    /// hint, so the two move together.
    /// </summary>
    private static readonly Vec _pumpMiddle = (0, 1.6f), _nozzle = (1.4f, 1.7f);
    private static readonly Vec _castleMiddle = (0, 1.6f), _castleTop = (0, 4.2f);

    // No pump stands before its own castle, so only the colour tells.
    private static readonly (ColorType Colour, float CastleX, float PumpX, Character Friend)[] _rides =
    [
        (ColorType.Red, -4.7f, 0.9f, Character.Velka),
        (ColorType.Yellow, 0, 4.5f, Character.Tobrin),
        (ColorType.Blue, 4.7f, -2.7f, Character.Dorrin),
    ];

    public static GameEntry Entry { get; } = new(10, _assets, Build);

    private static void Build(SceneNode scene)
    {
        scene.AddGameFurniture(TypeParticle.ball);
        scene.AddBackdrop(_assets);
        var pelko = scene.AddActor(Character.Pelko, at: (-5.7f, Sand), PelkoOrder, scale: 0.62f);

        List<Rig> castles = [], friends = [];
        foreach (var (colour, castleX, pumpX, friend) in _rides)
        {
            var castle = AddCastle(scene, colour, at: (castleX, Grass));
            castles.Add(castle);
            friends.Add(AddFriend(scene, friend, castle));
            AddPump(scene, colour, at: (pumpX, Sand), castle);
        }

        var game = scene.AddChildWith(new Game10Controller
        {
            gameSounds = GameSoundsStowset.WithTune("bouncy"),
            hintPositionOffset = _pumpMiddle,
            castles = [.. castles],
            deflateSound = _assets.Sound("deflate"),
            badAudioSounds = CastleVoices("sad"),
            goodAudioSounds = CastleVoices("glad"),
            delayBetweenActions = 0.8f,
            pelkoFriends = [.. friends],
            pelkoFriendSounds = [.. _rides.Select(ride => ride.Friend.Voice.Joy)],
            jumpInCastleSound = CastAssets.Sound("boing"),
        });
        game.CastleDeflating += castle => Leak().PlayAt(castle.Node.Position + _castleMiddle);
        game.CastleInflated += castle =>
        {
            // For the last castle this comes just before FinaleBegan, whose dance then follows the
            // joy.
            pelko.Perform("joy");
            Effects.Sparkles().PlayAt(castle.Node.Position + _castleTop);
        };
        game.WrongColourTapped += () => pelko.ShakeHead();
        game.FinaleBegan += pelko.Dance;
    }

    private static Rig AddCastle(SceneNode scene, ColorType colour, Vec at)
    {
        var castle = scene.AddRig(Game10Clips.ForCastle(Art("castle", colour)), at, CastleOrder);
        castle.LoopOutOfStep("idle");
        castle.LoopOutOfStep("flags", FlagTrack);
        // The controller requires this condition on the castle's own node, and compares it with
        // the pump's to judge a touch.
        castle.Node.MakeDropSlot(new ColorDragCondition { colorType = colour }, Collider.Box(4.3f, 3.6f, centre: (0, 1.9f)));
        castle.Node.Add(new ScaleIdleClickAnimation
        {
            idleAnimation = false,
            scaleClickFactor = 1.04f,
            clickSound = CastAssets.Sound("hop"),
        });
        return castle;
    }

    private static Rig AddFriend(SceneNode scene, Character who, Rig castle)
    {
        var friend = scene.AddRig(Game10Clips.Bouncing(who).Rig, castle.Node.Position + (0, 1), FriendOrder, scale: 0.5f);
        // Stays inactive until the finale switches it on, just before its "appear" clip is played.
        friend.Without("shadow").Node.Active = false;
        // Both clips of a friend raise an event at each landing, "appear" after its leap and
        // "idle" at the start of each 0.8 second loop. The castle's "bounce" lasts just as long,
        // so it keeps step. Confetti is tied to "appear", which lands a friend once before "idle"
        // takes over.
        friend.EventRaised += _ =>
        {
            castle.PlayThenLoop("bounce", "idle");
            if (friend.Current()?.Name == "appear") Effects.Confetti().PlayAt(castle.Node.Position + _castleTop);
        };
        return friend;
    }

    private static void AddPump(SceneNode scene, ColorType colour, Vec at, Rig castle)
    {
        var art = Game10Clips.ForPump(Art("pump", colour));
        var node = scene.AddChild($"{colour} pump", at);
        var barrel = node.AddRig(art, order: BarrelOrder).Without("handle");
        node.Add(Collider.Box(3, 3.5f, _pumpMiddle));
        var pump = node.Add(new PumpController
        {
            colorDragCondition = node.Add(new ColorDragCondition { colorType = colour, entityType = EntityType.Item }),
            button = node.AddRig(art, order: HandleOrder).Without("barrel", "shadow").Node,
            inflateSound = _assets.Sound("pump"),
            wrongSound = _assets.Sound("pump-stuck"),
        });
        pump.StrokeBegan += () =>
        {
            barrel.Play("stroke");
            // For the red pump the nozzle is at (2.3, -3.4) and its castle's middle at (-4.7,
            // 0.1), so the way is (-7, 3.5). That gives about 153 degrees and 7.8 units, which the
            // puffs cover in exactly one life of 0.45 seconds.
            Gust(way: castle.Node.Position + _castleMiddle - (at + _nozzle)).PlayAt(at + _nozzle);
        };
    }

    /// <summary>The air that a castle loses.</summary>
    private static Particles Leak() => new()
    {
        Pictures = [_assets.Picture("air")],
        Order = LeakOrder,
        Rate = 14,
        Duration = 0.9f,
        Source = (300, 60),
        Life = (0.7f, 1),
        Direction = (50, 130),
        Speed = (900, 1500),
        Drag = 4,
        Scale = (0.5f, 0.9f),
        Spin = (-60, 60),
    };

    /// <summary>A stream of puffs that flies just so far, to show which castle a pump fills.</summary>
    private static Particles Gust(Vec way) => new()
    {
        Pictures = [_assets.Picture("air")],
        Order = Effects.Order,
        Rate = 22,
        Duration = GustSeconds,
        Source = (30, 30),
        Life = GustSeconds,
        Direction = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)),
        Speed = way.FlatDistanceTo(Vec.Zero) * Camera.PixelsPerUnit / GustSeconds,
        Scale = (0.45f, 0.7f),
        Spin = (-60, 60),
    };

    /// <summary>
    /// Follows the order of _rides, as the controller picks a voice by castle index. Red with "sad"
    /// gives "red-sad", so the names of the colours are part of the asset names.
    /// </summary>
    private static Sound[] CastleVoices(string mood) =>
        [.. _rides.Select(ride => _assets.Sound($"{ride.Colour}-{mood}".ToLowerInvariant()))];

    private static RigData Art(string kind, ColorType colour) => _assets.Rig($"{kind}-{colour}".ToLowerInvariant());
}
