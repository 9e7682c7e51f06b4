/*
 * Deals a round's choices onto the shelf and sends the leftovers home. It works on the
 * controller's own list, so shuffling reorders that one too. IsNeedClerShelf also stores the list
 * it is asked about, and ClearItemsInShelf then empties the shelf from it.
 */
using Party.Games.Framework;
using static GameHelper.GameHelper;

namespace Party.Games.Game21Seesaw;

/// <summary>Stacks up to three items at the right edge.</summary>
public sealed class Game21ShelfController : EdgeShelf
{
    private const int Capacity = 3;

    public Sound? _objectAppear, _objectMove, _objectDisappear;

    private List<Game21Item> _itemList = [];

    /// <summary>A full list is a new round's, and is shuffled; a shorter one only closes up.</summary>
    public Task SetItemInShelf(List<Game21Item> itemList)
    {
        _itemList = itemList;
        var isFull = itemList.Count == Capacity;
        if (isFull) Shuffle(itemList);

        // With more items than the shelf can hold, none is laid out.
        Game21Item[] items = itemList.Count <= Capacity ? [.. itemList] : [];
        var heights = Array.ConvertAll(items, item => item.SpriteDrawer.Bounds.Height);
        var middles = SpaceOut(heights, _spriteDrawer.Bounds.Height);
        var sound = isFull ? _objectAppear : _objectMove;
        // An item's origin is at its foot, so half its height comes off the middle: a middle of 2
        // and a height of 1.5 put the foot at 1.25.
        return Deal(items.Length, sound, index => Fetch(items[index].Node, (0, middles[index] - heights[index] / 2)));
    }

    public bool IsNeedClerShelf(List<Game21Item> itemList) => (_itemList = itemList).Count > 0;

    public async Task ClearItemsInShelf()
    {
        foreach (var item in _itemList)
        {
            item.DisappearItem();
            _objectDisappear.PlaySound();
            await Wait.Seconds(SecondsBetweenItems);
        }
    }
}
