namespace Quorvik.MoreApps;

/// <summary>The system picks the face for each script, so an entry's font is only its spacing.</summary>
public sealed record ShelfFont(string Name, float LineHeight);

/// <summary>An entry that shows the catalogue's words letter for letter.</summary>
public class ShelfItem : AShelfItem
{
    public required Label title;
    public required Label description;
    public Label? featuredText;
    public ShelfFont usedFontForThai = new("Thai", LineHeight: 1.1f);
    public ShelfFont usedFontForAll = new("Default", LineHeight: 1);

    protected virtual bool ReadsTags => false;

    private ShelfFont Font => GetCurrentlyUsedFont(usedFontForAll, usedFontForThai);

    public override void SetTitle(string text) => Write(title, text);

    public override void SetDescription(string text) => Write(description, text);

    public override void SetGetNowButtonText(string text)
    {
        Log.Info($"ITEM FONT CHANGED TO: {Font.Name}");
        Write(getNowButton.Caption(), text, ShelfLocals.IsInDisplayOrder);
    }

    public override void SetFeatured(string text)
    {
        if (featuredText is not null) Write(featuredText, text, ShelfLocals.IsInDisplayOrder);
    }

    public override bool HasFeaturedText() => featuredText is not null;

    private void Write(Label label, string text, bool inDisplayOrder = false) =>
        (label.Text, label.InDisplayOrder, label.IsRich, label.LineHeight) = (text, inDisplayOrder, ReadsTags, Font.LineHeight);
}

/// <summary>An entry whose words may carry rich-text tags.</summary>
public sealed class ShelfItemLetterix : ShelfItem
{
    protected override bool ReadsTags => true;
}
