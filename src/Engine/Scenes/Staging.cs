namespace Engine.Scenes;

/// <summary>The words that scene files are written in. Each adds a child node and returns what stands on it.</summary>
public static class Staging
{
    public static Sprite AddSprite(this SceneNode parent, Picture picture, Vec at = default, int order = 0, float scale = 1) =>
        parent.AddPlaced(picture.Name, at, scale).Add(new Sprite { Picture = picture, Order = order });

    public static Rig AddRig(this SceneNode parent, RigData data, Vec at = default, int order = 0, float scale = 1) =>
        parent.AddPlaced(data.Name, at, scale).Add(new Rig(data) { Order = order });

    /// <summary>A node of its own for a component that has no place in the picture, such as a controller.</summary>
    public static T AddChildWith<T>(this SceneNode parent, T component, string? name = null) where T : Component =>
        parent.AddChild(name ?? typeof(T).Name).Add(component);

    /// <summary>A node that stays on an edge of the view; see <see cref="EdgeAnchor"/>.</summary>
    public static SceneNode AddOnEdge(this SceneNode parent, string name, Vec edge, Vec offset = default)
    {
        var anchor = parent.AddChildWith(new EdgeAnchor { Edge = edge, Offset = offset }, name);
        anchor.Follow();
        return anchor.Node;
    }

    private static SceneNode AddPlaced(this SceneNode parent, string name, Vec at, float scale) =>
        parent.AddChild(new SceneNode(name) { LocalPosition = at, LocalScale = Vec.All(scale) });
}
