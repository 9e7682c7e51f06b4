namespace Party.GrownUps.Widgets;

/// <summary>For a label whose Arabic is already stored in display order: stops it from being laid out from the right.</summary>
public sealed class ArabicRTLWorkaround : Component
{
    protected override void OnCreated()
    {
        Node.Require<LocalisedText>().Localised += Fix;
        Fix();
    }

    protected override void OnDestroyed() => Node.Get<LocalisedText>()?.Localised -= Fix;

    private void Fix() => Run(async () =>
    {
        await Wait.EndOfFrame();
        if (LanguageFixer.LanguageIs("arabic")) Node.Require<Label>().RightToLeft = false;
    });
}
