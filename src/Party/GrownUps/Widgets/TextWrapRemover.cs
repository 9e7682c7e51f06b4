namespace Party.GrownUps.Widgets;

/// <summary>Removes carriage returns and line feeds.</summary>
public sealed class TextWrapRemover : TextRewriter
{
    protected override string Rewrite(string text) => text.Replace("\r", "").Replace("\n", "");
}
