/*
 * Looks up five interface sounds in the Toolkit assets whenever an instance is created; the folder
 * is shared, while the clip fields can be replaced per instance.
 */
namespace OrrimUtils;

/// <summary>The clips that the grown-up screens share.</summary>
public sealed class CommonAudioClips
{
    private static readonly AssetFolder _sounds = BuiltIn.In("Toolkit");

    public Sound? clickClip = _sounds.Sound("ui-click");
    public Sound? parentalGateNumberClickClip = _sounds.Sound("gate-key");
    public Sound? parentalGateRightClip = _sounds.Sound("gate-right");
    public Sound? parentalGateWrongClip = _sounds.Sound("gate-wrong");
    public Sound? getClip = _sounds.Sound("popup-in");
}
