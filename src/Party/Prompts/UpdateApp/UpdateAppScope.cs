/*
 * Wires up the update check: OnStarted creates the services in the order in which they need each
 * other, and OnInstanceDestroyed disposes of those that hold something. The request service and
 * the pop-up service share one UpdateAppData, which also carries the pop-up's builder and the
 * store links. Callers reach the check through the UpdateAppService property.
 */
using Quorvik.UpdateApp.Data;
using Quorvik.UpdateApp.Service;
using Quorvik.UpdateApp.Service.Analytics;
using Quorvik.UpdateApp.View;

namespace Quorvik.UpdateApp;

/// <summary>Builds the services of the update check on its first frame, and owns them.</summary>
public sealed class UpdateAppScope : OrrimUtils.StagehandBehaviourSingleton<UpdateAppScope>
{
    public UpdateAppData _updateAppData = new() { UpdatePopupMoldex = UpdatePopupTemplate.AddTo, UpdateDataLinks = StoreLinks() };

    private UpdateAppPopupService? _updateAppPopupService;
    private MathParentalGateService? _parentalGateService;
    private UpdateAppAnalytics? _updateAppAnalytics;

    /// <summary>
    /// Null until OnStarted has run and again once the instance is destroyed, so callers must allow
    /// for both.
    /// </summary>
    public UpdateAppService? UpdateAppService { get; private set; }

    protected override void OnStarted()
    {
        _parentalGateService = new MathParentalGateService();
        var requests = new UpdateAppRequestDataService(_updateAppData);
        _updateAppAnalytics = new SkyvaultUpdateAppAnalytics();
        _updateAppPopupService = new UpdateAppPopupService(_updateAppData, _updateAppAnalytics, _parentalGateService);
        UpdateAppService = new UpdateAppService(requests, _updateAppPopupService, _updateAppAnalytics);
    }

    /// <summary>
    /// The focus can change before OnStarted has created the analytics, hence the null check.
    /// </summary>
    protected override void OnFocusChanged(bool hasFocus) => _updateAppAnalytics?.ApplicationFocusChanged(hasFocus);

    protected override void OnInstanceDestroyed()
    {
        UpdateAppService = null;
        _updateAppAnalytics?.Dispose();
        _updateAppPopupService?.Dispose();
        _parentalGateService?.Dispose();
    }

    /// <summary>One web page stands in for every store.</summary>
    private static UpdateDataLink[] StoreLinks()
    {
        var page = AppSettings.Current.Links.StorePage.Replace("{id}", Uri.EscapeDataString(AppSettings.Current.AppId));
        // Without a page there are no links at all; otherwise each store type gets a link to the
        // same page.
        return page == "" ? [] : [.. Enum.GetValues<StoreType>().Select(store => new UpdateDataLink(store, page))];
    }
}
