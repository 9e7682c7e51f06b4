/*
 * Takes the pieces for a round, mixes them and deals them into a column along the shelf. Each
 * piece shrinks to the given scale while it flies.
 */
using Party.Games.Framework;
using static GameHelper.GameHelper;

namespace Party.Games.Game23Jigsaw;

/// <summary>Collects the pieces from the board and stacks them, small and in any order, at the right edge.</summary>
public sealed class Game23ShelfController : EdgeShelf
{
    private const float LayoutDelay = 0.05f;

    public Sound? _objectMove;

    private Game23Item[] _itemList = [];

    public void NextIteration(List<Game23Item> itemList, float scale)
    {
        // A copy, because the shuffle must not touch the controller's list, whose order pairs the
        // pieces with their cuts.
        _itemList = [.. itemList];
        Shuffle(_itemList);
        RunStepped(() => SetItemInShelf(scale));
    }

    private async Task SetItemInShelf(float scale)
    {
        await Wait.Seconds(LayoutDelay);
        var heights = Array.ConvertAll(_itemList, piece => piece.SpriteDrawer.Bounds.Height * scale);
        // Spacing uses heights, since this shelf stands upright.
        var middles = SpaceOut(heights, _spriteDrawer.Bounds.Height);
        await Deal(_itemList.Length, _objectMove, index =>
        {
            Fetch(_itemList[index].Node, (0, middles[index]));
            _itemList[index].Node.ScaleTo(scale, MoveSeconds);
        });
    }
}
