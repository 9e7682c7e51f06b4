namespace Party.Games.Framework;

/// <summary>A game as the gallery and the list of scenes know it.</summary>
/// <param name="Assets">Its folder, which holds its gallery icon as <c>art/icon.svg</c>.</param>
public sealed record GameEntry(int Number, AssetFolder Assets, Action<SceneNode> Build)
{
    public string SceneName => $"Game{Number}";
}
