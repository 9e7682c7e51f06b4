/*
 * Gives scene nodes short setters and getters for colour, opacity, drawing order, scale, angle,
 * size and position. The setters for colour, opacity and order gather components through All or
 * Rigs and write the same value to each, while SetColor and SetOpacity call the setters for single
 * kinds in turn. Scale, angle, size and position are set on the node itself, and a setter for one
 * axis reads the other back and writes the pair. Nothing is stored here, so each call acts on what
 * the nodes hold at that moment.
 */
namespace OrrimUtils.CustomSceneNodeExtension;

/// <summary>
/// Setters that do nothing where the node lacks what they work on. "Recursively" takes in the active nodes below.
/// A "graphic" rig stands in the interface, an "animation" rig in the world.
/// </summary>
public static class SceneNodeExtension
{
    private const string OnlySortingLayer = "Default";

    /// <summary>
    /// Rigs in the world keep their colour here, whereas SetOpacity reaches them too.
    /// </summary>
    public static void SetColor(this SceneNode obj, Colour color, bool recursively = false)
    {
        obj.SetImageColor(color, recursively);
        obj.SetSpriteDrawerColor(color, recursively);
        obj.SetRigraGraphicColor(color, recursively);
    }

    public static void SetImageColor(this SceneNode obj, Colour color, bool recursively = false) =>
        All<UiImage>(obj, recursively).ForEach(image => image.Colour = color);

    public static void SetSpriteDrawerColor(this SceneNode obj, Colour color, bool recursively = false) =>
        All<Sprite>(obj, recursively).ForEach(sprite => sprite.Colour = color);

    public static void SetRigraGraphicColor(this SceneNode obj, Colour color, bool recursively = false) =>
        Rigs(obj, recursively, inInterface: true).ForEach(rig => rig.Colour = color);

    public static void SetOpacity(this SceneNode obj, float opacity, bool recursively = false)
    {
        obj.SetImageOpacity(opacity, recursively);
        obj.SetSpriteDrawerOpacity(opacity, recursively);
        obj.SetRigraGraphicOpacity(opacity, recursively);
        obj.SetRigraAnimationOpacity(opacity, recursively);
    }

    public static void SetImageOpacity(this SceneNode obj, float opacity, bool recursively = false) =>
        All<UiImage>(obj, recursively).ForEach(image => image.Alpha = opacity);

    public static void SetSpriteDrawerOpacity(this SceneNode obj, float opacity, bool recursively = false) =>
        All<Sprite>(obj, recursively).ForEach(sprite => sprite.Alpha = opacity);

    public static void SetRigraGraphicOpacity(this SceneNode obj, float opacity, bool recursively = false) =>
        Rigs(obj, recursively, inInterface: true).ForEach(rig => rig.Alpha = opacity);

    public static void SetRigraAnimationOpacity(this SceneNode obj, float opacity, bool recursively = false) =>
        Rigs(obj, recursively, inInterface: false).ForEach(rig => rig.Alpha = opacity);

    /// <summary>
    /// The match is exact, so "default" in small letters is refused.
    /// </summary>
    public static bool IsSortingLayerValid(string layerName) => layerName == OnlySortingLayer;

    /// <summary>The world is sorted in one layer, which everything is already in; any other name is only warned of.</summary>
    public static void SetSortingLayer(this SceneNode obj, string layerName, bool recursively = false)
    {
        if (!IsSortingLayerValid(layerName)) Log.Warning($"There is no sorting layer '{layerName}' for {obj.Name}.");
    }

    /// <summary>
    /// Each drawable found gets the same number, so a recursive call wipes out any differences in
    /// order that they had among themselves.
    /// </summary>
    public static void SetOrderInLayer(this SceneNode obj, int zOrder, bool recursively = false) =>
        All<Drawable>(obj, recursively).ForEach(drawable => drawable.Order = zOrder);

