using Party.Cast;
using Party.Shell.FinalPopup;
using Party.Shell.Navigation;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Party.Games.Framework;

/// <summary>The words that game scenes share.</summary>
public static class GameStaging
{
    public const int BackdropOrder = -100;

    /// <summary>About two centimetres on a tablet: what a toddler's finger can be trusted to hit.</summary>
    private const float SmallestTouchArea = 1.7f;
    private const float TouchMargin = 0.2f;

    /// <summary>What every game has: touch input, the hint hand, the end pop-up, the curtain and the return button.</summary>
    public static void AddGameFurniture(this SceneNode scene, TypeParticle celebration)
    {
        scene.AddTouchInput();
        AddHintHand(scene);
        scene.AddFinalPopup(celebration);
        scene.AddGalleryCurtain();
        scene.AddReturnButton().ReturnStarted += () => GameControllerBase.Instance?.BackButtonClick();
    }

    /// <summary>The folder's <c>backdrop.svg</c> with its living <c>scenery.svg</c>.</summary>
    public static void AddBackdrop(this SceneNode scene, AssetFolder assets)
    {
        scene.AddSprite(assets.Picture("backdrop"), order: BackdropOrder);
        scene.AddScenery(assets.Rig("scenery"), order: BackdropOrder + 1);
    }

    /// <summary>A collider a little larger than what is drawn, and never too small at the node's present scale.</summary>
    public static Collider AddTouchArea(this Drawable drawable)
    {
        var (bounds, scale) = (drawable.LocalBounds, drawable.Node.WorldScale);
        return drawable.Node.Add(Collider.Box(Side(bounds.Width, scale.X), Side(bounds.Height, scale.Y), bounds.Centre));

        static float Side(float drawn, float scale) =>
            Math.Max(drawn + TouchMargin, scale == 0 ? 0 : SmallestTouchArea / Math.Abs(scale));
    }

    /// <summary>Widens a small actor's touch area to the smallest that a finger can hit, keeping where its feet are.</summary>
    public static Actor WithTouchableSize(this Actor actor)
    {
        var (area, scale) = (actor.Node.Require<Collider>(), Math.Abs(actor.Node.WorldScale.X));
        var smallest = scale == 0 ? 0 : SmallestTouchArea / scale;
        Vec size = (Math.Max(area.Size.X, smallest), Math.Max(area.Size.Y, smallest));
        (area.Centre, area.Size) = (area.Centre + (0, (size.Y - area.Size.Y) / 2), size);
        return actor;
    }

    /// <summary>Makes a picture an item for <see cref="DragAndDropSystem"/>, and returns its condition.</summary>
    public static TCondition MakeDragItem<TCondition>(
        this Drawable picture, TCondition condition, MoveAnimationControllerBase mover, DragAndDropSystem? drag = null)
        where TCondition : DragConditionBase
    {
        var node = picture.Node;
        if (node.Get<Collider>() is null) picture.AddTouchArea();
        condition.entityType = EntityType.Item;
        node.Add(condition);
        node.Add(mover);
        node.Add(drag ?? new DragAndDropSystem());
        return condition;
    }

    /// <summary>Makes a node a place to drop items on, and returns its condition.</summary>
    public static TCondition MakeDropSlot<TCondition>(this SceneNode node, TCondition condition, Collider area)
        where TCondition : DragConditionBase
    {
        node.Add(area);
        condition.entityType = EntityType.Slot;
        return node.Add(condition);
    }

    /// <summary>Empty nodes in a row, under a parent of their own: spawn points, shelf places.</summary>
    public static SceneNode[] AddRow(this SceneNode parent, string name, int count, Vec centre, Vec step)
    {
        var row = parent.AddChild(name, centre);
        var middle = (count - 1) / 2f;
        return [.. Enumerable.Range(0, count).Select(index => row.AddChild($"{name} {index}", step * (index - middle)))];
    }

    /// <summary>A picture in the world that shows only as far as it is filled. It starts empty.</summary>
    public static UiImage AddGauge(this SceneNode parent, Picture picture, FillStyle style, int order)
    {
        var gauge = parent.AddImage(picture);
        gauge.Node.LocalScale = Vec.All(1 / Camera.PixelsPerUnit);
        (gauge.FillStyle, gauge.Filled, gauge.Order) = (style, 0, order);
        return gauge;
    }

    private static void AddHintHand(SceneNode scene)
    {
        var hint = scene.AddChild("Hint");
        var hand = hint.AddSprite(BuiltIn.In("Games/Framework").Picture("hint-hand"), order: Effects.Order + 1);
        hand.Enabled = false;
        hint.Add(new HintController { hintSpriteDrawer = hand });
    }
}
