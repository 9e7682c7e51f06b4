/*
 * Joins a label's lines without putting a space between them; carriage returns stay.
 */
namespace Party.GrownUps.Widgets;

/// <summary>Removes line feeds.</summary>
public sealed class TextSpaceRemover : TextRewriter
{
    protected override bool StartsOnFirstFrame => true;

    protected override string Rewrite(string text) => text.Replace("\n", "");
}
