using Party.Games.Framework;

namespace Party.Games.Game22VehicleParts;

/// <summary>Offers the first three of the parts that are still missing, in a row on the bottom edge.</summary>
public sealed class Game22ShelfController : EdgeShelf
{
    private const int Capacity = 3;

    public Sound? _objectAppear;

    private List<Game22Item> _itemList = [];

    /// <summary>Starts to lay the parts out, and says in how many seconds they may be touched.</summary>
    public float NextIteration(List<Game22Item> itemList)
    {
        _itemList = itemList;
        RunStepped(SetItemInShelf);
        return itemList.Count switch { >= Capacity => 1, 2 => 0.7f, _ => 0.35f };
    }

    public Task SetItemInShelf()
    {
        Game22Item[] parts = [.. _itemList.Take(Capacity)];
        foreach (var part in parts) part.Node.LocalScale = Vec.All(part.ScaleInShelf);

        var width = Math.Min(Camera.Main.View.Width, _spriteDrawer.Bounds.Width);
        var middles = SpaceOut(Array.ConvertAll(parts, part => part.SpriteDrawer.Bounds.Width), width);
        return Deal(parts.Length, _objectAppear, index =>
        {
            Fetch(parts[index].Node, (middles[index], 0), Ease.OutSlightlyBack);
            parts[index].IsInShelf = true;
        });
    }

    public void DeleteItem(Game22Item item) => _itemList.Remove(item);
}
