namespace Party.GrownUps.Widgets;

/// <summary>Rewrites the text of the label on its node. Rewriting a result again must leave it as it is.</summary>
public abstract class TextRewriter : LanguageFixer
{
    protected static string ColourTag(Colour colour) =>
        $"<color=#{Hex(colour.R)}{Hex(colour.G)}{Hex(colour.B)}{Hex(colour.A)}>";

    protected abstract string Rewrite(string text);

    protected override void Fix() => Label.Text = Rewrite(Label.Text);

    // A localised label gets its plain text back each time that it is switched on.
    protected override void OnCreated()
    {
        base.OnCreated();
        Node.Get<LocalisedText>()?.Localised += Fix;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Node.Get<LocalisedText>()?.Localised -= Fix;
    }

    private static string Hex(float channel) => $"{(int)MathF.Round(Math.Clamp(channel, 0, 1) * 255):X2}";
}
