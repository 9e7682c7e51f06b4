namespace Party.Toolkit;

/// <summary>A note that one scene can leave for the next.</summary>
public static class SceneInformation
{
    private static readonly RunLocal<string> _note = new(() => "");

    public static string CrossSceneInformation
    {
        get => _note.Value;
        set => _note.Value = value;
    }
}
