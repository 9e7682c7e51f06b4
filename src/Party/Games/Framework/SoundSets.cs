/*
 * Bundles the sounds of a game into records, so that callers can pass one set around and use the
 * shared Usual instances or WithTune where nothing special is needed. Any sound may be null.
 * ItemActionSoundsStowset wraps the common set and adds the sound for a right move.
 */
using Party.Cast;

namespace Party.Games.Framework;

public sealed record GameSoundsStowset(Sound? gameBackgroundMusic, Sound? endGameSound)
{
    /// <summary>One of the shared tunes, with the usual end sound.</summary>
    public static GameSoundsStowset WithTune(string mood) => new(CastAssets.Tune(mood), CastAssets.Sound("end-game"));
}

public sealed record ItemCommonActionSoundsStowset(Sound? getSound, Sound? wrongSound, Sound? missSound)
{
    public static ItemCommonActionSoundsStowset Usual { get; } =
        new(CastAssets.Sound("pick-up"), CastAssets.Sound("wrong"), CastAssets.Sound("miss"));
}

public sealed record ItemActionSoundsStowset(Sound? rightSound, ItemCommonActionSoundsStowset commonSounds)
{
    public static ItemActionSoundsStowset Usual { get; } = new(CastAssets.Sound("right"), ItemCommonActionSoundsStowset.Usual);

    /// <summary>
    /// Read through commonSounds at each call, so a copy made with another common set changes these
    /// three sounds together.
    /// </summary>
    public Sound? getSound => commonSounds.getSound;

    public Sound? wrongSound => commonSounds.wrongSound;

    public Sound? missSound => commonSounds.missSound;
}

public sealed record ItemSpawnSoundsStowset(Sound? itemAppearSound, Sound? showBoxSound, Sound? hideBoxSound)
{
    public static ItemSpawnSoundsStowset Usual { get; } =
        new(CastAssets.Sound("appear"), CastAssets.Sound("slide-in"), CastAssets.Sound("slide-out"));
}
