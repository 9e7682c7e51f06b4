namespace Desktop.Audio;

/// <summary>
/// The speakers. SDL mixes one stream for each voice; a thread of our own decodes well ahead of it, so neither a slow frame
/// nor a garbage collection is heard.
/// </summary>
internal sealed unsafe class AudioDevice : IAudioDevice, IDisposable
{
    private static readonly TimeSpan _feedingInterval = TimeSpan.FromMilliseconds(50);

    private readonly SDL_AudioDeviceID _device;
    private readonly ILogSink _log;
    private readonly List<Voice> _voices = [];
    private readonly AutoResetEvent _wake = new(false);
    private readonly Thread _feeder;
    private volatile bool _isClosing;

    private AudioDevice(SDL_AudioDeviceID device, ILogSink log)
    {
        (_device, _log) = (device, log);
        _feeder = new Thread(FeedVoices) { Name = "Audio feeder", IsBackground = true };
        _feeder.Start();
    }

    /// <summary>None on a machine without sound.</summary>
    public static AudioDevice? Open(ILogSink log)
    {
        if (OperatingSystem.IsLinux()) Alsa.Hush();

        var hasDriver = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        var device = hasDriver ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
        if (device != 0) return new AudioDevice(device, log);

        log.Write(new LogEntry(LogLevel.Info, $"Playing without sound: {SDL_GetError()}"));
        return null;
    }

    public IVoice? Start(Sound sound, bool loop, float gain, float pitch)
    {
        if (Voice.Start(_device, new SampleReader(sound, loop), gain, pitch, _wake) is not { } voice) return null;

        lock (_voices) _voices.Add(voice);
        _wake.Set();
        return voice;
    }

    public void Dispose()
    {
        _isClosing = true;
        _wake.Set();
        _feeder.Join();
        _voices.ForEach(voice => voice.Close());
        SDL_CloseAudioDevice(_device);
    }

    private void FeedVoices()
    {
        List<Voice> voices = [];
        while (!_isClosing)
        {
            voices.Clear();
            lock (_voices) voices.AddRange(_voices);

            foreach (var voice in voices)
            {
                if (Feed(voice)) continue;

                voice.Close();
                lock (_voices) _voices.Remove(voice);
            }

            _wake.WaitOne(voices.Exists(voice => voice.IsSounding) ? _feedingInterval : Timeout.InfiniteTimeSpan);
        }
    }

    /// <summary>False once the voice is no longer needed.</summary>
    private bool Feed(Voice voice)
    {
        try
        {
            return voice.Feed();
        }
        catch (Exception exception)
        {
            // The decoder throws all kinds of things at a damaged file, and one bad sound must not end the app.
            _log.Write(new LogEntry(LogLevel.Error, $"The sound '{voice}' cannot be played: {exception.Message}"));
            voice.EndDecoding();
            return true;
        }
    }
}
