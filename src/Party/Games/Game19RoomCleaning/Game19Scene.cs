/*
 * Builds the room from the _chores table: each row gives one untidy object, the shelf item that
 * tidies it and the effects of the work. Build creates the objects along with the Game19Controller
 * and adds the items afterwards, since they need the controller. Pelko answers the controller's
 * events. During play the cues of an object's clips come back here through EventRaised and start
 * SetToWork or the sparkles.
 */
using Party.Cast;
using Party.Games.Framework;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Party.Games.Game19RoomCleaning;

/// <summary>The living room after the party, with Pelko in the middle of the mess and a shelf of cleaning things.</summary>
public static class Game19Scene
{
    /// <summary>
    /// Objects take ObjectOrder plus their index, 0 to 6 for seven chores, so there is room for ten
    /// before they reach Pelko's order.
    /// </summary>
    private const int ObjectOrder = 0, PelkoOrder = 10, ToolOrder = 11, ShelfOrder = 12, ItemOrder = 13;
    private const float ShelfX = 6;

    private static readonly AssetFolder _assets = BuiltIn.In("Games/Game19RoomCleaning");

    /// <summary>From back to front. Spray is what flies about while the item is at work.</summary>
    private static readonly Chore[] _chores =
    [
        new(ItemType.Window, "window", At: (-1.9f, 2.4f), "spray", Spray: "bubble"),
        new(ItemType.Dishes, "dishes", At: (2.7f, 0.2f), "sponge", Spray: "bubble"),
        new(ItemType.Flower, "flower", At: (-5.7f, -0.2f), "watering-can", Spray: "drop"),
        new(ItemType.Table, "table", At: (-1.2f, -1.36f), "cloth", Spray: "bubble"),
        new(ItemType.Toys, "toys", At: (-5.1f, -3.85f), "toy-box", Spray: "puff"),
        new(ItemType.Floor, "floor", At: (-1, -4.25f), "mop", Spray: "bubble"),
        new(ItemType.Trash, "trash", At: (3.1f, -3.65f), "bin", Spray: "puff"),
    ];

    public static GameEntry Entry { get; } = new(19, _assets, Build);

    private static void Build(SceneNode scene)
    {
        scene.AddGameFurniture(TypeParticle.star);
        scene.AddBackdrop(_assets);
        scene.AddSprite(_assets.Picture("shelf"), at: (ShelfX, -0.2f), ShelfOrder);
        var pelko = scene.AddActor(Character.Pelko, at: (-4, -2.3f), PelkoOrder, scale: 0.46f).WithTouchableSize();

        // Seven items share four slots, at y = 3.1, 0.9, -1.3 and -3.5, and the rest wait.
        // GameOverCounter expects one tidy-up per chore, so an ItemType may occur only once in the
        // table: ObjectOf finds just the first match.
        var game = scene.AddChildWith(new Game19Controller
        {
            gameSounds = GameSoundsStowset.WithTune("bouncy"),
            objects = [.. _chores.Select((chore, index) => AddObject(scene, chore, ObjectOrder + index))],
            slots = scene.AddRow("Slots", count: 4, centre: (ShelfX, -0.2f), step: (0, -2.2f)),
            shineSound = CastAssets.Sound("sparkle"),
            GameOverCounter = _chores.Length,
        });
        game.items.AddRange(_chores.Select(chore => AddItem(scene, chore, game)));
        game.Refused += () => pelko.ShakeHead();
        game.Tidied += () => pelko.Cheer();
        game.Finished += () =>
        {
            pelko.Dance();
            foreach (var x in new[] { -4, 0, 4 }) Effects.Confetti().PlayAt((x, -1));
        };
    }

    private static Rig AddObject(SceneNode scene, Chore chore, int order)
    {
        var thing = scene.AddRig(Game19Clips.ForObject(_assets.Rig(chore.Thing)), chore.At, order);
        // KindOf and FindRightSlot read Children[0], so the drop node has to be the object's first
        // child.
        var drop = thing.Node.AddChild("Drop");
        // The area is 0.4 narrower and lower than the art. The floor's is replaced on the first
        // frame by its FloorColliderSizeChanger.
        var area = drop.Add(Collider.Box(thing.LocalBounds.Width - 0.4f, thing.LocalBounds.Height - 0.4f));
        drop.Add(new ObjectType { type = chore.Type, clip = _assets.Sound(chore.Thing) });

        if (chore.Type == ItemType.Window) thing.Node.Add(new WindowOutline { skeleton = thing });
        if (chore.Type == ItemType.Floor)
        {
            drop.Add(new FloorColliderSizeChanger
            {
                boxCollider2D = area,
                offsetSize = Vec.Zero,
                ipadSize = (4.2f, 2.3f),
                otherOffsetSize = (0.1f, 0),
                otherSizes = (4.5f, 2.3f),
            });
        }

        thing.EventRaised += cue =>
        {
            // Only WorkCue is tested; another cue, such as ShineCue, gives sparkles.
            if (cue.Name == Game19Clips.WorkCue) SetToWork(scene, chore);
            else Effects.Sparkles().PlayAt(chore.At);
        };
        return thing;
    }

    private static Move19Item AddItem(SceneNode scene, Chore chore, Game19Controller game)
    {
        var item = scene.AddSprite(_assets.Picture(chore.Item), at: (ShelfX, -9), ItemOrder);
        item.AddTouchArea().Enabled = false;
        var mover = item.Node.Add(new Move19Item
        {
            gameController = game,
            itemType = chore.Type,
            back = CastAssets.Sound("slide-in"),
            wrong = CastAssets.Sound("wrong"),
        });
        item.Node.Add(new Drag19System());
        return mover;
    }

    /// <summary>The item's double goes to and fro over the object for as long as the tidy-up lasts.</summary>
    private static void SetToWork(SceneNode scene, Chore chore)
    {
        const int Strokes = 6;
        // Work is 1.7 - 0.25 = 1.45 s, so the strokes and the closing shrink together last as long
        // as the "action" clip.
        const float Fade = 0.25f, Work = Game19Clips.ActionSeconds - Fade;

        var tool = scene.AddSprite(_assets.Picture(chore.Item), chore.At + (-0.7f, 0.7f), ToolOrder, scale: 0.85f);
        tool.Alpha = 0;
        tool.FadeTo(1, Fade);
        // Six strokes of about 0.24 s fill Work. Being even in number, they end on the left, where
        // the first began.
        tool.Node.MoveXTo(chore.At.X + 0.7f, Work / Strokes).With(Ease.InOutSine).Repeat(Strokes, LoopMode.Yoyo);
        tool.Node.ScaleTo(0, Fade).With(Ease.InBack).After(Work).WhenDone(tool.Node.Destroy);
        // Duration ends the spray when the tool begins to shrink. Drops get the opposite sign of
        // gravity to bubbles and puffs.
        new Particles
        {
            Pictures = [CastAssets.Effect(chore.Spray)],
            Order = Effects.Order,
            Rate = 14,
            Duration = Work,
            Source = (220, 120),
            Life = (0.5f, 0.9f),
            Speed = (60, 180),
            Gravity = chore.Spray == "drop" ? 500 : -200,
            Scale = (0.4f, 0.8f),
        }.PlayAt(chore.At + (0, 0.3f));
    }

    /// <summary>
    /// Thing names both the object's rig and its sound; Item names the picture of the shelf item
    /// and of its double.
    /// </summary>
    private sealed record Chore(ItemType Type, string Thing, Vec At, string Item, string Spray);
}
