namespace Engine.UI;

/// <summary>
/// The words that interfaces are written in. Nodes are anchored at their parent's centre unless told otherwise.
/// </summary>
public static class UiStaging
{
    public static UiCanvas AddCanvas(this SceneNode parent, string name, int order)
    {
        var canvas = parent.AddChild(new UiNode(name)).Add(new UiCanvas { Order = order });
        canvas.Fit();
        return canvas;
    }

    /// <param name="size">Along an axis on which the anchors stretch, this is the extra size.</param>
    public static UiNode AddBox(
        this SceneNode parent, string name, Vec size = default, Vec at = default, Anchors? anchors = null) =>
        parent.AddChild(new UiNode(name) { Anchors = anchors ?? Anchors.Centre, ExtraSize = size, Offset = at });

    /// <summary>A picture, at its own size unless one is given.</summary>
    public static UiImage AddImage(
        this SceneNode parent, Picture picture, Vec at = default, Anchors? anchors = null, Vec? size = null) =>
        parent.AddBox(picture.Name, size ?? picture.Size, at, anchors).Add(new UiImage { Picture = picture });

    /// <summary>A plain colour over the whole parent.</summary>
    public static UiImage AddSheet(this SceneNode parent, string name, Colour colour) =>
        parent.AddBox(name).Fill().Add(new UiImage { Colour = colour });

    /// <summary>A rig in a rectangle of its own size, with its pivot at <paramref name="at"/>.</summary>
    public static Rig AddUiRig(this SceneNode parent, RigData data, Vec at = default, Anchors? anchors = null, float scale = 1)
    {
        var bounds = data.Skeleton.Bounds;
        var box = parent.AddBox(data.Name, bounds.Size, at, anchors);
        box.Pivot = (-bounds.Left / bounds.Width, -bounds.Bottom / bounds.Height);
        box.LocalScale = Vec.All(scale);
        return box.Add(new Rig(data));
    }

    /// <summary>The rectangle that a component of the interface stands on.</summary>
    public static UiNode Box(this Component component) => (UiNode)component.Node;
}
