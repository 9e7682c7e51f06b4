namespace Party.GrownUps.Widgets;

/// <summary>Aligns a text to the right in languages that are read from there.</summary>
public sealed class RTLAlignmentSwitcher : LanguageFixer
{
    public bool _alignMiddleByDefault;

    protected override void Fix()
    {
        var usual = _alignMiddleByDefault ? TextAlign.Centre : TextAlign.Left;
        Label.Align = DeviceLayoutExtensions.NeedChangeTextAlignment() ? TextAlign.Right : usual;
        Label.VerticalAlign = 0.5f;
    }
}
