using QVToolkitUtilities.NativeBindings;

namespace Quorvik.MoreApps;

// An app that has had its turn gives points to all the others, so each comes to the top in time.
public sealed partial class ShelfData
{
    private const string Country = "us";
    private const int ScoreStep = 5;
    private const int OpenedMultiplier = 3;
    private const int ClosedMultiplier = 1;

    /// <summary>Publishes the promoted list in <see cref="apps"/>. The scores start anew when an app came or went.</summary>
    public static IReadOnlyList<ShelfItemInfo> ShelfRotationLogic()
    {
        if (StoreInstallStates()) ResetScores();

        var top = GetTopNotInstalledApps();
#if DEBUG
        Log.Info("[ShelfData] Current app priorities:\n" + string.Join('\n', top.Select(app => $"{app.bundleId} : {app.score}")));
#endif
        return _state.Value.Apps = top;
    }

    public static void OnNotInstalledAppHasOpened(string bundleId)
    {
        _state.Value.HasOpenedTheMarket = true;
        UpdateAppScores(bundleId, OpenedMultiplier);
    }

    /// <param name="bundleId">The promoted app; none when the shelf was empty.</param>
    public static void OnCloseForParents(string? bundleId)
    {
        _state.Value.Closed?.Invoke();
        if (!hasOpenedTheMarket && bundleId is not null) UpdateAppScores(bundleId, ClosedMultiplier);
        _state.Value.HasOpenedTheMarket = false;
    }

    public static List<ShelfItemInfo> GetTopNotInstalledApps()
    {
        _state.Value.NotInstalled = [.. cloneApps.Where(IsCandidate)];
        var offered = FilterAppsByStoreLocale(notInstalledApps);
        offered.ForEach(LoadScore);

        var sorted = SortAppsByScore(offered);
        return _instance?._shelfConfig is { EnableAppsLimit: true } config ? [.. sorted.Take(config.MaxAppsCount)] : sorted;
    }

    public static List<ShelfItemInfo> GetActiveAppsForShelf() => FilterAppsByStoreLocale(cloneApps.Where(IsCandidate));

    public static List<ShelfItemInfo> FilterAppsByStoreLocale(IEnumerable<ShelfItemInfo>? list) =>
        [.. (list ?? apps).Where(app =>
            app.countries is null or [] || app.countries.Any(code => code?.Trim().ToLowerInvariant() == Country))];

    public static List<ShelfItemInfo> SortAppsByScore(IEnumerable<ShelfItemInfo> list) =>
        [.. list.OrderByDescending(app => app.score).ThenByDescending(app => app.serverDefinedScore)];

    public static void ResetScores()
    {
        foreach (var app in cloneApps) app.score = 0;
        foreach (var (rank, app) in GetActiveAppsForShelf().OrderBy(app => app.serverDefinedScore).Index())
        {
            app.score = (rank + 1) * ScoreStep;
        }

        foreach (var app in cloneApps) SaveScore(app);
    }

    public static void UpdateAppScores(string targetBundleId, int scoreMultiplier)
    {
        var active = GetActiveAppsForShelf();
        foreach (var app in active)
        {
            app.score += scoreMultiplier * (app.bundleId == targetBundleId ? 1 - active.Count : 1);
            SaveScore(app);
        }
    }

    private static void RestoreScores(string hash)
    {
        var isKnown = Preferences.GetString(HashKey) == hash;
        if (isKnown && cloneApps.All(app => Preferences.Has(ScoreKey(app)))) _state.Value.Catalogue.ForEach(LoadScore);
        else ResetScores();
        if (!isKnown) Preferences.SetString(HashKey, hash);
    }

    /// <summary>Says whether any was new or had changed.</summary>
    private static bool StoreInstallStates()
    {
        var changed = false;
        foreach (var app in cloneApps)
        {
            var (key, installed) = ($"app_{app.bundleId}", IsCandidate(app) ? 0 : 1);
            if (Preferences.GetInt(key, fallback: -1) == installed) continue;

            Preferences.SetInt(key, installed);
            changed = true;
        }

        return changed;
    }

    private static bool IsCandidate(ShelfItemInfo app) =>
        app.bundleId != AppSettings.Current.AppId && !MyNativeBindings.CanOpenApplication(app.bundleId);

    private static string ScoreKey(ShelfItemInfo app) => $"score_{app.bundleId}";

    private static void LoadScore(ShelfItemInfo app) => app.score = Preferences.GetInt(ScoreKey(app), app.score);

    private static void SaveScore(ShelfItemInfo app) => Preferences.SetInt(ScoreKey(app), app.score);
}
