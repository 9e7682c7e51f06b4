/*
 * Lays out the picnic from the _things table and wires its parts together. The TapItemsController
 * is made first, because the items hang below its node and point back to it, and its tapItems are
 * filled in afterwards. Its Found event then puts a filler where a found thing was. Touches on
 * Pelko or his bubble go to TapAnimation, and Game11Controller counts the finds and starts the
 * finale, for which the friends wait below the view.
 */
using Party.Cast;
using Party.Games.Framework;
using Party.Shell.Animations;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Game11;

/// <summary>A picnic in a woodland clearing. Pelko stands under his thought bubble, with his things all about.</summary>
public static class Game11Scene
{
    private const int ShadowOrder = 0, ItemOrder = 1, PelkoOrder = 2, BubbleOrder = 3, FriendsOrder = 4;

    private static readonly AssetFolder _assets = BuiltIn.In("Games/Game11ThoughtBubble");

    /// <summary>
    /// Holds each ItemType but None exactly once. TapItemsController draws its kinds from the enum,
    /// so a kind missing here would be asked for with nothing to tap, and the lookup in Found goes
    /// by type.
    /// </summary>
    private static readonly Thing[] _things =
    [
        new(ItemType.AirBallon, _assets.Picture("air-balloon"), (-0.6f, 2.4f), 1, null),
        new(ItemType.Ballons, _assets.Picture("balloons"), (2.4f, 2.4f), 1, null),
        new(ItemType.Owl, _assets.Picture("owl"), (5.8f, 2.7f), 1, null),
        new(ItemType.Cactus, _assets.Picture("cactus"), (-1.4f, -0.42f), 1, 1.05f),
        new(ItemType.Cake, CastAssets.Prop("cake"), (1, -0.34f), 0.54f, 1.05f),
        new(ItemType.Juice, CastAssets.Prop("juice"), (3.4f, -0.48f), 1, 1.05f),
        new(ItemType.Hate, CastAssets.Prop("party-hat"), (5.8f, -0.38f), 1, 1),
        new(ItemType.Boots, _assets.Picture("boots"), (-1.4f, -3.65f), 1, 0.95f),
        new(ItemType.Ball, CastAssets.Prop("ball"), (1.05f, -3.7f), 0.92f, 0.88f),
        new(ItemType.Umbrella, _assets.Picture("umbrella"), (3.4f, -3.55f), 1, 1.02f),
        new(ItemType.Package, CastAssets.Prop("present"), (5.8f, -3.6f), 0.92f, 0.95f),
    ];

    /// <summary>
    /// The bone names are the keys by which a landing finds its friend. Game11Clips raises a
    /// landing for each bone of the skeleton, and one that isn't listed here would make the lookup
    /// throw.
    /// </summary>
    private static readonly (string Bone, Character Who)[] _friends =
        [("cat", Character.Velka), ("rabbit", Character.Tobrin), ("squirrel", Character.Dorrin)];

    public static GameEntry Entry { get; } = new(11, _assets, Build);

    private static void Build(SceneNode scene)
    {
        scene.AddGameFurniture(TypeParticle.star);
        scene.AddBackdrop(_assets);
        var pelko = scene.AddCharacter(Game11Clips.Pelko, at: (-5.1f, -5.1f), PelkoOrder, scale: 0.8f);
        var bubble = scene.AddRig(Game11Clips.ForBubble(_assets.Rig("bubble")), at: (-4.7f, 1.6f), BubbleOrder);

        var taps = scene.AddChildWith(new TapItemsController
        {
            pelko = pelko,
            bubble = bubble,
            friendsPelko = AddFriends(scene, pelko),
            bubbleAppearSound = CastAssets.Sound("appear"),
            pelkoRight = Character.Pelko.Voice.Joy,
            pelkoWrong = Character.Pelko.Voice.Wrong,
            pelkoHi = Character.Pelko.Voice.Hello,
            rightCatSound = Character.Velka.Voice.Joy,
            rightRabbitSound = Character.Tobrin.Voice.Joy,
            rightSquirrelSound = Character.Dorrin.Voice.Joy,
            itemActionSounds = ItemActionSoundsStowset.Usual,
        });
        var settings = scene.AddChildWith(new TapItemSettings { rightRotateEase = Ease.InBack });
        // Must be complete before play starts, since the number of items decides when the game
        // ends.
        taps.tapItems = [.. _things.Select(thing => AddItem(taps, settings, thing))];
        taps.Found += item =>
        {
            // Always finds its entry, because each item was made from one of _things.
            FillGap(scene, Array.Find(_things, thing => thing.Type == item.itemType)!);
            Effects.Sparkles().PlayAt(item.Node.Position);
            Effects.Hearts().PlayAt(bubble.Node.Position + (0, 0.8f));
        };

        pelko.Node.Add(Collider.Box(3.2f, 5, centre: (0, 2.5f)));
        pelko.Node.Add(new ButtonDownHandler { onClick = taps.TapAnimation });
        bubble.Node.Add(Collider.Circle(1.7f));
        bubble.Node.Add(new ButtonDownHandler { onClick = taps.TapAnimation });

        scene.AddChildWith(new Game11Controller { tapItemsController = taps, gameSounds = GameSoundsStowset.WithTune("game") });
    }

