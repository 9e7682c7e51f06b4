/*
 * Keeps the state of the background music for the whole run and steers it through the audio
 * controller. OnFirstFrame supplies that controller; until then, play, pause and mute calls do no
 * more than remember a game melody. Starting the menu melody stops the game melody, whereas
 * starting the game melody only pauses the menu one, so that returning to the menu picks it up
 * where it was.
 */
namespace OrrimUtils.SoundManager.Audio;

/// <summary>
/// One menu melody, one game melody and the app-wide music switch. The component only binds them to the sound manager;
/// they outlive it.
/// </summary>
public sealed class BackgroundMusic : Component
{
    private const int NoMusic = -1111;

    private static readonly RunLocal<State> _state = new(() => new State());

    /// <summary>Raised by <see cref="MuteBackgroundMusic"/> with whether music is now on.</summary>
    public static event Action<bool>? SoundEndableSwitched
    {
        add => _state.Value.Switched += value;
        remove => _state.Value.Switched -= value;
    }

    private static AudioController? Controller => _state.Value.Controller;

    /// <param name="pathToMenuMelodyFromResources">Such as "sounds/menu-melody".</param>
    public static void PlayMainMenuBackgroundMusic(string pathToMenuMelodyFromResources) =>
        PlayMainMenuBackgroundMusic(FindMelody(pathToMenuMelodyFromResources));

    public static void PlayMainMenuBackgroundMusic(Sound? music)
    {
        if (music is null || Controller is not { } player) return;

        var state = _state.Value;
        player.StopPlayingMusicClip(state.GameCode);
        // The same clip is resumed under its old code rather than started anew.
        if (music == state.MenuMelody)
        {
            player.ResumeClipIfInPause(state.MenuCode);
            return;
        }

        player.StopPlayingMusicClip(state.MenuCode);
        (state.MenuMelody, state.MenuCode) = (music, player.PlayMusicClip(music));
    }

    public static void PlayGameBackgroundMusic(string pathToGameMelodyFromResources) =>
        PlayGameBackgroundMusic(FindMelody(pathToGameMelodyFromResources));

    /// <summary>Without a clip, plays the last one given. A game melody that is playing is never replaced.</summary>
    public static void PlayGameBackgroundMusic(Sound? g_melody)
    {
        var state = _state.Value;
        // Stored before the controller check, so a clip given too early is used by a later call
        // without one.
        state.GameMelody = g_melody ?? state.GameMelody;
        if (state.GameMelody is null || Controller is not { } player) return;

        player.PausePlayingClip(state.MenuCode);
        // After the menu has stopped the game melody, its old code matches nothing and a new play
        // starts.
        if (!player.IsMusicClipCodePlaying(state.GameCode)) state.GameCode = player.PlayMusicClip(state.GameMelody);
    }

    public static void PauseAllBackgroundMusics()
    {
        Controller?.PausePlayingClip(_state.Value.MenuCode);
        Controller?.PausePlayingClip(_state.Value.GameCode);
    }

    public static void MuteBackgroundMusic(bool mute)
    {
        if (Controller is not { } controller) return;

        controller.SetMusicEnabled(!mute);
        // Read back from the controller, and raised even when the switch did not change.
        _state.Value.Switched?.Invoke(controller.IsMusicEnabled);
    }

    /// <summary>
    /// Without a controller the answer is false.
    /// </summary>
    public static bool IsBackgroundMusicMuted() => Controller is { IsMusicEnabled: false };

    public static void SetVolume(float value) => Controller?.SetMusicVolume(value);

    public static void SoundVolume(float value) => Controller?.SetSoundVolume(value);

    protected override void OnFirstFrame() => _state.Value.Controller ??= AudioManager.audioController;

    /// <summary>
    /// Just the last part of the path counts: "sounds/menu-melody" looks up "music/menu-melody".
    /// </summary>
    private static Sound? FindMelody(string path) => BuiltIn.In("Cast").FindSound($"music/{Path.GetFileName(path)}");

    private sealed class State
    {
        public AudioController? Controller;
        public int MenuCode = NoMusic, GameCode = NoMusic;
        public Sound? MenuMelody, GameMelody;
        public Action<bool>? Switched;
    }
}
