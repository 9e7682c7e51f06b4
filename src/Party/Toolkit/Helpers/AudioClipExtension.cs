namespace OrrimUtils.CustomAudioClipExtension;

public static class AudioClipExtension
{
    /// <summary>The built-in sound at a path such as "Cast/sounds/hop", or else <paramref name="clip"/>.</summary>
    public static Sound? LoadAsyncLocatablesAssets(this Sound? clip, string name) =>
        BuiltIn.Assets.Has($"{name}.ogg") ? BuiltIn.Assets.Sound($"{name}.ogg") : clip;
}
