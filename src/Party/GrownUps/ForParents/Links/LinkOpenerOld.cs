/*
 * Opens one of MakerLinks' addresses when a link tag on its label is tapped, or when a caller
 * hands over a link id. Both routes run OpenUrl, which shares one lock between them.
 */
using OrrimUtils;
using QVToolkitUtilities.NativeBindings;
using QVToolkitUtilities.QVToolkitUtilities.AppUtils.Orrim;

namespace Party.GrownUps.ForParents.Links;

/// <summary>A plainer opener: only the policy, the terms and the mailbox, and it reports to nobody.</summary>
public sealed class LinkOpenerOld : Component, IClickTarget
{
    private const float LockSeconds = 1;

    public CommonAudioClips _commonAudioClips = new();

    private bool canOpenUrl = true;

    public void OnLinkPressed(string linkId)
    {
        _commonAudioClips.clickClip.PlaySound();
        Run(() => OpenUrl(linkId));
    }

    public void OnClick(PointerEvent pointer)
    {
        if (Node.Get<Label>()?.LinkAt(pointer.Position) is { } linkId) Run(() => OpenUrl(linkId));
    }

    public async Task OpenUrl(string linkId)
    {
        _commonAudioClips.clickClip.PlaySound();
        if (!canOpenUrl) return;

        // Taken before the wait, so another press within the second makes its sound but opens
        // nothing. An id without an address takes the lock as well.
        canOpenUrl = false;
        if (linkId != MakerLinks.Home && MakerLinks.Find(linkId) is { Length: > 0 } url) MyNativeBindings.OpenURL(url);
        await Wait.Seconds(LockSeconds);
        Log.Info("CAN OPEN URL");
        canOpenUrl = true;
    }
}
