namespace Engine.Localisation;

/// <summary>The current language, and the app's texts by term. What a language lacks is shown in English.</summary>
public static class Localiser
{
    private static readonly RunLocal<State> _state =
        new(() => new State([Language.English], _ => new Dictionary<string, string>()));

    /// <summary>Raised after the language has changed and every <see cref="LocalisedText"/> has followed.</summary>
    public static event Action? Changed
    {
        add => _state.Value.Changed += value;
        remove => _state.Value.Changed -= value;
    }

    public static IReadOnlyList<Language> Languages => _state.Value.Languages;

    public static Language Current => _state.Value.Current;

    /// <summary>Called once at start-up. The terms of a language are read when they are first needed.</summary>
    public static void Install(
        IReadOnlyList<Language> languages, Func<Language, IReadOnlyDictionary<string, string>> readTerms) =>
        _state.Value = new State(languages, readTerms);

    /// <summary>By name, alias or tag; a tag that is not known is tried again without its last part.</summary>
    public static Language? Find(string nameOrTag) =>
        Languages.FirstOrDefault(language => language.IsCalled(nameOrTag))
        ?? (nameOrTag.LastIndexOfAny(['-', '_']) is > 0 and var cut ? Find(nameOrTag[..cut]) : null);

    /// <summary>Makes a language the current one; an unknown name changes nothing and gives false.</summary>
    public static bool Select(string nameOrTag)
    {
        if (Find(nameOrTag) is not { } language) return false;
        if (language == Current) return true;

        _state.Value.Current = language;
        Stage.FindAll<LocalisedText>().ForEach(text => text.Localise());
        Log.Guard(_state.Value.Changed);
        return true;
    }

    /// <summary>The term's text in the current language; empty for a term that does not exist.</summary>
    public static string Translate(string term) =>
        TermsOf(Current).GetValueOrDefault(term) ?? TermsOf(Find(Language.English.Code) ?? Current).GetValueOrDefault(term) ?? "";

    public static IReadOnlyDictionary<string, string> TermsOf(Language language)
    {
        var state = _state.Value;
        return state.Terms.TryGetValue(language.Code, out var terms)
            ? terms
            : state.Terms[language.Code] = state.ReadTerms(language);
    }

    private sealed class State(IReadOnlyList<Language> languages, Func<Language, IReadOnlyDictionary<string, string>> readTerms)
    {
        public readonly IReadOnlyList<Language> Languages = languages;
        public readonly Func<Language, IReadOnlyDictionary<string, string>> ReadTerms = readTerms;
        public readonly Dictionary<string, IReadOnlyDictionary<string, string>> Terms = [];
        public Language Current = languages.First(language => language.Code == Language.English.Code);
        public Action? Changed;
    }
}
