namespace Party.Cast;

/// <summary>
/// One of the ten animals: a rig with all of <see cref="CastClips"/> and a voice. Its origin is between its feet.
/// </summary>
public sealed class Character
{
    private readonly Lazy<RigData> _rig;

    private Character(string name) : this(name, () => CastClips.AddTo(CastAssets.Folder.Rig(name))) { }

    private Character(string name, Func<RigData> rig)
    {
        Name = name;
        Voice = new Voice(name);
        _rig = new Lazy<RigData>(rig);
    }

    /// <summary>The fox, and the mascot.</summary>
    public static Character Pelko { get; } = new("pelko");

    /// <summary>The cat.</summary>
    public static Character Velka { get; } = new("velka");

    /// <summary>The rabbit.</summary>
    public static Character Tobrin { get; } = new("tobrin");

    /// <summary>The squirrel.</summary>
    public static Character Dorrin { get; } = new("dorrin");

    /// <summary>The dog.</summary>
    public static Character Marisk { get; } = new("marisk");

    /// <summary>The pig.</summary>
    public static Character Gorvo { get; } = new("gorvo");

    /// <summary>The panda.</summary>
    public static Character Lumsa { get; } = new("lumsa");

    /// <summary>The duckling.</summary>
    public static Character Pirra { get; } = new("pirra");

    public static Character Elephant { get; } = new("elephant");

    public static Character Mouse { get; } = new("mouse");

    public static IReadOnlyList<Character> All { get; } =
        [Pelko, Velka, Tobrin, Dorrin, Marisk, Gorvo, Lumsa, Pirra, Elephant, Mouse];

    public string Name { get; }

    public Voice Voice { get; }

    public RigData Rig => _rig.Value;

    /// <summary>The character standing still.</summary>
    public Picture Picture => CastAssets.Folder.Picture(Name);

    /// <summary>The same character knowing one more clip: <c>Pelko.With("fun", CastClips.Joy)</c>.</summary>
    public Character With(string clipName, RigClip clip) => new(Name, () => Rig.With(clipName, clip));
}
