/*
 * Builds the whole scene and wires it up when the game entry calls Build. Each row of _friends
 * becomes a place with a character, a plate that accepts drops and a thought bubble, and each row
 * of _treats becomes a draggable item for the spawner. Game3Controller receives both and runs the
 * rounds, and its events come back here as hearts after a meal and as dancing with confetti at the
 * end.
 */
using Game15;
using Game6;
using Party.Cast;
using Party.Games.Framework;
using Party.Shell.Animations;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Game3;

/// <summary>The deck of a tree house. Three friends sit at the table, and the treats turn up on a tray before it.</summary>
public static class Game3Scene
{
    /// <summary>
    /// From back to front: the friends sit behind the table, and a treat is drawn over plates and
    /// bubbles.
    /// </summary>
    private const int FriendOrder = 0, TableOrder = 1, PlateOrder = 2, BubbleOrder = 3, TreatOrder = 4;
    private const float TreatScale = 0.82f, MouthY = -0.2f;

    private static readonly AssetFolder _assets = BuiltIn.In("Games/Game03FeedingFriends");

    private static readonly (Character Who, string Plate, float X)[] _friends =
    [
        (Character.Marisk, "plate-blue", -4.3f),
        (Character.Lumsa, "plate-red", 0),
        (Character.Gorvo, "plate-green", 4.3f),
    ];

    /// <summary>
    /// The index in this table becomes the treat's number, from 0 to 8, which Game3Controller
    /// copies to the plate that wishes for it. Numbers must stay distinct to tell the treats apart.
    /// </summary>
    private static readonly (string Prop, string Sound)[] _treats =
    [
        ("cupcake", "chomp"), ("pizza-slice", "chomp"), ("apple", "chomp"),
        ("ice-cream", "slurp"), ("donut", "chomp"), ("watermelon", "slurp"),
        ("hot-dog", "chomp"), ("strawberry", "slurp"), ("cookie", "chomp"),
    ];

    public static GameEntry Entry { get; } = new(3, _assets, Build);

    private static void Build(SceneNode scene)
    {
        scene.AddGameFurniture(TypeParticle.candy);
        scene.AddBackdrop(_assets);
        scene.AddSprite(_assets.Picture("table"), at: (0, -2.02f), TableOrder);
        scene.AddSprite(_assets.Picture("tray"), at: (0, -4.36f), PlateOrder);

        PlateAndBubble[] places = [.. _friends.Select(friend => AddPlace(scene, friend.Who, friend.Plate, friend.X))];
        var game = scene.AddChildWith(new Game3Controller
        {
            gameSounds = GameSoundsStowset.WithTune("kitchen"),
            platesAndBubbles = places,
            moveOutTargets = [.. _friends.Select(friend => scene.AddChild("Mouth", at: (friend.X, MouthY)))],
            itemSpawnController = scene.AddChildWith(new ItemSpawnController
            {
                items = [.. _treats.Select((treat, number) => AddTreat(scene, treat.Prop, treat.Sound, number))],
                itemSpawnPoints = scene.AddRow("Tray", count: 3, centre: (0, -4.3f), step: (2.5f, 0)),
                itemSpawnAnimation = scene.AddChildWith(new ItemScaleSpawnAnimation { animDuration = 0.6f }),
                customSpawnCall = true,
                executeEndGameEvent = false,
            }),
        });

        // Each pass has its own friend variable, so the handlers keep their friend even after the
        // controller shuffles the places.
        foreach (var friend in places.Select(place => place.pelkoFriend))
        {
            game.MealEaten += () => Effects.Hearts().PlayAt(friend.Node.Position + (0, 4));
            game.FinaleStarted += () => Celebrate(friend);
        }
    }

