namespace Party.GrownUps.Widgets;

/// <summary>Mirrors its rectangle's offset in languages that are read from the right.</summary>
public sealed class RTLPositionSwitcher : LanguageFixer
{
    private float? _initialX;

    protected override void Fix()
    {
        var box = this.Box();
        var x = _initialX ??= box.Offset.X;
        box.Offset = box.Offset with { X = DeviceLayoutExtensions.NeedChangeTextAlignment() ? -x : x };
    }
}
