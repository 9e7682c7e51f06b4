namespace Party.Toolkit;

/// <summary>Greys out the image or sprite on its node. A material is what turns the plain picture into the one shown.</summary>
public sealed class Decolorer : Component
{
    public Func<Picture, Picture> _decolorMaterial = picture => picture.Grey();
    public Func<Picture, Picture> _decolorWithDurationMaterial = picture => picture.Grey();

    private (Picture Plain, Picture Shown)? _swap;

    public void Decolor(bool hasDuration) => Decolor(hasDuration ? _decolorWithDurationMaterial : _decolorMaterial);

    public void Decolor(Func<Picture, Picture> material)
    {
        var (image, sprite) = (Node.Get<UiImage>(), Node.Get<Sprite>());
        if ((sprite?.Picture ?? image?.Picture) is not { } current) return;

        var plain = _swap is { } swap && swap.Shown == current ? swap.Plain : current;
        var shown = material(plain);
        _swap = (plain, shown);
        image?.Picture = shown;
        sprite?.Picture = shown;
    }

    public void Color() => Decolor(picture => picture);
}
