namespace Party.Cast;

/// <summary>
/// A character who looks after itself: it idles, reacts when told to, and giggles when its collider is touched.
/// </summary>
public sealed class Actor(Character character, Rig rig) : Component, IPressTarget
{
    private const string Idle = "idle";

    public Character Character => character;

    public Rig Rig => rig;

    public ClipPlay Greet() => Perform("hello", character.Voice.Hello);

    public ClipPlay Cheer() => Perform("joy", character.Voice.Joy);

    public ClipPlay ShakeHead() => Perform("wrong", character.Voice.Wrong);

    public void Dance() => rig.Loop("dance");

    /// <summary>Plays a clip with a phrase, and then idles again.</summary>
    public ClipPlay Perform(string clipName, Sound? phrase = null)
    {
        phrase.PlaySoundIfNotPlaying();
        return rig.PlayThenLoop(clipName, Idle);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (rig.Current()?.Name == Idle) Perform("tap", character.Voice.Tap);
    }
}
