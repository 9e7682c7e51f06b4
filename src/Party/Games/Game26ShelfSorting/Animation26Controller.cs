/*
 * Plays the mascot's clips and sounds when the game reports an event or the mascot is tapped. The
 * reactions go through Perform, which starts the sound and then the clip, and falls back to the
 * idle loop.
 */
namespace Party.Games.Game26ShelfSorting;

/// <summary>The reactions of the mascot, who looks on.</summary>
public sealed class Animation26Controller : Component
{
    private const string Idle = "idle";
    private const float Delay = 0.5f;
    private const float RightVolume = 0.8f;

    public Sound? funSound, wrongSound, tapSound;
    public required Sound[] rightSounds;
    public required Collider collider2d;

    private Rig _skeleton => Node.Require<Rig>();

    public void FunAnimation() => Perform("fun", funSound);

    public void RightAnimation() => Perform("right");

    public void WrongAnimation() => Perform("wrong", wrongSound);

    public void RightSound() => Run(async () =>
    {
        // Picks one of the sounds at random and holds it back half a second, so that it follows
        // the game's own sound for a right answer.
        var sound = Dice.Pick(rightSounds);
        await Wait.Seconds(Delay);
        sound.PlaySound(RightVolume);
    });

    public void IdleAnimation() => Run(async () =>
    {
        collider2d.Enabled = true;
        await Wait.Seconds(Delay);
        _ = _skeleton.Queue(Idle, loop: true);
    });

    public void TapAnimation() => Run(async () =>
    {
        // Taps are ignored until the tap clip is over, so it cannot be restarted halfway.
        collider2d.Enabled = false;
        var tap = Perform("tap", tapSound);
        await Wait.Until(() => tap.IsOver);
        collider2d.Enabled = true;
    });

    private ClipPlay Perform(string clipName, Sound? sound = null)
    {
        sound.PlaySound();
        return _skeleton.PlayThenLoop(clipName, Idle);
    }
}
