/*
 * Builds the node tree of the flashlight game and wires its components together. The flashlight
 * comes first, because the curtain follows its point and takes its hole from its spot; the
 * controller comes last, as it needs the light, the curtain, the shelf and both groups of friends.
 * The light then gets its reference back to the controller. Two handlers on the controller's
 * events add the effects for a find and for the dance.
 */
using Party.Cast;
using Party.Games.Framework;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Party.Games.Game24Flashlight;

/// <summary>A sleepover, first in the bedroom and then at the campsite, with the night drawn over both.</summary>
public static class Game24Scene
{
    /// <summary>
    /// Higher orders are drawn on top: the curtain at 9 covers the characters at 0, the glows at 10
    /// shine over it, and a found friend is lifted to 11. The gauge takes RingOrder + 1 and the
    /// avatars ShelfOrder + 1, so 14 and 16 are in use too.
    /// </summary>
    private const int AnimalOrder = 0, CurtainOrder = 9, GlowOrder = 10, FoundOrder = 11, SpotOrder = 12;
    private const int RingOrder = 13, ShelfOrder = 15, FlashLightOrder = 17;

    /// <summary>In pixels: enough to cover the widest view from its far corner.</summary>
    private const float CurtainRadius = 3000;

    private static readonly AssetFolder _assets = BuiltIn.In("Games/Game24Flashlight");
    private static readonly Colour _night = Colour.Hex(0x142A8C);
    /// <summary>
    /// Where the beam sits on the flashlight. It serves as both the lit and the unlit position, so
    /// the beam grows in place.
    /// </summary>
    private static readonly Vec _lens = (0, 1.28f);

    /// <summary>In the order of <see cref="AnimalType"/>, as are their places in each scene.</summary>
    private static readonly Character[] _friends = [Character.Pelko, Character.Velka, Character.Tobrin, Character.Marisk];
    private static readonly Vec[] _inBedroom = [(-3.9f, -0.6f), (2.4f, -3.5f), (-1.6f, -4.1f), (5.5f, -4.1f)];
    private static readonly Vec[] _atCampsite = [(2.3f, -4.2f), (4.9f, -1.72f), (-2.2f, -3.9f), (-5.5f, -4.2f)];
    private static readonly Vec[] _waypoints = [(-3, 1), (3, -2.5f), (3, 1), (-3, -3), (3, -0.5f), (3, -3), (-3, -0.5f)];

    /// <summary>
    /// At 2.8 seconds it fits in the 3 seconds that each greeting waits.
    /// </summary>
    private static readonly RigClip _longWave = (CastClips.Hello with { Duration = 2.8f })
        .Turn("arm-right", 0, 76, 42, 76, 42, 76, 42, 76, 42, 76, 42, 0)
        .Show("mouth", (0.15f, "open"), (2.6f, "smile"));

    /// <summary>
    /// Static initialisers run from top to bottom, so this has to stay below _assets, which it
    /// reads.
    /// </summary>
    public static GameEntry Entry { get; } = new(24, _assets, Build);

