namespace QVToolkitUIElements.UIKit;

public sealed record UIKitSounds(Sound SoundClick)
{
    public static UIKitSounds Default { get; } = new(BuiltIn.In("Toolkit").Sound("ui-click"));
}
