using NVorbis;

namespace Desktop.Audio;

/// <summary>A sound's samples in order; for a loop, with the first following straight on the last.</summary>
internal sealed class SampleReader(Sound sound, bool loop) : IDisposable
{
    private VorbisReader? _reader;

    public int Channels => Reader.Channels;

    public int SampleRate => Reader.SampleRate;

    // Opened late, so that the thread which starts a sound does not pay for reading its tables.
    private VorbisReader Reader => _reader ??= sound.Decode();

    /// <summary>Returns how many samples were read, which is 0 only at the end.</summary>
    public int Read(Span<float> samples)
    {
        var count = Reader.ReadSamples(samples);
        if (count > 0 || !loop) return count;

        Reader.Dispose();
        _reader = null;
        return Reader.ReadSamples(samples);
    }

    public void Dispose() => _reader?.Dispose();

    public override string ToString() => sound.Name;
}
