using NVorbis;

namespace Engine.Audio;

/// <summary>An audio clip: an Ogg file that is decoded as it plays.</summary>
public sealed class Sound
{
    private readonly Func<Stream> _open;
    private readonly Lazy<float> _duration;

    public Sound(string name, Func<Stream> open)
    {
        (Name, _open) = (name, open);
        _duration = new Lazy<float>(() =>
        {
            using var reader = Decode();
            return (float)reader.TotalTime.TotalSeconds;
        });
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Duration => _duration.Value;

    /// <summary>For the audio device: a new reader of the samples.</summary>
    public VorbisReader Decode() => new(_open(), closeOnDispose: true);

    public override string ToString() => Name;
}
