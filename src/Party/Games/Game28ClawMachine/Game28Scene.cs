/*
 * Builds the arcade scene and wires its parts to each other. Build makes the lamps first, then the
 * claw that uses them, then the controls that steer the claw, and then the game, which needs both
 * lamps and claw. The claw gets its link back to the game only at that point. From there events
 * carry the play: the claw raises Missed, Caught and Delivered, the game raises Opened and
 * FinaleBegun, and the handlers here answer with the actor's moves, sounds and sparkles.
 */
using Party.Cast;
using Party.Games.Framework;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Party.Games.Game28ClawMachine;

/// <summary>A claw machine in an arcade, with Pelko cheering on a step by the controls.</summary>
public static class Game28Scene
{
    private const int ShadowOrder = 0, ToyOrder = 1, ClawOrder = 2, HeadOrder = 3;
    private const int MachineOrder = 4, FrontOrder = 5, GlowOrder = 6;
    private const float BasketX = 4.65f, LampY = 4.54f;

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay above Entry, which passes it
    /// on.
    /// </summary>
    private static readonly AssetFolder _assets = BuiltIn.In("Games/Game28ClawMachine");
    private static readonly Vec _basket = (BasketX, -3);

    public static GameEntry Entry { get; } = new(28, _assets, Build);

    /// <summary>
    /// Lamps, seats and the finale all count along this one order. CheckToys pairs LampOrder with
    /// the lamps by position, so lamps built in another order would light up for the wrong colour.
    /// </summary>
    private static IReadOnlyList<ToyType> Colours => Light28Controller.LampOrder;

    private static void Build(SceneNode scene)
    {
        scene.AddGameFurniture(TypeParticle.ball);
        scene.AddBackdrop(_assets);
        scene.AddSprite(_assets.Picture("machine"), order: MachineOrder);
        var pelko = scene.AddActor(Character.Pelko, at: (-5.38f, -5.1f), FrontOrder, scale: 0.52f);
        foreach (var (index, colour) in Colours.Index()) AddToy(scene, colour, Seat(index));

        var lights = scene.AddChildWith(new Light28Controller
        {
            slot = AddLamp(scene, _assets.Picture("slot-lamp"), at: (BasketX, -4.9f)),
            lamps = [.. Colours.Select((colour, index) => AddLamp(scene, Art("lamp", colour), (-3 + 1.5f * index, LampY)))],
            welcomeSound = _assets.Sound("light-show"),
        });
        var claw = AddClaw(scene, lights);
        AddControls(scene, claw);
        scene.AddChildWith(new CheckApplicationPause());
        // The claw calls its game without a null check when it is steered or dropped, so the link
        // is set in the same step that creates the game.
        var game = claw.game28Controller = scene.AddChildWith(new Game28Controller
        {
            gameSounds = GameSoundsStowset.WithTune("bouncy"),
            light28 = lights,
            manipulator = claw,
        });

        game.Opened += () => pelko.Greet();
        claw.Missed += () => pelko.ShakeHead();
        claw.Caught += () =>
        {
            // Caught is raised each time a catch starts, and MoveUp can start the same catch
            // again, so the sound is not laid over itself.
            CastAssets.Sound("boing").PlaySoundIfNotPlaying();
            pelko.Perform("tap", pelko.Character.Voice.Laugh);
        };
        claw.Delivered += colour =>
        {
            // The lamp is found by comparing pictures. This needs Picture to give equal results
            // for the same name, and a lamp for each colour that can be delivered.
            Effects.Sparkles().PlayAt(lights.lamps.Find(lamp => lamp.Picture == Art("lamp", colour))!.Node.Position);
            pelko.Cheer();
        };
        game.FinaleBegun += () => game.Run(() => Celebrate(scene, pelko));
    }

    /// <summary>
    /// Builds names such as "toy-blue" or "lamp-grey" from the enum member, so renaming a ToyType
    /// member also means renaming its pictures.
    /// </summary>
    private static Picture Art(string kind, ToyType colour) => _assets.Picture($"{kind}-{colour.ToString().ToLowerInvariant()}");

    /// <summary>
    /// Seats run from x = -5 to 2.4. Toys 1.3 wide and 1.85 apart leave gaps of 0.55, which the
    /// claw's sensor, 0.9 wide, spans; change these numbers together.
    /// </summary>
    private static Vec Seat(int index) => (-5 + 1.85f * index, -1.6f);

    private static Sprite AddLamp(SceneNode parent, Picture lit, Vec at = default)
    {
        var lamp = parent.AddSprite(lit, at, GlowOrder);
        lamp.Alpha = 0;
        return lamp;
    }

    private static void AddToy(SceneNode scene, ToyType colour, Vec at)
    {
        var toy = scene.AddSprite(Art("toy", colour), at, ToyOrder).Node;
        var puff = Effects.Puff();
        puff.Pictures = [_assets.Picture("puff")];
        toy.Add(Collider.Box(1.3f, 1.5f));
        // The puff is a child of the toy and travels with it, but the shadow belongs to the scene,
        // so it stays on the ground and has to be faded separately when the toy is lifted.
        toy.Add(new ToysController
        {
            toyType = colour,
            vfx = toy.AddChildWith(puff),
            shadow = scene.AddShadow(at + (0, -0.9f), width: 1.6f, ShadowOrder),
        });
    }