    /// <summary>
    /// The order is set even if the layer's name is refused, since that only logs a warning.
    /// </summary>
    public static void SetSortingLayerAndOrderInLayer(this SceneNode obj, string layerName, int zOrder, bool recursively = false)
    {
        obj.SetSortingLayer(layerName, recursively);
        obj.SetOrderInLayer(zOrder, recursively);
    }

    public static void SetScale2D(this SceneNode obj, float scaleX, float scaleY) => obj.LocalScale = (scaleX, scaleY);

    public static void SetScale2D(this SceneNode obj, float scale) => obj.SetScale2D(scale, scale);

    public static void SetScaleX2D(this SceneNode obj, float scale) => obj.SetScale2D(scale, obj.LocalScale.Y);

    public static void SetScaleY2D(this SceneNode obj, float scale) => obj.SetScale2D(obj.LocalScale.X, scale);

    public static float GetScaleX2D(this SceneNode obj) => obj.LocalScale.X;

    public static float GetScaleY2D(this SceneNode obj) => obj.LocalScale.Y;

    /// <summary>
    /// Sets the angles about x and y to 0 as well. This is the node's overall angle, not the one
    /// relative to its parent.
    /// </summary>
    public static void SetRotation2D(this SceneNode obj, float rotation) => obj.Angles = (0, 0, rotation);

    public static float GetRotation2D(this SceneNode obj) => obj.Angle;

    /// <summary>
    /// Only a UiNode has a size to set; on any other node the call does nothing, and GetSize2D
    /// answers zero.
    /// </summary>
    public static void SetSize2D(this SceneNode obj, float width, float height) => (obj as UiNode)?.Size = (width, height);

    /// <summary>
    /// The current height is read first and written back unchanged with the new width.
    /// </summary>
    public static void SetWidth2D(this SceneNode obj, float width) => obj.SetSize2D(width, obj.GetHeight2D());

    public static void SetHeight2D(this SceneNode obj, float height) => obj.SetSize2D(obj.GetWidth2D(), height);

    public static Vec GetSize2D(this SceneNode obj) => (obj as UiNode)?.Size ?? Vec.Zero;

    public static float GetWidth2D(this SceneNode obj) => obj.GetSize2D().X;

    public static float GetHeight2D(this SceneNode obj) => obj.GetSize2D().Y;

    public static Sprite? GetSpriteDrawer(this SceneNode obj) => obj.Get<Sprite>();

    /// <summary>The position is measured from the bottom left of the view.</summary>
    public static void SetToWorldPosition(this SceneNode obj, Vec position) =>
        obj.Position = position - ScreenUtils.ScreenSize().Flat / 2;

    /// <summary>Like the form with a depth, but the node keeps its own.</summary>
    public static void SetToWorldPosition(this SceneNode obj, (float X, float Y) position) =>
        obj.SetToWorldPosition(position.X, position.Y);

    /// <summary>
    /// In a view 20 wide and 10 high, (0, 0) becomes (-10, -5) and (10, 5) becomes the origin; the
    /// depth passes through untouched.
    /// </summary>
    public static void SetToWorldPosition(this SceneNode obj, float x, float y) =>
        obj.SetToWorldPosition(new Vec(x, y, obj.Position.Z));

    /// <summary>
    /// Without recursion only the node's own components count. OfType matches derived types too, so
    /// asking for Drawable also finds sprites. If nothing matches, the list is empty, which is why
    /// the setters then do nothing.
    /// </summary>
    private static List<T> All<T>(SceneNode obj, bool recursively) where T : class =>
        recursively ? obj.FindAllBelow<T>() : [.. obj.Components.OfType<T>()];

    /// <summary>
    /// The type test binds before the comparison: with inInterface true, rigs on a UiNode are kept,
    /// and with false, those on any other node.
    /// </summary>
    private static List<Rig> Rigs(SceneNode obj, bool recursively, bool inInterface) =>
        All<Rig>(obj, recursively).FindAll(rig => rig.Node is UiNode == inInterface);
}
