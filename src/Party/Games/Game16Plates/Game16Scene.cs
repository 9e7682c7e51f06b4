/*
 * Assembles the plate game: Build lays out the terrace, table, guests and two plates, then hands
 * them to a Game16Controller, which runs the play. AddGuest and AddPlate give both sides a
 * SizeDragCondition, and a plate is accepted when the two sizes are equal. The _guests table
 * drives everything that is kept per animal, so its order links animals, complaint sounds and
 * places in the finale. The controller's AllServed event leads back here, to CallEveryoneBack,
 * which brings in the dancers.
 */
using Game16;
using Party.Cast;
using Party.Games.Framework;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Party.Games.Game16Plates;

/// <summary>A café terrace. The guests come up from behind a long table, and the little ones bring a stool.</summary>
public static class Game16Scene
{
    /// <summary>
    /// Animals are drawn behind the table, so its front hides them as they rise and sink. Stools go
    /// behind the animals, plates in front of it all.
    /// </summary>
    private const int StoolOrder = -2, AnimalOrder = -1, TableOrder = 0, ShadowOrder = 1, PresentOrder = 2, PlateOrder = 3;
    private const string HelloCue = "hello", EatCue = "eat";

    /// <summary>The dancers are gone as the end pop-up comes in: drawing both at once is slow.</summary>
    private const float DanceSeconds = 2.6f, BowOutSeconds = 0.4f;

    private static readonly AssetFolder _assets = BuiltIn.In("Games/Game16Plates");

    /// <summary>The last of them always comes last.</summary>
    private static readonly (Character Who, SizeType Size)[] _guests =
    [
        (Character.Mouse, SizeType.Little),
        (Character.Lumsa, SizeType.Big),
        (Character.Pirra, SizeType.Little),
        (Character.Gorvo, SizeType.Big),
        (Character.Dorrin, SizeType.Little),
        (Character.Elephant, SizeType.Big),
    ];

    public static GameEntry Entry { get; } = new(16, _assets, Build);

    private static void Build(SceneNode scene)
    {
        scene.AddGameFurniture(TypeParticle.candy);
        scene.AddBackdrop(_assets);
        scene.AddSprite(_assets.Picture("table"), order: TableOrder);
        AddPresent(scene, x: 6);
        var branch = scene.AddScenery(_assets.Rig("corner-branch"), order: StoolOrder);
        branch.Node.Add(new SetSelfPos { spriteDrawer = branch });

        var guests = scene.AddChild("Guests");
        guests.Add(new Game16CharacterPositions { characters = [guests] });

        // Plates exist before the controller because it requires them. Their drag components need
        // the controller in turn, so they are added in the loop after it.
        var big = AddPlate(scene, "plate-big", SizeType.Big, touchArea: (6, 4.4f));
        var little = AddPlate(scene, "plate-little", SizeType.Little, touchArea: (3.5f, 2.9f));
        var game = scene.AddChildWith(new Game16Controller
        {
            gameSounds = GameSoundsStowset.WithTune("kitchen"),
            _animals = [.. _guests.Select(guest => AddGuest(guests, guest.Who, guest.Size))],
            _animalsWrong = [.. _guests.Select(guest => guest.Who.Voice.Wrong)],
            _bigPlate = big,
            _littlePlate = little,
            slots = [scene.AddChild("Big spot", at: (-4.4f, -3.5f)), scene.AddChild("Little spot", at: (-0.5f, -3.8f))],
            _appear = CastAssets.Sound("appear"),
            _right = CastAssets.Sound("right"),
            _wrong = CastAssets.Sound("wrong"),
            _out = _assets.Sound("munch-and-away"),
        });
        foreach (var plate in new[] { big, little })
        {
            plate.Add(new DragAndDropController { game16Controller = game });
            plate.Add(new MovementItem16 { _game16Controller = game });
        }

        // AllServed is raised as the last guest starts to eat, so the dancers join while that
        // guest is still at the table.
        game.AllServed += () => CallEveryoneBack(guests);
    }

