namespace Engine.Device;

/// <summary>The sound hardware. The <see cref="Mixer"/> keeps time by itself; the device only makes the noise.</summary>
public interface IAudioDevice
{
    /// <summary>Starts a sound from its beginning, or returns none when it cannot.</summary>
    IVoice? Start(Sound sound, bool loop, float gain, float pitch);
}

/// <summary>One sound on its way to the speakers. Disposing it cuts the sound off.</summary>
public interface IVoice : IDisposable
{
    void SetGain(float gain);

    void SetPaused(bool paused);

    /// <summary>Lets what is still buffered play out, after which the device disposes the voice.</summary>
    void Release();
}
