namespace Party.GrownUps.Widgets;

/// <summary>Colours a text up to the last occurrence of a target, such as the colon after a heading.</summary>
public sealed class PrefixTextColorizer : TextRewriter
{
    public string _targetSubstring = ":";
    public Colour _color = Colour.White;

    protected override bool StartsOnFirstFrame => true;

    protected override void OnEnabled() => Fix();

    // Waits, so that whatever fills the label in this frame has done so.
    protected override void Fix() => Run(async () =>
    {
        await Wait.NextFrame();
        if (_targetSubstring.Length > 0) base.Fix();
    });

    protected override string Rewrite(string text)
    {
        var plain = text.Replace("</color>", "");
        if (plain.StartsWith("<color=#", StringComparison.Ordinal)) plain = plain[(plain.IndexOf('>') + 1)..];

        var end = plain.LastIndexOf(_targetSubstring, StringComparison.Ordinal);
        return end < 1 ? plain : $"{ColourTag(_color)}{plain[..end]}</color>{plain[end..]}";
    }
}
