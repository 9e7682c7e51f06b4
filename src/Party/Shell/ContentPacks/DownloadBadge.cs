/*
 * Draws the download state of one gallery icon: on offer, queued, on its way or arrived. AddTo
 * dims the icon, builds the badge's pictures once and leaves it on offer; later calls only switch,
 * scale and tint those same nodes. LoadBundles drives it through ShowQueued, IsDownloading, Finish
 * and, after a failure, ShowAvailable. The sequences are tied to this component, so a new look can
 * kill one that is still running.
 */
using Party.Cast;
using Party.Shell.Gallery;

namespace Party.Shell.ContentPacks;

/// <summary>The looks of a gallery icon whose game comes as a pack. It stands on the icon's node.</summary>
public sealed class DownloadBadge : Component
{
    private const float SwapSeconds = 0.3f;

    private static readonly AssetFolder _assets = BuiltIn.In("Shell/ContentPacks");

    public required UiImage downloadImage;
    public required SceneNode arrowLine;

    /// <summary>The ring, which its <see cref="LoadImagePAD"/> moves while the pack is on its way.</summary>
    public required UiImage _downloadingImg;
    public required SceneNode waitingMark;
    public required SceneNode parcelMark;

    public bool IsDownloading
    {
        get => _downloadingImg.Node.Require<LoadImagePAD>().Enabled;
        set => _downloadingImg.Node.Require<LoadImagePAD>().Enabled = value;
    }

    /// <summary>Dims an icon and pins a badge to its corner that invites the download.</summary>
    public static DownloadBadge AddTo(SceneNode icon)
    {
        icon.Require<Rig>().Colour = Colour.Hex(0xD4CFDC);
        var badge = icon.AddImage(_assets.Picture("button-blue"), (-70, 70), Anchors.BottomRight);
        var ring = badge.Node.AddImage(_assets.Picture("ring"));
        ring.FillStyle = FillStyle.Radial;
        ring.Node.Add(new LoadImagePAD { Enabled = false });
        var looks = icon.Add(new DownloadBadge
        {
            downloadImage = badge,
            _downloadingImg = ring,
            arrowLine = badge.Node.AddImage(_assets.Picture("arrow")).Node.Add(new DownloadSign()).Node,
            waitingMark = badge.Node.AddImage(_assets.Picture("dots")).Node.Add(new RotateObject()).Node,
            parcelMark = badge.Node.AddImage(CastAssets.Prop("present"), size: (62, 62)).Node,
        });
        looks.ShowAvailable();
        return looks;
    }

    public void ShowAvailable()
    {
        // A swap still running would otherwise reach its middle step later and bring the queued
        // marks back.
        this.KillTweens();
        downloadImage.Picture = _assets.Picture("button-blue");
        // One false both stops the ring's LoadImagePAD and hides the ring.
        IsDownloading = _downloadingImg.Node.Active = false;
        SwapMarks(queued: false);
        // ShowQueued grows the parcel to 1, so it has to start from nothing here.
        parcelMark.LocalScale = Vec.Zero;
        Tween.Sequence(this).Then(arrowLine.ScaleTo(1, 1));
    }

    public void ShowQueued(bool atOnce = false)
    {
        this.KillTweens();
        downloadImage.Picture = _assets.Picture("proccess-bg");
        _downloadingImg.Node.Active = true;
        // The marks change places while the arrow is at scale 0, and the parcel then grows;
        // together that takes 0.6 seconds.
        var swap = Tween.Sequence(this)
            .Then(arrowLine.ScaleTo(0, SwapSeconds))
            .Then(() => SwapMarks(queued: true))
            .Then(parcelMark.ScaleTo(1, SwapSeconds));
        // Used for an icon that registers when its name is already queued, which needs the look
        // but not the change.
        if (atOnce) swap.Complete();
    }

    /// <summary>The ring swells, the badge goes, and the icon gets its colours.</summary>
    public Tween Finish() => Tween.Sequence(this)
        .ThenPause(2.5f)
        .Then(() => (IsDownloading, waitingMark.Active) = (true, false))
        .Then(_downloadingImg.Node.ScaleTo(1.1f, 0.5f).With(Ease.OutBack))
        .Then(_downloadingImg.Node.ScaleTo(0.9f, SwapSeconds))
        .Then(downloadImage.Node.ScaleTo(0, SwapSeconds))
        .And(Node.Require<Rig>().TintTo(Colour.White, SwapSeconds));

    /// <summary>
    /// The arrow shows exactly when the dots and the parcel do not.
    /// </summary>
    private void SwapMarks(bool queued) => (arrowLine.Active, waitingMark.Active, parcelMark.Active) = (!queued, queued, queued);
}
