namespace Game11;

/// <summary>Lets a character say one thing at a time: a new line cuts off the one before.</summary>
public sealed class CharacterVoicePlayer
{
    private int _currentClipId = -1;

    public void PlayVoice(Sound? clip)
    {
        Mixer.Find(_currentClipId)?.Stop();
        _currentClipId = clip.PlaySound();
    }
}
