/*
 * Turns the document's questions into the entries that FaqFiller shows, with empty strings for
 * missing words, and then raises OnUpdate.
 */
namespace QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;

public sealed class FaqContent : IParentalContent
{
    public event Action? OnUpdate;

    public List<DropDownContent> DropDowns { get; set; } = [];

    public void SetPageContent(ForParentsData data)
    {
        DropDowns = data.FaqData.ConvertAll(entry => new DropDownContent(entry.Question ?? "", entry.Answer ?? ""));
        foreach (var (index, entry) in DropDowns.Index())
        {
            // The entry is logged but kept, so it still takes up a row.
            if (entry.Heading.Length == 0) Log.Error($"DropDown[{index}] has came empty!");
        }

        OnUpdate?.Invoke();
    }
}

public sealed record DropDownContent(string Heading, string Paragraph);
