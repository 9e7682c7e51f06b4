using Quorvik.MoreApps;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;

/// <summary>The shelf's page has no close button of its own: once it has been seen, leaving the area closes it.</summary>
public sealed class MoreAppsSetup : PageSetup
{
    public required ShelfForParents _shelf;

    protected override void OnCreated() => ForParentsController.OnForParentsClose += Close;

    protected override void OnDestroyed() => ForParentsController.OnForParentsClose -= Close;

    private void Close()
    {
        if (_shelf.shelfItems is [var promoted, ..]) ShelfData.OnCloseForParents(promoted.bundleId);
    }
}
