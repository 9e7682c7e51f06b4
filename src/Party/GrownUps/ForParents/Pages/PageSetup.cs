namespace QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;

/// <summary>Stands on the root of every page, and is handed the area's settings when the page is built.</summary>
public class PageSetup : Component
{
    protected ForParentsSettings? _settings;

    public virtual void SetUpPage(ForParentsSettings settings) => _settings = settings;
}

public sealed class DownloadsController : PageSetup;
