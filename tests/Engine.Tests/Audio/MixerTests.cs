/*
 * Plays a real sound through the mixer in a headless run, and checks when playbacks end and what
 * ends them. Waits are measured from the sound's own length, so any sound will do.
 */
using Party.Toolkit;

namespace Engine.Tests.Audio;

public class MixerTests
{
    private static readonly Sound _sound =
        BuiltIn.Assets.Sound(BuiltIn.Assets.Paths.First(path => path.EndsWith(".ogg", StringComparison.Ordinal)));

    [Fact]
    public void AMutedSoundEndsOnTime()
    {
        using var run = HeadlessRun.StartEmpty();
        Mixer.SetVolume(SoundChannel.Sounds, 0);
        run.Await(Mixer.Play(_sound), _sound.Duration + 1);
        Assert.Equal(_sound.Duration, Clock.RealNow, 0.03);
        // The muted sound still reached the device, at gain 0, rather than being skipped.
        Assert.Equal(0, Assert.Single(run.Device.Sounds).Gain);
    }

    [Fact]
    public void SoundsOverlapMusicDoesNotAndOnlyWhatPersistsOutlivesTheScene()
    {
        using var run = HeadlessRun.StartEmpty();
        Playback[] plays =
        [
            Mixer.Play(_sound, loop: true),
            Mixer.Play(_sound, loop: true),
            Mixer.Play(_sound, SoundChannel.Music, loop: true, persist: true),
            Mixer.Play(_sound, SoundChannel.Music, loop: true, persist: true),
        ];
        // Longer than one pass, so what still plays is looping. The first music has stopped
        // because the second took its place.
        run.Wait(_sound.Duration + 1);
        Assert.Equal([true, true, false, true], plays.Select(play => play.IsPlaying));

        // Loading the scene anew ends the two looping sounds, and the persisting music plays on.
        run.Await(Stage.Load(Stage.Scene.Name));
        Assert.Equal([false, false, false, true], plays.Select(play => play.IsPlaying));
    }
}