    private static ManipulatorController AddClaw(SceneNode scene, Light28Controller lights)
    {
        // The cable is the node that moves. The washer hangs from it and the fingers from the
        // washer, so turning the washer swings the whole hand, while the trolley stands apart and
        // copies only the cable's x.
        var body = scene.AddSprite(_assets.Picture("cable"), at: (BasketX, 2.6f), ClawOrder).Node;
        scene.AddSprite(_assets.Picture("trolley"), at: (BasketX, 3.34f), HeadOrder).Node.Add(new Trolley(body));
        var washer = body.AddSprite(_assets.Picture("washer"), at: (0, 0.3f), HeadOrder).Node;
        var claw = body.Add(new ManipulatorController
        {
            light28 = lights,
            manipulator = body,
            washer = washer,
            fingerL = washer.AddChild("Left finger", at: (-0.26f, -0.54f)),
            fingerR = washer.AddChild("Right finger", at: (0.26f, -0.54f)),
            leftBorder = -5,
            downBorder = -0.4f,
            duration = 0.55f,
            moveSound = _assets.Sound("motor"),
            moveYsound = _assets.Sound("winch"),
            stopSound = _assets.Sound("clunk"),
            teloportSound = _assets.Sound("prize"),
            wrongSound = CastAssets.Sound("wrong"),
        });
        // Each fingertip needs a reference to the claw, so the list can be filled only once the
        // claw exists. The numbers must match StopFinger, where 0 is the left finger.
        claw.fingers = [AddFinger(claw, claw.fingerL, number: 0), AddFinger(claw, claw.fingerR, number: 1)];

        // Wide enough that no drop between two toys comes up empty.
        var sensor = AddSensor(washer, at: (0, -0.75f), size: (0.9f, 0.3f));
        claw.colliderManipulator = sensor.Add(new ColliderManipulator { manipulator = claw });
        return claw;
    }

    private static FingerSens AddFinger(ManipulatorController claw, SceneNode joint, int number)
    {
        var isRight = number != 0;
        joint.AddSprite(_assets.Picture("finger"), order: ClawOrder).Mirrored = isRight;
        return AddSensor(joint, at: (isRight ? 0.08f : -0.08f, -1.5f), size: (0.1f, 0.1f))
            .Add(new FingerSens { manipulator = claw, fingerNum = number });
    }

    private static SceneNode AddSensor(SceneNode parent, Vec at, Vec size) =>
        parent.AddChild("Sensor", at).Add(new Collider { Size = size, IsTrigger = true }).Node;

    private static void AddControls(SceneNode scene, ManipulatorController claw)
    {
        var left = AddControl("lever-left", at: (-2.96f, -3.88f));
        var right = AddControl("lever-right", at: (-0.84f, -3.88f));
        var button = AddControl("button", at: (1.7f, -4.04f));
        left.Add(new LeverL { manipulator = claw, onPressed = AddPressedLook(left, "lever-left-pressed") });
        right.Add(new LeverR { manipulator = claw, onPressed = AddPressedLook(right, "lever-right-pressed") });
        button.Add(new BlueButton { manipulator = claw, mylight = AddLamp(button, _assets.Picture("button-glow")) });
        // GetPosForHint picks from this list by index, so the order left, right, button matters.
        claw.btns = [left, right, button];

        SceneNode AddControl(string name, Vec at)
        {
            // MachineControl moves a control between fixed local heights, so the mount takes up
            // the difference: for y = -3.88 the mount stands at -2.48 and the control rests at
            // -1.4 below it.
            Vec rest = (0, MachineControl._origPosY);
            var control = scene.AddChild("Mount", at - rest).AddSprite(_assets.Picture(name), rest, FrontOrder).Node;
            control.Add(Collider.Box(2.1f, 2.6f));
            return control;
        }
    }

    private static Sprite AddPressedLook(SceneNode lever, string name)
    {
        var look = lever.AddSprite(_assets.Picture(name), order: GlowOrder);
        look.Node.Active = false;
        return look;
    }

    /// <summary>The toys that were won leap out of the basket and bounce for joy.</summary>
    private static async Task Celebrate(SceneNode scene, Actor pelko)
    {
        CastAssets.Sound("fanfare").PlaySound();
        pelko.Dance();
        foreach (var (index, colour) in Colours.Index())
        {
            // These are new sprites, since the toys that were won have faded out and left the
            // scene tree.
            var toy = scene.AddSprite(Art("toy", colour), _basket, ToyOrder, scale: 0).Node;
            CastAssets.Sound("hop").PlaySound();
            _ = toy.ScaleTo(1, 0.25f);
            // Neither tween is awaited, so the next toy leaves 0.25 s later while this one is
            // still in its 0.8 s leap. On landing it hops for good on its own seat.
            _ = toy.JumpTo(Seat(index), height: 3.6f, seconds: 0.8f).With(Ease.Linear).WhenDone(() =>
            {
                Effects.Sparkles().PlayAt(toy.Position);
                toy.JumpTo(Seat(index), height: 0.9f, seconds: 0.55f).With(Ease.Linear).Forever();
            });
            await Wait.Seconds(0.25f);
        }

        Effects.Confetti().PlayAt((-4, 2));
        Effects.Confetti().PlayAt((4, 2));
    }
}
