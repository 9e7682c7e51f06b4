/*
 * Builds a sound's path from the character's name and a fixed phrase word, so Hello for "cat"
 * looks up voices/cat-hello in the cast's folder.
 */
namespace Party.Cast;

/// <summary>A character's wordless phrases.</summary>
public sealed class Voice(string character)
{
    public Sound Hello => Phrase("hello");

    public Sound Joy => Phrase("joy");

    public Sound Wrong => Phrase("wrong");

    public Sound Eat => Phrase("eat");

    public Sound Tap => Phrase("tap");

    public Sound Laugh => Phrase("laugh");

    private Sound Phrase(string phrase) => CastAssets.Folder.Sound($"voices/{character}-{phrase}");
}
