/*
 * Builds the two looks of a shelf entry, a small card for a grid and a wide banner, from shared
 * parts. Both start with AddCard, place their picture, labels and button, and end in AddView,
 * which attaches the component and connects the button to it. Positions are given as a start and a
 * top; the Put helpers alone turn them into anchors and offsets, so the layouts need no case for
 * the reading direction. The texts stay empty until the component's SetItemInfo fills them.
 */
namespace Quorvik.MoreApps;

/// <summary>How entries look. Each is made hidden, and mirrored for a language that is read from the right.</summary>
internal static class ShelfCards
{
    private const float Radius = 40;
    private const float Border = 16;
    private const float LipHeight = 8;
    private const float CaptionHeight = 166;

    /// <summary>The height that a small card's measures are given for.</summary>
    private const float PlainHeight = 210;

    private static bool IsMirrored => Localiser.Current.IsRightToLeft;

    /// <summary>An icon, and beside it the words above the button.</summary>
    public static AShelfItem AddSmallCard(this UiNode grid, bool rich = false)
    {
        var size = grid.Require<GridLayout>().CellSize;
        // Scales the fonts and the text boxes, but not the borders: a cell 210 high gives 1, and
        // one 315 high gives 1.5 and a title of 48.
        var zoom = size.Y / PlainHeight;
        var card = grid.AddCard("Entry", size);
        // The square icon fills the height between the borders, above the lip: 210 - 8 - 32 = 170.
        // The words then start at 170 + 32 = 202.
        var side = size.Y - LipHeight - 2 * Border;
        var icon = card.AddPicture(Border, Border, (side, side));

        var left = side + 2 * Border;
        var width = size.X - left - Border;
        var title = card.AddTitle("", default, fontSize: 32 * zoom).Put(left, 14 * zoom, (width, 44 * zoom));
        var description = card.AddBody("", default, fontSize: 22 * zoom).Put(left, 58 * zoom, (width, 60 * zoom));
        // Ends level with the icon's lower edge at any zoom. For a height of 210 it runs from 122
        // to 186, just below the description, which ends at 118.
        var button = card.AddButton(left, Border + side - 64 * zoom, (200 * zoom, 64 * zoom));
        return card.AddView(rich, icon, title, description, button, featured: null);
    }

    /// <summary>A wide picture with a "Featured" tag, and below it the words beside the button.</summary>
    public static AShelfItem AddBannerCard(this UiNode parent, Vec size, bool rich = false)
    {
        const float Margin = 36;
        Vec buttonSize = (270, 96);
        var card = parent.AddCard("Banner", size);
        // Where the picture ends and the caption begins: a banner 600 high gives 600 - 8 - 166 =
        // 426.
        var top = size.Y - LipHeight - CaptionHeight;
        var picture = card.AddPicture(Border, Border, (size.X - 2 * Border, top - Border));

        var tag = card.AddBox("Featured").Put(Margin, Margin, (240, 60));
        tag.AddPlate("Face", Palette.Yellow.Base, float.MaxValue);
        var featured = tag.AddTitle("", (208, 52), fontSize: 32);
        featured.Wraps = false;

        // The three margins are the two outer ones and the gap before the button. A width of 1000
        // leaves 622 for the words, from 36 to 658, and the button starts at 694.
        var width = size.X - buttonSize.X - 3 * Margin;
        var title = card.AddTitle("", default, fontSize: 46).Put(Margin, top + 10, (width, 62));
        var description = card.AddBody("", default, fontSize: 28).Put(Margin, top + 70, (width, 72));
        var button = card.AddButton(size.X - Margin - buttonSize.X, top + (CaptionHeight - buttonSize.Y) / 2, buttonSize);
        return card.AddView(rich, picture, title, description, button, featured);
    }

    private static UiNode AddCard(this UiNode parent, string name, Vec size)
    {
        var card = parent.AddBox(name, size);
        card.Active = false;
        card.AddPlate("Lip", Palette.Ink.WithAlpha(0.12f), Radius);
        card.AddPlate("Face", Colour.White, Radius, new Insets(0, 0, 0, LipHeight));
        return card;
    }

    /// <summary>
    /// The picture's corners follow the card's, less the border and eased by 4: 40 - 16 + 4 = 28.
    /// </summary>
    private static UiImage AddPicture(this UiNode card, float start, float top, Vec size) =>
        card.AddBox("Picture").Put(start, top, size)
            .Add(new UiImage { Fit = ImageFit.Cover, CornerRadius = Radius - Border + 4 });

    private static UiButton AddButton(this UiNode card, float start, float top, Vec size)
    {
        // Made silent because the entry plays its own clickSound when pressed, which AddView sets.
        var button = card.AddPillButton("", Palette.Teal, size, silent: true);
        button.Box().Put(start, top, size);
        (button.Node.Name, button.Caption().Node.Name, button.Caption().Wraps) = ("Get Now", "Text", false);
        return button;
    }

    private static ShelfItem AddView(
        this UiNode card, bool rich, UiImage picture, Label title, Label description, UiButton button, Label? featured)
    {
        // The title's smallest size, set below, replaces the one from Put, so a title may shrink
        // to half while a description stops at 0.72 of its size.
        var view = rich
            ? new ShelfItemLetterix { icon = picture, title = title, description = description, getNowButton = button }
            : new ShelfItem { icon = picture, title = title, description = description, getNowButton = button };
        (view.featuredText, view.clickSound) = (featured, UiStyle.Click);
        (title.MinFontSize, description.VerticalAlign) = (title.FontSize / 2, 1);
        button.Clicked += view.OnGetNowButtonPressed;
        return card.Add(view);
    }

    /// <summary>The catalogue's words can be of any length: they shrink a little, and the rest is cut off.</summary>
    private static Label Put(this Label label, float start, float top, Vec size)
    {
        label.Box().Put(start, top, size).Add(new Clip());
        (label.Align, label.MinFontSize) = (IsMirrored ? TextAlign.Right : TextAlign.Left, label.FontSize * 0.72f);
        return label;
    }

    /// <summary>Measured from the card's top, and from the side on which reading starts.</summary>
    private static UiNode Put(this UiNode box, float start, float top, Vec size)
    {
        (box.Anchors, box.Size) = (IsMirrored ? Anchors.TopRight : Anchors.TopLeft, size);
        // The offset leads to the box's centre, with y negative downwards. A box of 170 by 170 at
        // 16, 16 gets (101, -101), or (-101, -101) when mirrored.
        box.Offset = ((IsMirrored ? -1 : 1) * (start + size.X / 2), -top - size.Y / 2);
        return box;
    }
}
