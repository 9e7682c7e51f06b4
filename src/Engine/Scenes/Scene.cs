namespace Engine.Scenes;

/// <summary>A loaded scene. Each comes with a camera.</summary>
public sealed class Scene
{
    internal Scene(string name)
    {
        Root = new SceneNode(name);
        Camera = Root.AddChild("Main Camera").Add(new Camera());
        Ambient = new Routine(Root);
    }

    public string Name => Root.Name;

    public SceneNode Root { get; }

    public Camera Camera { get; }

    /// <summary>Owns any wait that was started outside a routine, so that it too ends with the scene.</summary>
    internal Routine Ambient { get; }
}
