/*
 * Swaps the picture of the node's image, its sprite or both for one made by a material, and can
 * bring the plain one back. Each swap remembers what it started from, so calls can be repeated in
 * any order.
 */
namespace Party.Toolkit;

/// <summary>Greys out the image or sprite on its node. A material is what turns the plain picture into the one shown.</summary>
public sealed class Decolorer : Component
{
    public Func<Picture, Picture> _decolorMaterial = picture => picture.Grey();
    public Func<Picture, Picture> _decolorWithDurationMaterial = picture => picture.Grey();

    private (Picture Plain, Picture Shown)? _imageSwap, _spriteSwap;

    public void Decolor(bool hasDuration) => Decolor(hasDuration ? _decolorWithDurationMaterial : _decolorMaterial);

    public void Decolor(Func<Picture, Picture> material)
    {
        if (Node.Get<UiImage>() is { Picture: { } drawn } image) image.Picture = Swap(drawn, material, ref _imageSwap);
        if (Node.Get<Sprite>() is { Picture: { } held } sprite) sprite.Picture = Swap(held, material, ref _spriteSwap);
    }

    public void Color() => Decolor(picture => picture);

    private static Picture Swap(Picture current, Func<Picture, Picture> material, ref (Picture Plain, Picture Shown)? swap)
    {
        // A picture that is still the one put here last is traced back to its plain one, so
        // greying twice doesn't stack, and Color can undo it. If other code has since set a new
        // picture, that one becomes the plain one.
        var plain = swap is { } last && last.Shown == current ? last.Plain : current;
        swap = (plain, material(plain));
        return swap.Value.Shown;
    }
}