    private static PlateAndBubble AddPlace(SceneNode scene, Character who, string plate, float x)
    {
        // The names fun, tap-1 and eat must match the defaults in RigraAnimationUnit, which plays
        // clips by name. The event raised in the eat clip is what makes that unit play its sound.
        var guest = who.With("fun", CastClips.Joy).With("tap-1", CastClips.Tap).With("eat", CastClips.Eat.Raise(0.7f, "talk"));
        var rig = scene.AddCharacter(guest, at: (x, -2.4f), FriendOrder, scale: 0.9f).Without("shadow");

        // Against a plain bib, a treat shows whatever the colour of the shirt.
        rig.NodeAt("body").AddSprite(_assets.Picture("bib"));
        var friend = rig.Node.Add(new RigraAnimationUnit { rigra = rig, sound = who.Voice.Eat });
        scene.AddSprite(_assets.Picture(plate), at: (x, -2.08f), PlateOrder);

        // A treat may be handed to the friend as well as put on the plate.
        var serving = scene.AddChild($"{who.Name}'s plate", at: (x, -1.4f));
        // The box below is scaled too: 4.8 by 8.2 becomes about 3.9 by 6.7. That is narrower than
        // the 4.3 between friends, so neighbouring places do not overlap.
        serving.LocalScale = Vec.All(TreatScale);
        // The condition has no number of its own yet; the controller writes one at the start of
        // each round.
        var slot = serving.MakeDropSlot(new NumberDragCondition(), Collider.Box(4.8f, 8.2f, centre: (0, 2.3f)));
        serving.Add(new ButtonDownHandler { onClick = () => Tickle(friend, who.Voice) });

        return new PlateAndBubble(friend, AddBubble(scene, at: (x + 1.2f, 1.2f)), slot, who.Voice.Joy, who.Voice.Wrong);
    }

    private static BubbleController AddBubble(SceneNode scene, Vec at)
    {
        Vec middle = (-0.45f, 2.45f);
        var thought = scene.AddChild("Thought", at);
        // Only the parent sways, so the local places that BubbleController records and restores
        // are not disturbed. The random duration keeps the bubbles of the three friends out of
        // step.
        _ = thought.MoveLocalBy((0, 0.12f), Dice.Range(1.4f, 2)).With(Ease.InOutSine).Forever(LoopMode.Yoyo);
        // The places and scales given here are the ones the bubbles later grow to. The first
        // treat's picture only fills the drawer until ShowSprite replaces it; until then the
        // content is collapsed.
        return thought.Add(new BubbleController
        {
            appearSound = _assets.Sound("think"),
            bubbles =
            [
                thought.AddSprite(_assets.Picture("bubble-dot"), at: (0.2f, 0.3f), BubbleOrder, scale: 0.55f).Node,
                thought.AddSprite(_assets.Picture("bubble-dot"), at: (0.25f, 0.85f), BubbleOrder, scale: 0.9f).Node,
                thought.AddSprite(_assets.Picture("bubble"), middle, BubbleOrder).Node,
            ],
            contentSpriteDrawer = thought.AddSprite(CastAssets.Prop(_treats[0].Prop), middle, BubbleOrder, scale: 0.8f),
        });
    }

    private static Game3NumberDragCondition AddTreat(SceneNode scene, string prop, string sound, int number)
    {
        var treat = scene.AddSprite(CastAssets.Prop(prop), order: TreatOrder, scale: TreatScale);
        // No position is given, so the treats would all show on one spot if they were active
        // before they are spawned.
        treat.Node.Active = false;

        var mover = new MoveInTargetPointAnimationController { game3WrongAction = true, correctAnimDuration = 0.4f };
        mover.Placed += () => Effects.Sparkles().PlayAt(treat.Node.Position);
        return treat.MakeDragItem(new Game3NumberDragCondition { number = number, typedSound = CastAssets.Sound(sound) }, mover);
    }

    private static void Tickle(RigraAnimationUnit friend, Voice voice)
    {
        // The flag has to be read before PlayTapAnimation sets it; in the other order no tap would
        // be heard.
        if (!friend.noTab) voice.Tap.PlaySound();
        friend.PlayTapAnimation();
    }

    private static void Celebrate(RigraAnimationUnit friend)
    {
        friend.rigra.LoopOutOfStep("dance");
        Effects.Confetti().PlayAt(friend.Node.Position + (0, 3));
    }
}
