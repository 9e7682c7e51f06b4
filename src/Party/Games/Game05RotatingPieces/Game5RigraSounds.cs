namespace Game5;

public sealed record DictionaryStringAudioClipItem(string name, Sound? sound);

/// <summary>Gives the living pictures their voices: each "talk" event of a clip names the sound to play.</summary>
public sealed class Game5RigraSounds : Component
{
    public const string Talk = "talk";

    public required List<DictionaryStringAudioClipItem> sounds;
    public required Rig[] _rigraAnimations;

    public void PlayTalkSound(RigEvent raised)
    {
        if (raised.Name == Talk) sounds.Find(pair => pair.name == raised.Text)?.sound.PlaySound();
    }

    protected override void OnCreated()
    {
        foreach (var rig in _rigraAnimations) rig.EventRaised += PlayTalkSound;
    }

    protected override void OnDestroyed()
    {
        foreach (var rig in _rigraAnimations) rig.EventRaised -= PlayTalkSound;
    }
}