    private static void Build(SceneNode scene)
    {
        scene.AddGameFurniture(TypeParticle.star);
        var bedroom = scene.AddChild("Bedroom");
        bedroom.AddBackdrop(_assets);
        var campsite = scene.AddChild("Campsite");
        campsite.AddSprite(_assets.Picture("campsite"), order: GameStaging.BackdropOrder);
        campsite.AddScenery(_assets.Rig("campsite-scenery"), order: GameStaging.BackdropOrder + 1);
        // Off until the controller swaps the scenes in the blackout.
        campsite.Active = false;

        var light = AddFlashLight(scene);
        var curtain = AddCurtain(scene, light);
        curtain.Node.Add(new Moonlight
        {
            curtain = curtain,
            glows =
            [
                bedroom.AddScenery(_assets.Rig("bedroom-glow"), order: GlowOrder),
                campsite.AddScenery(_assets.Rig("campsite-glow"), order: GlowOrder),
            ],
        });
        var shelf = AddShelf(scene);
        var mask = shelf.AddBox("Avatar mask", size: (244, 244));
        // A corner radius of 122 is half of the 244 box, which makes the mask a circle.
        mask.Add(new Clip { CornerRadius = 122 });

        // The assignment closes a circle: the controller needs the light to be built, and the
        // light needs the controller to report a find.
        var game = light.game24Controller = scene.AddChildWith(new Game24Controller
        {
            gameSounds = GameSoundsStowset.WithTune("lullaby"),
            lightController = light,
            customHintController = light.customHintController,
            curtain = curtain,
            curtainCollider = curtain.Node.Add(Collider.Circle(CurtainRadius)),
            timeShow = 3,
            duration = 2.6f,
            scene_1 = bedroom,
            scene_2 = campsite,
            animals_1 = AddFriends(bedroom, _inBedroom),
            animals_2 = AddFriends(campsite, _atCampsite),
            shelfAvatar = shelf,
            maskAvatar = mask,
            avatars = [.. Enum.GetValues<AnimalType>().Select(type => AddAvatar(mask, type))],
            helloSound = _assets.Sound("hello"),
            funSound = CastAssets.Sound("fanfare"),
            carouselStartSound = CastAssets.Sound("tick"),
            carouselStopSound = _assets.Sound("who-is-it"),
            curtainShowSound = CastAssets.Sound("magic"),
            shelfAvatarMoveSound = CastAssets.Sound("slide-in"),
            shelfBackSound = CastAssets.Sound("slide-out"),
            rightSound = CastAssets.Sound("right"),
        });
        // The handler only starts the task on the controller and returns, so the controller goes
        // on with its own timing while the friend is shown.
        game.Found += friend => game.Run(() => StepOutOfTheDark(friend));
        game.DanceBegan += () => game.Run(() => ThrowConfetti(game.animals_2));
    }

    private static List<AnimalTypes> AddFriends(SceneNode place, Vec[] feet) =>
    [
        .. _friends.Select((who, index) =>
        {
            // The clip names must match the "hello" and "fun" that Game24Controller plays.
            var dancer = who.With("hello", _longWave).With("fun", CastClips.Joy);
            var node = place.AddCharacter(dancer, feet[index], AnimalOrder, scale: 0.78f).Node;
            // The flashlight looks up colliders on this layer and then reads AnimalTypes from the
            // same node, so the layer, the collider and the component belong together.
            node.Layer = AnimalTypes.Layer;
            // Centred 2.4 up with a height of 4.9, the box runs from just under the feet to 4.85
            // above them.
            node.Add(Collider.Box(3.5f, 4.9f, centre: (0, 2.4f)));
            // The type is the index itself, which is why _friends has to keep the order of the
            // enum.
            return node.Add(new AnimalTypes { type = (AnimalType)index, fun = who.Voice.Laugh });
        }),
    ];

    /// <summary>It starts off the centre lines, where the hint has no path, and pointing at nobody.</summary>
    private static FlashLightController AddFlashLight(SceneNode scene)
    {
        var node = scene.AddSprite(_assets.Picture("flashlight-off"), at: (0.4f, -3.9f), FlashLightOrder, scale: 0.8f).Node;
        // Starts invisible; FlashLightController.Show requires this group and fades it in.
        node.Add(new Group { Alpha = 0 });
        // The point that is searched, at the far end of the beam. The flashlight is scaled by 0.8,
        // so 3.3 here is 2.64 in the world.
        var point = node.AddChild("Point", at: (0, 3.3f));
        // A child of the scene and not of the flashlight, so it does not take on that scale of
        // 0.8; FollowSpots keeps it at the point.
        var spot = scene.AddChild("Spot");
        var emptyRing = spot.AddSprite(_assets.Picture("ring-empty"), order: RingOrder);
        // Matches the initial false of _isRingShown; otherwise ShowRing would see no change and
        // leave the ring visible.
        emptyRing.Alpha = 0;

        // The spot at scale 0 and the beam at 0.6 equal the unlit state in Shine, so the first
        // press grows them from there.
        var light = node.Add(new FlashLightController
        {
            customHintController = AddHint(scene, node),
            flashSpot = spot.AddSprite(_assets.Picture("spot"), order: SpotOrder, scale: 0).Node,
            flashLight = node.AddSprite(_assets.Picture("beam"), _lens, SpotOrder, scale: 0.6f).Node,
            scaleUpSize = Vec.One,
            scaleDownSize = Vec.All(0.6f),
            scaleUpPosition = _lens,
            scaleDownPosition = _lens,
            rayCastPosition = point,
            holdTime = 1.2f,
            progressBar = spot.AddGauge(_assets.Picture("ring"), FillStyle.Radial, RingOrder + 1),
            emptyProgressBar = emptyRing,
            tap = CastAssets.Sound("switch"),
            collider = node.Add(Collider.Box(3, 3.8f)),
            flashOff = _assets.Picture("flashlight-off"),
            flashOn = _assets.Picture("flashlight-on"),
        });
        spot.Add(new FollowSpots { flashPoint = point });
        return light;
    }

