namespace Desktop.Audio;

/// <summary>
/// One sound's stream. The app holds it as an <see cref="IVoice"/> until it disposes or releases it; only after that does
/// the feeding thread close it, so the two never race for the stream, and SDL locks each call by itself.
/// </summary>
internal sealed unsafe class Voice : IVoice
{
    private const float SecondsAhead = 0.4f;
    private const int SamplesAtOnce = 4096;

    private readonly SDL_AudioDeviceID _device;
    private readonly SDL_AudioStream* _stream;
    private readonly SampleReader _samples;
    private readonly EventWaitHandle _wakeFeeder;
    private volatile bool _isPaused, _isReleased, _isCutOff;
    private bool _hasFormat, _isDecoded;

    private Voice(SDL_AudioDeviceID device, SDL_AudioStream* stream, SampleReader samples, EventWaitHandle wakeFeeder)
    {
        _stream = stream;
        (_device, _samples, _wakeFeeder) = (device, samples, wakeFeeder);
    }

    public bool IsSounding => !_isPaused && !_isCutOff;

    public static Voice? Start(
        SDL_AudioDeviceID device, SampleReader samples, float gain, float pitch, EventWaitHandle wakeFeeder)
    {
        // The true format is known only once the file has been opened.
        var format = FormatOf(channels: 1, sampleRate: 44100);
        var stream = SDL_CreateAudioStream(&format, &format);
        if (stream is null) return null;

        SDL_SetAudioStreamGain(stream, gain);
        SDL_SetAudioStreamFrequencyRatio(stream, pitch);
        SDL_BindAudioStream(device, stream);
        return new Voice(device, stream, samples, wakeFeeder);
    }

    public void SetGain(float gain) => SDL_SetAudioStreamGain(_stream, gain);

    public void SetPaused(bool paused)
    {
        if (_isPaused == paused) return;

        if (paused) SDL_UnbindAudioStream(_stream);
        else SDL_BindAudioStream(_device, _stream);
        _isPaused = paused;
        _wakeFeeder.Set();
    }

    public void Release() => _isReleased = true;

    public void Dispose()
    {
        SDL_UnbindAudioStream(_stream);
        _isCutOff = true;
        _wakeFeeder.Set();
    }

    /// <summary>For the feeding thread: tops the stream up, and says whether the voice is still needed.</summary>
    public bool Feed()
    {
        if (_isCutOff) return false;
        if (!_isDecoded) Decode();
        return !(_isReleased && _isDecoded && SDL_GetAudioStreamAvailable(_stream) <= 0);
    }

    /// <summary>For the feeding thread: what has been decoded plays out, and nothing follows.</summary>
    public void EndDecoding()
    {
        _isDecoded = true;
        SDL_FlushAudioStream(_stream);
    }

    public void Close()
    {
        SDL_DestroyAudioStream(_stream);
        _samples.Dispose();
    }

    public override string ToString() => _samples.ToString();

    private static SDL_AudioSpec FormatOf(int channels, int sampleRate) =>
        new() { format = SDL_AUDIO_F32, channels = channels, freq = sampleRate };

    private void Decode()
    {
        var format = FormatOf(_samples.Channels, _samples.SampleRate);
        if (!_hasFormat) _hasFormat = SDL_SetAudioStreamFormat(_stream, &format, null);

        var buffer = stackalloc float[SamplesAtOnce];
        var bytesAhead = SecondsAhead * format.freq * format.channels * sizeof(float);
        while (!_isDecoded && SDL_GetAudioStreamQueued(_stream) < bytesAhead)
        {
            var count = _samples.Read(new Span<float>(buffer, SamplesAtOnce));
            if (count == 0 || !SDL_PutAudioStreamData(_stream, (nint)buffer, count * sizeof(float))) EndDecoding();
        }
    }
}
