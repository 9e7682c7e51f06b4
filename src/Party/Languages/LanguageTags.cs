namespace Party.Languages;

internal static class LanguageTags
{
    /// <summary>Whether a tag has the key's language and its further parts: "zh-Hant-TW" matches "zh" and "zh-TW".</summary>
    public static bool Matches(this string tag, string key)
    {
        var (parts, wanted) = (tag.ToLowerInvariant().Split('-', '_'), key.ToLowerInvariant().Split('-'));
        return parts[0] == wanted[0] && wanted.Skip(1).All(parts.Skip(1).Contains);
    }
}
