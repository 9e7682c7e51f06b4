using System.Text;

namespace Party.DevTools.CharacterSets;

/// <summary>Collects the characters that texts use, as whole code points.</summary>
public static class LexoLocUtilities
{
    public static string GetCharacters(IEnumerable<string> texts, bool isCaseSensitive)
    {
        SortedSet<Rune> set = [];
        foreach (var text in texts) AppendToCharSet(set, text, isCaseSensitive);
        return string.Concat(set);
    }

    /// <summary>Right-to-left texts are taken as they stand: their letters are only joined when they are drawn.</summary>
    public static void AppendToCharSet(ISet<Rune> set, string text, bool isCaseSensitive)
    {
        foreach (var character in RemoveTagsPrefix(RemoveTagsPrefix(text, "[lexop_"), "[lexos_").EnumerateRunes())
        {
            set.UnionWith(isCaseSensitive ? [character] : [Rune.ToLowerInvariant(character), Rune.ToUpperInvariant(character)]);
        }
    }

    /// <summary>Removes every tag that begins with the prefix. One with no closing bracket stays.</summary>
    public static string RemoveTagsPrefix(string text, string tagPrefix)
    {
        while (text.IndexOf(tagPrefix, StringComparison.Ordinal) is >= 0 and var start
            && text.IndexOf(']', start) is >= 0 and var end)
        {
            text = text.Remove(start, end - start + 1);
        }

        return text;
    }
}
