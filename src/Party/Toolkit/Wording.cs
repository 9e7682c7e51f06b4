namespace Party.Toolkit;

/// <summary>What a label says: a plain string, or <see cref="Term"/> for a text that follows the language.</summary>
public readonly record struct Wording(string Text, bool IsTerm)
{
    public static Wording Term(string term) => new(term, IsTerm: true);

    public static implicit operator Wording(string text) => new(text, IsTerm: false);
}
