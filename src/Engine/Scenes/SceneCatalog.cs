namespace Engine.Scenes;

/// <summary>The scenes that can be loaded: each name with the code that sets that scene up beneath a root node.</summary>
public sealed class SceneCatalog : Dictionary<string, Action<SceneNode>>;
