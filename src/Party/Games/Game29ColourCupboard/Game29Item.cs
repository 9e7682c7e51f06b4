namespace Party.Games.Game29ColourCupboard;

/// <summary>A thing in the cupboard, which knows whose shelf it is over.</summary>
public sealed class Game29Item : Component
{
    public const int RestingOrder = 10;

    public ColorOfItem _colorOfItem;
    public required SceneNode _shadow;

    /// <summary>Between two shelves it touches both. The one that it came to last counts.</summary>
    private readonly List<Game29ShelfAnchor> _areas = [];

    public ColorOfItem ColorOfItem => _colorOfItem;

    public ColorOfItem CurrentColorOfShelf => _areas.LastOrDefault()?.ColorOfShelf ?? ColorOfItem.None;

    public bool IsInsideShelfArea => _areas.Count > 0;

    public bool IsRightItem => CurrentColorOfShelf == ColorOfItem;

    public Sprite SpriteDrawer => Node.Require<Sprite>();

    public void ShowShadow(bool isShow) => _shadow.Active = isShow;

    public void Enter(Game29ShelfAnchor area) => _areas.Add(area);

    public void Leave(Game29ShelfAnchor area) => _areas.Remove(area);

    public void PutDown()
    {
        SpriteDrawer.Order = RestingOrder;
        ShowShadow(true);
    }
}