    private static CustomHintController AddHint(SceneNode scene, SceneNode flashLight) =>
        scene.AddChildWith(new CustomHintController
        {
            flashLight = flashLight,
            hintPositions = [.. _waypoints.Select(at => scene.AddChild("Waypoint", at))],
            leftUpHint = scene.AddChild("Top left", at: (-5, 2.5f)),
            rightUpHint = scene.AddChild("Top right", at: (5, 2.5f)),
            leftBotHint = scene.AddChild("Bottom left", at: (-5.5f, -3.5f)),
            rightBotHint = scene.AddChild("Bottom right", at: (5.5f, -3.5f)),
        });

    private static UiImage AddCurtain(SceneNode scene, FlashLightController light)
    {
        var node = scene.AddBox("Curtain", size: (2 * CurtainRadius, 2 * CurtainRadius));
        // Turns the pixel sizes of the box into world units.
        node.LocalScale = Vec.All(1 / Camera.PixelsPerUnit);
        // The hole is in the middle of the disc, so the whole curtain travels with the point. That
        // is why its radius has to reach past the window from wherever the light goes.
        node.Add(new FollowSpots { flashPoint = light.rayCastPosition });
        // Fully lit, the spot has scale 1.8 and the hole a radius of 1.3 times 1.8, or 2.34 world
        // units. At scale 0 the border becomes 0 and the curtain is whole again.
        node.Add(new Peephole { spot = light.flashSpot, spotRadius = 1.3f });
        // The corner radius is half the box, which makes the disc that Peephole counts on when it
        // subtracts the hole from it.
        return node.Add(new UiImage { Colour = _night.WithAlpha(0), CornerRadius = CurtainRadius, Order = CurtainOrder });
    }

    /// <summary>Measured in pixels, but in the world, so that the flashlight is never lost behind it.</summary>
    private static UiNode AddShelf(SceneNode scene)
    {
        var ceiling = scene.AddChild("Ceiling", at: (0, Camera.HalfHeight));
        ceiling.LocalScale = Vec.All(1 / Camera.PixelsPerUnit);
        var shelf = ceiling.AddBox("Avatar shelf");
        shelf.Position = (0, Game24Controller.ShelfHiddenY);
        shelf.AddSprite(_assets.Picture("avatar-shelf"), order: ShelfOrder);
        return shelf;
    }

    private static AnimalTypes AddAvatar(SceneNode mask, AnimalType type)
    {
        var avatar = mask.AddSprite(_assets.Picture($"avatar-{_friends[(int)type].Name}"), order: ShelfOrder + 1).Node;
        // Stays off until the carousel brings it in through Enter.
        avatar.Active = false;
        return avatar.Add(new AnimalTypes { type = type });
    }

    /// <summary>The one who is found jumps for joy in full view, even if the child lets go of the flashlight.</summary>
    private static async Task StepOutOfTheDark(Rig friend)
    {
        Effects.Sparkles().PlayAt(friend.Node.Position + (0, 2.6f));
        // Lifted above the curtain for 1.6 seconds, then faded out, and only then put back under
        // it with full alpha, so the return is not seen as a jump.
        friend.Order = FoundOrder;
        await Wait.Seconds(1.6f);
        await friend.FadeTo(0, 0.3f);
        (friend.Order, friend.Alpha) = (AnimalOrder, 1);
    }

    private static async Task ThrowConfetti(List<AnimalTypes> friends)
    {
        // Four friends at 0.65 seconds each take 2.6, within the 3.8 seconds the controller gives
        // the dance.
        foreach (var friend in friends)
        {
            friend.SayFun();
            Effects.Confetti().PlayAt(friend.Node.Position + (0, 4));
            await Wait.Seconds(0.65f);
        }
    }
}
