/*
 * Holds one shelf's anchor and its starting items, and shows or hides those items one after
 * another. Whether the shelf is sorted is asked of the items, which know the area they are over,
 * so an item lying on another shelf still counts here.
 */
namespace Party.Games.Game29ColourCupboard;

/// <summary>A shelf and the items that start on it, wherever they are by now.</summary>
public sealed class Game29Shelf : Component
{
    private const float _pauseDuration = 0.15f, DisappearSeconds = 0.3f, HideSeconds = 0.01f;

    public required Game29ShelfAnchor _shelfAnchor;

    /// <summary>At least four.</summary>
    public required List<Game29Item> _listOfItems;
    public required Speaker _audioSource;
    public Sound? _appearItem, _disappearItem;
    public float _durationAppearItem = 0.5f;

    public Game29ShelfAnchor ShelfAnchor => _shelfAnchor;

    public List<Game29Item> ListOfItems => _listOfItems;

    public void SetOrderInLayer(int order) => _shelfAnchor.SpriteDrawer.Order = order;

    public bool GetStateOfShelf() => _listOfItems.TrueForAll(item => item.IsRightItem);

    /// <summary>
    /// The silent hiding returns at once, without waiting for its tweens. Otherwise the items start
    /// 0.15 seconds apart: with four, the task ends after 0.6 seconds, while the last is still
    /// growing until 0.95.
    /// </summary>
    public async Task AppearItem(bool isAppear, bool isSound)
    {
        if (!isAppear && !isSound)
        {
            _listOfItems.ForEach(item => item.Node.ScaleTo(0, HideSeconds));
            return;
        }

        foreach (var item in _listOfItems)
        {
            _ = isAppear
                ? item.Node.ScaleTo(1, _durationAppearItem).With(Ease.OutBack)
                : item.Node.ScaleTo(0, DisappearSeconds);
            _audioSource.PlayOnce(isAppear ? _appearItem : _disappearItem);
            await Wait.Seconds(_pauseDuration);
        }
    }
}
