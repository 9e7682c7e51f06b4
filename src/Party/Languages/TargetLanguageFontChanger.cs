namespace Party.Languages;

/// <summary>Gives the text on its node a font of its own in one language. It decides once, on its first frame.</summary>
public sealed class TargetLanguageFontChanger : Component
{
    public required string targetLanguage;
    public string? defaultFont;
    public required string targetFont;

    protected override void OnFirstFrame() =>
        Node.Require<Label>().Font = Localiser.Current.IsCalled(targetLanguage) ? targetFont : defaultFont;
}
