/*
 * Bundles what the update check and its pop-up need, from the server's address to the text keys.
 * The store links can be read only through GetStoreLink, which picks the one for the current
 * store.
 */
using Quorvik.UpdateApp.View;

namespace Quorvik.UpdateApp.Data;

/// <summary>The settings of the update check and its pop-up.</summary>
public sealed record UpdateAppData
{
    private const string CheckPath = "/version-manager/shared-api/check-version";

    /// <summary>
    /// The closing slash is cut because CheckPath starts with one.
    /// </summary>
    public string URL { get; init; } = AppSettings.Current.Servers.Versions.TrimEnd('/') + CheckPath;

    public int RequestTimeoutSeconds { get; init; } = 5;

    /// <summary>Builds the pop-up beneath a node.</summary>
    public required Func<SceneNode, BaseUpdateAppPopupView> UpdatePopupMoldex { get; init; }

    public IReadOnlyList<UpdateDataLink> UpdateDataLinks { private get; init; } = [];

    public PopupLocalizationTerms Terms { get; init; } = new();

    public string GetStoreLink()
    {
        var store = UpdateAppExtensions.CurrentStoreType();
        // Takes the first link if a store is listed twice. Without a match the caller gets an
        // empty string and opens nothing.
        if (UpdateDataLinks.FirstOrDefault(link => link.Platform == store) is { } found) return found.StoreUrl;

        Log.Error("[UpdateAppData] Platform not found, return empty link");
        return "";
    }
}

public sealed record UpdateDataLink(StoreType Platform, string StoreUrl);
