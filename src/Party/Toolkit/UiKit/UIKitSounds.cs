/*
 * Bundles the click sound that SoundPlayer plays, with one shared default.
 */
namespace QVToolkitUIElements.UIKit;

public sealed record UIKitSounds(Sound SoundClick)
{
    public static UIKitSounds Default { get; } = new(UiStyle.Click);
}
