/*
 * Holds one controller per run: the property makes it on first use, and creating the component
 * replaces it with a new one.
 */
namespace OrrimUtils.SoundManager.Audio;

/// <summary>Creates the run's <see cref="AudioController"/>.</summary>
public sealed class AudioManager : Component
{
    private static readonly RunLocal<AudioController?> _controller = new();

    public static AudioController audioController => _controller.Value ??= new AudioController();

    protected override void OnCreated() => _controller.Value = new AudioController();
}
