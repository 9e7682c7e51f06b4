namespace QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;

/// <summary>What one page shows. It takes its share of each content document and then tells the page.</summary>
public interface IParentalContent
{
    event Action? OnUpdate;

    void SetPageContent(ForParentsData data);
}
