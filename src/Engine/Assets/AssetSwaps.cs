namespace Engine.Assets;

/// <summary>
/// Pictures and sounds that stand in for others in some scenes, in one run. They are swapped only as they are drawn or
/// played, so the shared assets never change and every size, pivot and outline stays what the scene expects.
/// </summary>
public sealed class AssetSwaps(IReadOnlyList<string> scenes)
{
    private static readonly RunLocal<List<AssetSwaps>> _applied = new(() => []);

    private readonly Dictionary<object, object> _standIns = [];

    public IReadOnlyList<string> Scenes => scenes;

    public void Add(Picture original, Picture standIn)
    {
        _standIns[original] = standIn.InPlaceOf(original);
        Looks.Changed();
    }

    public void Add(Sound original, Sound standIn) => _standIns[original] = standIn;

    /// <summary>Takes effect at once, ahead of any that were applied earlier.</summary>
    public void Apply()
    {
        _applied.Value.Insert(0, this);
        Looks.Changed();
    }

    public void Withdraw()
    {
        _applied.Value.Remove(this);
        Looks.Changed();
    }

    internal static T For<T>(T asset) where T : class
    {
        foreach (var swaps in _applied.Value)
        {
            if (swaps._standIns.TryGetValue(asset, out var standIn) && swaps.Scenes.Contains(Stage.Scene.Name)) return (T)standIn;
        }

        return asset;
    }
}
