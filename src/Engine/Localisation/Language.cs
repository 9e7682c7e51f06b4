namespace Engine.Localisation;

/// <param name="Code">A tag such as "de" or "pt-BR".</param>
/// <param name="Name">In English.</param>
public sealed record Language(string Code, string Name)
{
    public static Language English { get; } = new("en", "English");

    /// <summary>Other names and tags that mean this language.</summary>
    public IReadOnlyList<string> Aliases { get; init; } = [];

    public bool IsRightToLeft { get; init; }

    public bool IsCalled(string nameOrCode) =>
        Aliases.Append(Code).Append(Name).Contains(nameOrCode, StringComparer.OrdinalIgnoreCase);
}
