namespace Engine.Scenes;

/// <summary>A load or unload that will happen at the end of the frame. Can be awaited.</summary>
public sealed class SceneChange : IPending
{
    private readonly Action _change;

    internal SceneChange(Action change) => _change = change;

    public bool IsDone { get; private set; }

    internal void Apply()
    {
        Log.Guard(_change);
        IsDone = true;
    }
}
