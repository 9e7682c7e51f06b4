namespace OrrimUtils.SoundManager.Audio;

/// <summary>Marks the persistent node that carries the <see cref="AudioController"/>'s sources.</summary>
public sealed class AudioPresenter : Component
{
    /// <summary>Where placed sounds are heard from. It starts at the camera, but outlives it.</summary>
    public SceneNode AudioListener { get; } = new("Audio listener");

    protected override void OnCreated()
    {
        Node.KeepAcrossScenes();
        Node.AddChild(AudioListener).Position = Camera.Main.Node.Position;
    }
}
