/*
 * Builds a shop where nine trimmings are dragged onto three presents, in three rounds of one kind
 * each. A number ties the parts together: a present's drop slot and its trimmings carry the same
 * one, and patterns are shuffled before numbers are given out. When a trimming is placed, its own
 * sprite is switched off and the present's rig plays the clip of the same name, which shows the
 * trimming drawn on the present. Once the spawner has no items left, Celebrate runs the closing
 * dance.
 */
using Game15;
using Game6;
using OrrimUtils.CustomListExtension;
using Party.Cast;
using Party.Games.Framework;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Game13;

/// <summary>A gift shop. Velka stands by a counter with three presents, and the trimmings turn up in its cubbies.</summary>
public static class Game13Scene
{
    /// <summary>
    /// Trimmings are drawn above the presents, so one that is being dragged stays in sight.
    /// </summary>
    private const int CounterOrder = 0, VelkaOrder = 1, ShadowOrder = 2, PresentOrder = 3, TrimmingOrder = 4;
    private const float CounterX = -1.4f, Spacing = 3.55f, ShowSeconds = 2.6f;

    private static readonly AssetFolder _assets = BuiltIn.In("Games/Game13WrappingPresents");

    /// <summary>One kind a round, with its place on the present.</summary>
    private static readonly Trimming[] _trimmings =
    [
        new("ribbon", (0, 2.6f), Scale: 0.45f),
        new("bow", (0, 2.76f), Scale: 0.85f),
        new("tag", (0.96f, 1.5f), Scale: 0.5f, Angle: -68),
    ];

    public static GameEntry Entry { get; } = new(13, _assets, Build);

    private static void Build(SceneNode scene)
    {
        scene.AddGameFurniture(TypeParticle.star);
        scene.AddBackdrop(_assets);
        var velka = scene.AddActor(Character.Velka, at: (5.55f, -4.8f), VelkaOrder, scale: 0.84f);
        scene.AddSprite(_assets.Picture("counter"), at: (CounterX, 0), CounterOrder);

        List<string> patterns = ["stripes", "dots", "stars"];
        patterns.Shuffle();
        Present[] presents = [.. patterns.Select((pattern, number) => AddPresent(scene, pattern, number))];

        // Items are listed kind by kind, three to a kind, and there are three cubbies. Shuffling
        // is off because it would mix ribbons, bows and tags in one round.
        var spawner = scene.AddChildWith(new ItemSpawnController
        {
            items = [.. from kind in _trimmings from present in presents select AddTrimming(scene, kind, present, velka)],
            shuffleItems = false,
            itemSpawnPoints = scene.AddRow("Cubbies", count: 3, centre: (CounterX, -3.78f), step: (Spacing, 0)),
            itemSpawnAnimation = scene.AddChildWith(new ItemScaleSpawnAnimation { animDuration = 0.6f }),
            enableDelayBetweenItemSpawn = true,
            delayBetweenItemSpawn = 1,
        });
        spawner.NewItemsSpawnedEvent += () => velka.Greet();
        spawner.CurrentItemsRemovedEvent += () =>
        {
            // Items may be cleared after any round; only an empty list marks the last one.
            if (spawner.items.Count == 0) Celebrate(spawner, presents, velka);
        };
        scene.AddChildWith(new Game13Controller
        {
            itemSpawnController = spawner,
            gameSounds = GameSoundsStowset.WithTune("waltz"),
        });
    }

    private static Present AddPresent(SceneNode scene, string pattern, int number)
    {
        // Counts from the middle present: numbers 0, 1 and 2 stand at x = -4.95, -1.4 and 2.15, in
        // line with the cubbies, which use the same centre and spacing.
        Vec feet = (CounterX + Spacing * (number - 1), -1.62f);
        scene.AddShadow(feet, width: 2.9f, ShadowOrder);
        var rig = scene.AddRig(Game13Clips.ForPresent(_assets.Rig($"present-{pattern}")), feet, PresentOrder);
        // The rig is drawn with all its trimmings, so they must be hidden before the first round.
        rig.Play("bare");
        // The slot is 3.5 wide and the presents are 3.55 apart, so neighbouring slots do not
        // overlap.
        rig.Node.AddChild("Middle", at: (0, 1.4f))
            .MakeDropSlot(new NumberDragCondition { number = number }, Collider.Box(3.5f, 4.2f, centre: (0, 0.4f)));
        return new Present(pattern, number, rig);
    }

    private static NumberDragCondition AddTrimming(SceneNode scene, Trimming kind, Present present, Actor velka)
    {
        var trimming = scene.AddSprite(_assets.Picture($"{kind.Name}-{present.Pattern}"), order: TrimmingOrder);
        trimming.Node.Active = false;
        trimming.Node.Add(Collider.Box(3.4f, 2.5f));

        // The trimming flies to this node, whose scale and angle match it to the one on the rig,
        // so that the change from sprite to rig is hard to see.
        var place = present.Rig.Node.AddChild(kind.Name, kind.At);
        (place.LocalScale, place.LocalAngle) = (Vec.All(kind.Scale), kind.Angle);
        // The kind's name is also the name of its clip, its sound and its picture, so a new kind
        // needs all of them. The copy made by "with" leaves the shared Usual sounds as they are.
        var mover = new MoveInTargetPointAnimationController
        {
            itemActionSounds = ItemActionSoundsStowset.Usual with { rightSound = _assets.Sound(kind.Name) },
            targetPoint = place,
            correctAnimDuration = 0.4f,
            animations = [present.Rig],
            triggerName = kind.Name,
            disableObjectAfterRightAction = true,
        };
        mover.Refused += () => velka.ShakeHead();
        mover.Placed += () =>
        {
            velka.Cheer();
            Effects.Sparkles().PlayAt(place.Position);
        };
        return trimming.MakeDragItem(new NumberDragCondition { number = present.Number }, mover);
    }

    private static void Celebrate(ItemSpawnController spawner, Present[] presents, Actor velka)
    {
        // The pause after the last round is all the time that the show has before the pop-up.
        spawner.delayBetweenItemSpawn = ShowSeconds;
        CastAssets.Sound("cheer").PlaySound();
        velka.Dance();
        foreach (var (_, _, rig) in presents)
        {
            // Slightly different speeds bring the presents out of step. Two dances of 1.1 seconds
            // take at most 2.2 / 0.9 = 2.44 seconds, which fits into ShowSeconds.
            rig.Speed = Dice.Range(0.9f, 1.1f);
            rig.Queue("dance");
            rig.Queue("dance");
            Effects.Confetti().PlayAt(rig.Node.Position + (0, 2.8f));
        }
    }

    private sealed record Trimming(string Name, Vec At, float Scale, float Angle = 0);

    /// <summary>
    /// Number is the position from the left, counted from 0, and the value that trimmings are
    /// matched by.
    /// </summary>
    private sealed record Present(string Pattern, int Number, Rig Rig);
}
