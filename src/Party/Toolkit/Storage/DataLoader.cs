using QVToolkitUtilities.AppUtils.Events;

namespace QVToolkitUtilities.AppUtils.Storage;

/// <summary>Looks a data asset up by its address, and answers on a later frame.</summary>
public sealed class DataLoader : Component
{
    /// <summary>The assets that can be loaded, by address.</summary>
    public required IReadOnlyDictionary<string, object> Catalog;

    public required string _assetName;
    public string _path = "Assets/Settings/";
    public AssetOrrimEvent? _onLoadSuccess;
    public Action? _onLoadFail;

    public void LoadAsset() => Run(async () =>
    {
        await Wait.NextFrame();
        if (Catalog.TryGetValue($"{_path}{_assetName}.asset", out var asset))
        {
            Log.Info($"Asset has been loaded: [{_assetName}]");
            _onLoadSuccess?.Invoke(asset);
        }
        else
        {
            Log.Info("Asset load has failed!");
            _onLoadFail?.Invoke();
        }
    });
}
