/*
 * Holds an animal's greeting, played as it appears, and its laugh, played after a tap.
 */
namespace Party.Games.Game17LitWindows;

/// <summary>An animal's two phrases.</summary>
public sealed class SoundController : Component
{
    public Sound? _charactedAppearSound, _laughter;

    public void AppearSound() => _charactedAppearSound.PlaySound();

    public void Laughter() => _laughter.PlaySound();
}