    /// <summary>
    /// Builds a guest that stays switched off until the controller calls it up. The controller
    /// takes the animal's first child as the place for the plate, so the hole must be added before
    /// the stool.
    /// </summary>
    private static SceneNode AddGuest(SceneNode parent, Character who, SizeType size)
    {
        // Feet and mouth are heights in the parent's space, and reach is the size of the drop area
        // there. Whatever hangs on the scaled animal is divided by scale to cancel it: a big
        // guest's hole sits at (0.6 + 3.3) / 1.4, about 2.79, in local units, which brings it back
        // to 0.6 on screen.
        var (scale, feet, mouth, reach) = size == SizeType.Big
            ? (1.4f, -3.3f, 0.6f, new Vec(4.4f, 5))
            : (0.62f, -1.6f, -0.1f, new Vec(3, 3.4f));
        var guest = who.With("appear", CastClips.Hello.Raise(0.4f, HelloCue)).With("right", CastClips.Eat.Raise(0.1f, EatCue));
        var rig = parent.AddCharacter(guest, at: (1, feet), AnimalOrder, scale);
        var animal = rig.Node;
        animal.Active = false;
        animal.Add(new ClickCharacterController { tapSound = who.Voice.Tap });

        var hole = animal.AddChild("Hole", at: (0, (mouth - feet) / scale));
        hole.Add(Collider.Box(reach.X / scale, reach.Y / scale));
        hole.Add(new HoleController { sizeDragHole = hole.Add(new SizeDragCondition { sizeType = size }), target = hole });

        if (size == SizeType.Little) animal.AddSprite(_assets.Picture("stool"), order: StoolOrder, scale: 1 / scale);
        var costume = rig.NodeAt("body").AddRig(_assets.Rig("costume"));
        animal.Add(new ItemChange
        {
            skeleton = costume,
            setAttachmentName = "costume",
            attachmentNames = ["bow-tie", "bib", "neckerchief", "flowers"],
        });

        // The cues come from the clips themselves, which keeps voice and sparkles in step with the
        // movement. A cue other than the eating one gets the hello voice and no effects.
        rig.EventRaised += cue =>
        {
            (cue.Name == EatCue ? who.Voice.Eat : who.Voice.Hello).PlaySound();
            if (cue.Name != EatCue) return;

            Effects.Sparkles().PlayAt(hole.Position);
            Effects.Hearts().PlayAt(hole.Position + (0, reach.Y / 2));
        };
        return animal;
    }

    /// <summary>
    /// The plate starts at scale 0 and thus unseen; the controller's LayPlate puts it on its spot
    /// and grows it to MovementItem16.Size.
    /// </summary>
    private static SceneNode AddPlate(SceneNode scene, string picture, SizeType size, Vec touchArea)
    {
        var plate = scene.AddSprite(_assets.Picture(picture), order: PlateOrder, scale: 0).Node;
        plate.Add(Collider.Box(touchArea.X, touchArea.Y, centre: (0, 0.2f)));
        plate.Add(new SizeDragCondition { sizeType = size });
        return plate;
    }

    /// <summary>
    /// The shadow hangs on the scene and not on the present, so it stays on the ground while the
    /// present lifts.
    /// </summary>
    private static void AddPresent(SceneNode scene, float x)
    {
        scene.AddShadow(at: (x, -3.55f), width: 2.2f, ShadowOrder);
        var present = scene.AddSprite(CastAssets.Prop("present"), at: (x, ShakePresent.RestY), PresentOrder);
        present.AddTouchArea();
        present.Node.Add(new ShakePresent { click = _assets.Sound("rattle") });
    }

    /// <summary>The finale: while the last guest eats, the big ones dance beside him and the little ones on the table.</summary>
    private static void CallEveryoneBack(SceneNode guests)
    {
        CastAssets.Sound("cheer").PlaySound();
        // One place for each guest but the last: Zip stops at the shorter list, so with six guests
        // and five places the elephant, who is still eating, gets no double. Places pair with
        // _guests by position, the higher ones (-2.5) falling to big animals.
        Vec[] places = [(-2.2f, -4.7f), (-3.4f, -2.5f), (0.4f, -4.9f), (5.3f, -2.5f), (3, -4.7f)];
        foreach (var ((who, size), place) in _guests.Zip(places))
        {
            var isBig = size == SizeType.Big;
            var dancer = guests.AddCharacter(who, place, isBig ? StoolOrder : PlateOrder, scale: isBig ? 1.05f : 0.55f);
            // Different speeds keep the dancers from moving in unison.
            dancer.PlayThenLoop("appear", "dance").Speed = Dice.Range(0.7f, 1.1f);
            // Each dancer starts to shrink after 2.6 s and is destroyed at about 3 s.
            dancer.Node.ScaleTo(0, BowOutSeconds).With(Ease.InBack).After(DanceSeconds).WhenDone(dancer.Node.Destroy);
            if (isBig) Effects.Confetti().PlayAt(dancer.Node.Position + (0, 4));
        }
    }
}
