/*
 * Tests the audio controller and the two layers above it, SoundEffect and BackgroundMusic, by
 * looking at what the mixer holds. Sounds are started through one of the layers, switches or
 * volumes are changed, and the resulting gains or playbacks are compared. BackgroundMusic works on
 * the music switch only after it has been added to the stage, so its tests call
 * BindBackgroundMusic first.
 */
using OrrimUtils.SoundManager.Audio;
using Party.Cast;

namespace Party.Tests.Toolkit.Audio;

public sealed class SoundManagerTests : IDisposable
{
    private static readonly Sound _menu = CastAssets.Tune("menu");
    private static readonly Sound _game = CastAssets.Tune("game");

    private readonly HeadlessRun _run = HeadlessRun.StartEmpty();
    /// <summary>
    /// Field initialisers run from top to bottom, so the controller is fetched once the run exists.
    /// </summary>
    private readonly AudioController _audio = AudioManager.audioController;

    private static IEnumerable<Sound> Playing => Mixer.Playbacks.Where(each => each.IsPlaying).Select(each => each.Sound);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Switches_reach_what_is_playing_kind_by_kind_and_are_saved()
    {
        _audio.SetSoundVolume(0.4f);
        _audio.PlayAudioClip2D(UiStyle.Click, 0.5f);
        _audio.PlayMusicClip(_menu, 7);
        (float, float) Gains() => (Mixer.Find(UiStyle.Click)!.Gain, Mixer.Find(_menu)!.Gain);
        // Sound gain is clip volume times channel volume: 0.5 × 0.4 = 0.2. The music's requested 7
        // is cut to 1, as the later gain of 0.25 at channel volume 0.25 confirms.
        Assert.Equal((0.2f, 1f), Gains());

        _audio.SetSoundEnabled(false);
        _audio.SetSoundVolume(1.5f);
        _audio.SetMusicVolume(0.25f);
        Assert.Equal((0f, 0.25f), Gains());

        // A second controller starts from the saved settings. It reports a sound volume of 1,
        // because 1.5 was limited, and that is why switching sound on again gives 0.5 × 1.
        var next = new AudioController();
        Assert.Equal((false, 1f, 0.25f), (next.IsSoundEnabled, next.SoundVolume, next.MusicVolume));
        _audio.SetSoundEnabled(true);
        Assert.Equal((0.5f, 0.25f), Gains());
    }

    [Fact]
    public void Ended_sources_are_cleared_away_but_paused_ones_are_kept()
    {
        var music = _audio.PlayMusicClip(_menu);
        _audio.PausePlayingClip(music);
        _audio.PlayAudioClip2D(null);
        _audio.PlayAudioClip3D(UiStyle.Click, (3, 0), maxSoundDistance: 10);
        _run.Wait(2);

        // Starting a clip is what sweeps out ended sources. Two speakers remain, the paused music
        // and this click; the null clip and the finished 3D click leave none.
        _audio.PlayAudioClip2D(UiStyle.Click);
        Assert.Equal(2, Stage.FindAll<Speaker>().Count);
        Assert.Null(Stage.FindNode("Audio 3D source"));
        _audio.ResumeClipIfInPause(music);
        Assert.True(_audio.IsMusicClipCodePlaying(music));
    }

    [Fact]
    public void One_voice_and_one_music_play_at_a_time_and_stopped_music_can_start_again()
    {
        SoundEffect.PlayVoice(_audio, _game);
        SoundEffect.PlayVoice(_audio, UiStyle.Click);
        SoundEffect.PlayMusic(_audio, _game);
        SoundEffect.PlayMusic(_audio, _menu);
        // Asking for music that is already playing returns -111 and leaves the playback alone.
        Assert.Equal(-111, SoundEffect.PlayMusic(_audio, _menu));
        Assert.Equal([UiStyle.Click, _menu], Playing);

        SoundEffect.StopAllVoice(_audio);
        SoundEffect.StopAllMusic(_audio);
        Assert.Empty(Playing);
        SoundEffect.PlayMusic(_audio, _menu);
        Assert.Equal([_menu], Playing);
    }

    [Fact]
    public void The_game_melody_interrupts_the_menu_melody_which_then_carries_on()
    {
        BindBackgroundMusic();
        BackgroundMusic.PlayMainMenuBackgroundMusic("sounds/menu-melody");
        var first = Mixer.Find(_menu)!;
        BackgroundMusic.PlayGameBackgroundMusic(_game);
        // While a game melody plays, a request for another one is ignored, so _game is still the
        // one heard.
        BackgroundMusic.PlayGameBackgroundMusic(UiStyle.Click);
        Assert.Equal([_game], Playing);

        BackgroundMusic.PlayMainMenuBackgroundMusic(_menu);
        Assert.Equal([_menu], Playing);
        // The playback captured before the interruption runs again, so the menu melody was paused
        // and not started anew.
        Assert.True(first.IsPlaying);
    }

    [Fact]
    public void The_music_switch_pauses_and_resumes_the_mixers_music()
    {
        Stage.Scene.Root.AddChildWith(new MuteBackgroundMusicListener());
        BindBackgroundMusic();
        // Started directly on the mixer, so only the listener can connect it to the switch.
        var music = Mixer.Play(_menu, SoundChannel.Music);
        foreach (var mute in (bool[])[true, false])
        {
            BackgroundMusic.MuteBackgroundMusic(mute);
            _run.Step();
            Assert.Equal(mute, music.IsPaused);
        }
    }

    [Fact]
    public void The_music_switch_is_off_only_once_bound_and_mute_music_means_the_opposite()
    {
        _audio.SetMusicEnabled(false);
        // Before binding, the answer is false although the music is already switched off.
        Assert.False(BackgroundMusic.IsBackgroundMusicMuted());

        BindBackgroundMusic();
        Assert.True(BackgroundMusic.IsBackgroundMusicMuted());
        // Passing true here switches music on, whereas true for MuteBackgroundMusic below switches
        // it off.
        SoundEffect.MuteMusic(_audio, true);
        Assert.False(BackgroundMusic.IsBackgroundMusicMuted());
        BackgroundMusic.MuteBackgroundMusic(true);
        Assert.False(_audio.IsMusicEnabled);
    }

    private void BindBackgroundMusic()
    {
        Stage.Scene.Root.AddChildWith(new BackgroundMusic());
        // One frame lets the new component start and bind to the controller.
        _run.Step();
    }
}