    private static TapItem AddItem(TapItemsController taps, TapItemSettings settings, Thing thing)
    {
        var node = taps.Node.AddChild(thing.Type.ToString(), thing.At);
        // Hangs on the node and not on the picture, so idle movement of the picture leaves the
        // shadow where it is.
        var shadow = thing.Ground is { } ground ? node.AddShadow(at: (0, -ground), width: 1.6f, ShadowOrder) : null;
        var picture = node.AddSprite(thing.Picture, order: ItemOrder, scale: thing.Scale).Node;
        // The owl has no shadow either, so it must be tested first: it sways in place, while the
        // balloons drift. Their random durations keep them from moving in step.
        if (thing.Type == ItemType.Owl) picture.Add(new RotateIdleClickAnimation { rotationOffset = (0, 0, 3) });
        else if (shadow is null) picture.Add(new MoveIdleClickAnimation { moveDuration = Dice.Range(2.6f, 3.6f) });

        node.Add(Collider.Box(2.3f, 2.5f));
        return node.Add(
            new TapItem { itemType = thing.Type, tapItemsController = taps, tapItemSettings = settings, shadow = shadow });
    }

    /// <summary>Flowers or a butterfly take the place of a thing that is found, so that the clearing never looks bare.</summary>
    private static void FillGap(SceneNode scene, Thing thing)
    {
        var art = _assets.Rig(thing.Ground is null ? "flutter" : "posy");
        // Stands where the shadow lay: the cactus at -0.42 with its ground 1.05 below gives -1.47.
        // Without a ground it takes the thing's own place.
        var filler = scene.AddScenery(art, thing.At - (0, thing.Ground ?? 0), ShadowOrder).Node;
        filler.LocalScale = Vec.Zero;
        // Grows from the zero scale set above, and waits 0.9 seconds while the found thing spins
        // away.
        filler.ScaleTo(1, 0.5f).With(Ease.OutBack).After(0.9f);
    }

    /// <summary>They wait below the view, so far down that the finale's rise leaves them standing on the blanket.</summary>
    private static Rig AddFriends(SceneNode scene, Rig pelko)
    {
        // From -8 the finale lifts the group by 4 and lowers it by 0.75, so it ends at -4.75.
        // Changing this height means changing those moves as well.
        var group = scene.AddRig(Game11Clips.ForFriends(_assets.Rig("friends")), at: (1.75f, -8), FriendsOrder);
        // At speed 0 the clip holds its first moment, with the friends deep below the group. The
        // finale plays it anew at its own speed.
        group.Play("appearence").Speed = 0;
        // Each actor hangs on a bone, so the clip's moves of that bone carry it up and down.
        var actors = _friends.ToDictionary(
            friend => friend.Bone, friend => group.NodeAt(friend.Bone).AddActor(friend.Who, scale: 0.8f));
        group.EventRaised += landing =>
        {
            var friend = actors[landing.Text];
            friend.Dance();
            Effects.Confetti().PlayAt(friend.Node.Position + (0, 4.4f));
            // The first landing starts the dance, and the check keeps later ones from starting it
            // over.
            if (pelko.Current()?.Name != "dance") pelko.Loop("dance");
        };
        return group;
    }

    /// <param name="Ground">How far below its middle its shadow lies. Those up in the air have none.</param>
    private sealed record Thing(ItemType Type, Picture Picture, Vec At, float Scale, float? Ground);
}
