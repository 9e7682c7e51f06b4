/*
 * Matches products to blocks by position and fills in their words and buttons at once. The
 * pictures follow later: a button's icon shows as soon as it arrives, while the galleries wait
 * until the shared count of missing pictures reaches zero and are then set together.
 */
using QVToolkitUtilities.QVToolkitUtilities.AppUtils.Orrim;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;

/// <summary>Fills the products page. Products beyond the number of its blocks are not shown.</summary>
public sealed class HomeFiller : PageFiller<ProductsContent>
{
    public required IReadOnlyList<Block> _blocks;

    /// <summary>
    /// Gallery pictures still awaited, summed over the filled blocks. Button icons are not counted.
    /// </summary>
    private int _galleryImageCount;

    public override void Init()
    {
        Log.Info("HomeFiller Init");
        foreach (var (index, block) in _blocks.Index())
        {
            var promo = _remoteContent.Promos.ElementAtOrDefault(index);
            block.ImageBlock.Active = block.TextBlock.Active = promo is not null;
            if (promo is not null) Fill(block, promo);
        }
    }

    private static void FillButton(Block block, PromoBlockContent promo)
    {
        var (address, opener) = (promo.ButtonClickUrl, block.Button.Node.Require<LinkOpener>());
        // A product without an address keeps its words and gallery but shows no button.
        block.Button.Node.Active = address.Length > 0;
        block.Button.Caption().Text = promo.ButtonName;
        // Cleared first, so that a refilled block does not keep the links of its former product.
        opener.ClearLinks();
        opener.AddLink(address);
        block.Open = () =>
        {
            Log.Info("--------------------------- " + address);
            opener.OnButtonClick(address);
        };

        // Hidden until the icon's picture arrives, so a button without one shows only its text.
        block.Icon.Node.Active = false;
        promo.ButtonIconData?.OnUpdate += texture =>
        {
            Log.Info("HomeFiller button icon OnUpdate" + texture.Name);
            (block.Icon.Picture, block.Icon.Node.Active) = (texture, true);
        };
    }

    private void Fill(Block block, PromoBlockContent promo)
    {
        block.Heading.Text = promo.Heading;
        SetParagraph(block.Paragraph, promo.Paragraph);
        FillButton(block, promo);
        // The count grows by the whole gallery before its handlers are added.
        _galleryImageCount += promo.Gallery.Count;
        promo.Gallery.ForEach(image => image.OnUpdate += OnUpdateGallery);
    }

    private void OnUpdateGallery(Picture texture)
    {
        Log.Info("HomeFiller gallery image OnUpdate" + texture.Name);
        // With galleries of two and three pictures the count starts at five; four arrivals return
        // here, and the fifth brings it to zero and goes on.
        if (--_galleryImageCount > 0) return;

        foreach (var (block, promo) in _blocks.Zip(_remoteContent.Promos)) block.Gallery.SetContent(promo.GetGalleryContent());
    }

    /// <summary>The place of one product on the page.</summary>
    public sealed record Block(
        SceneNode ImageBlock, SwipeableGallery Gallery, SceneNode TextBlock, Label Heading, Label Paragraph, UiButton Button,
        UiImage Icon)
    {
        /// <summary>What the button does.</summary>
        public Action? Open { get; set; }
    }
}
