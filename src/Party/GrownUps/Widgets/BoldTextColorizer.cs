/*
 * Puts colour tags round bold runs, first taking off those it added in the same colour, so a
 * second pass doesn't nest them.
 */
namespace Party.GrownUps.Widgets;

/// <summary>Colours every bold run.</summary>
public sealed class BoldTextColorizer : TextRewriter
{
    public Colour _boldColor = Colour.White;

    protected override string Rewrite(string text)
    {
        var (open, close) = (ColourTag(_boldColor) + "<b>", "</b></color>");
        return text.Replace(open, "<b>").Replace(close, "</b>").Replace("<b>", open).Replace("</b>", close);
    }
}
