/*
 * Fills the rows of the questions page from one of two sources. OnCreated shows the built-in set
 * for the target store, and Init later puts the remote content in its place; both go through Fill.
 */
using Quorvik.Utils.Environment;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;

/// <summary>Shows the store's built-in questions until a server's arrive. Those beyond the last row are not shown.</summary>
public sealed class FaqFiller : PageFiller<FaqContent>
{
    public required FaqContent _offlineAmazon;
    public required FaqContent _offlineAndroid;
    public required FaqContent _offlineIOS;
    public required IReadOnlyList<Row> _rows;

    public override void Init() => Fill(_remoteContent);

    protected override void OnCreated()
    {
        Fill(Context.TargetStore switch
        {
            Store.STORE_APPLE => _offlineIOS,
            Store.STORE_AMAZON => _offlineAmazon,
            _ => _offlineAndroid,
        });
        // Comes after the built-in fill, which would otherwise overwrite remote text that the base
        // class had put in.
        base.OnCreated();
    }

    private void Fill(FaqContent content)
    {
        Log.Info("FaqFiller Init");
        foreach (var (index, row) in _rows.Index()) row.Node.Active = index < content.DropDowns.Count;
        // Zip stops at the shorter side: with five rows and three questions, three rows are filled
        // and the other two were hidden above.
        foreach (var (row, entry) in _rows.Zip(content.DropDowns))
        {
            row.Question.Text = entry.Heading;
            SetParagraph(row.Answer, entry.Paragraph);
        }
    }

    public sealed record Row(SceneNode Node, Label Question, Label Answer);
}
