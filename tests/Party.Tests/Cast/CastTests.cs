/*
 * Checks that the characters can stand in for one another: each has the shared clips and six
 * differently named phrases, while their greetings differ in the decoded sound itself.
 */
using Party.Cast;

namespace Party.Tests.Cast;

public class CastTests
{
    private static readonly string[] _sharedClips = ["idle", "hello", "joy", "wrong", "eat", "tap", "walk", "appear", "dance"];

    public static TheoryData<string> Characters => [.. Character.All.Select(character => character.Name)];

    /// <summary>Binding a clip to a skeleton fails on a bone or an attachment that the drawing lacks.</summary>
    [Theory]
    [MemberData(nameof(Characters))]
    public void Every_character_knows_every_shared_clip_and_has_a_whole_voice(string name)
    {
        var character = Character.All.Single(each => each.Name == name);
        Assert.All(_sharedClips, clip => Assert.True(character.Rig.Has(clip), clip));

        var voice = character.Voice;
        Sound[] phrases = [voice.Hello, voice.Joy, voice.Wrong, voice.Eat, voice.Tap, voice.Laugh];
        Assert.Equal(phrases.Length, phrases.Select(phrase => phrase.Name).Distinct().Count());
    }

    [Fact]
    public void A_clip_offered_under_another_name_keeps_the_shared_ones()
    {
        var pelko = Character.Pelko.With("fun", CastClips.Joy);
        Assert.True(pelko.Rig.Has("fun"));
        Assert.All(_sharedClips, clip => Assert.True(pelko.Rig.Has(clip), clip));
        // With must leave the shared Pelko as it was, or the extra clip would show up for its
        // other users.
        Assert.False(Character.Pelko.Rig.Has("fun"));
    }

    [Fact]
    public void Each_character_chirps_in_a_voice_of_its_own()
    {
        var hellos = Character.All.Select(character => Read(character.Voice.Hello)).ToList();
        Assert.Equal(hellos.Count, hellos.Distinct(new SamplesComparer()).Count());
    }

    private static float[] Read(Sound sound)
    {
        using var reader = sound.Decode();
        // The first 4096 samples at most are compared, so two greetings that differ just after
        // that would count as the same.
        var samples = new float[4096];
        var count = reader.ReadSamples(samples, 0, samples.Length);
        return samples[..count];
    }

    private sealed class SamplesComparer : IEqualityComparer<float[]>
    {
        public bool Equals(float[]? x, float[]? y) => x.AsSpan().SequenceEqual(y);

        /// <summary>
        /// Equal arrays have equal lengths, so the hash is valid; arrays that share a length are
        /// told apart by Equals.
        /// </summary>
        public int GetHashCode(float[] samples) => samples.Length;
    }
}
