/*
 * Lays items out along one node, scrollRect, and centres an item by moving that node.
 * CreateScrollView must come first, since it fills the strip and sets the item distance used for
 * timing and flings. The move methods and the touch handling share nearestObjectInCenter, which
 * names the chosen item as soon as a move begins. On a horizontal strip OnFrame carries items from
 * end to end, so the children stay ordered from left to right while scrollItems keeps the order of
 * creation.
 */
using OrrimUtils.SoundManager.Audio;

namespace OrrimUtils.CustomScrollView;

/// <summary>
/// A strip of items that follows a finger and snaps one item to the centre when it is let go. A horizontal strip is
/// endless. Its node needs a <see cref="UiCanvas"/>.
/// </summary>
public abstract partial class MenuScrollview : Component
{
    private const int CanvasOrder = 100;
    private const int CentreOrder = 2000;
    private const int OrderStep = 10;
    private const float SnapSeconds = 1;
    private const float VerticalSecondsPerItem = 0.6f;

    public Orientation orientation = Orientation.Horizontal;
    public ScrollEase scrollEase = ScrollEase.BackOut;

    private readonly UiNode scrollRect = new("ScrollView_rect");
    private readonly List<UiNode> scrollItems = [];
    private UiNode? nearestObjectInCenter;
    private float distanceBtwContents;
    private float spaceBtwObjects;
    private Sound? scrollShortAC;
    private Sound? scrollLongAC;

    public enum Orientation
    {
        Vertical,
        Horizontal,
    }

    public enum ScrollEase
    {
        BackOut,
        SineOut,
    }

    private bool IsHorizontal => orientation == Orientation.Horizontal;

    private Axis Direction => IsHorizontal ? Axis.Horizontal : Axis.Vertical;

    /// <summary>The world point at shares of the screen's width and height.</summary>
    public static Vec GetScreenInWorldPoint(float x, float y) => Camera.Main.ToWorld(Screen.Size * new Vec(x, y));

    public void CreateScrollView(IEnumerable<UiNode> listOfMenuItems, float spaceBtwObjects)
    {
        var sounds = BuiltIn.In("Shell");
        (scrollShortAC, scrollLongAC) = (sounds.FindSound("mm_scroll_short"), sounds.FindSound("mm_scroll_long"));
        this.spaceBtwObjects = spaceBtwObjects;

        var canvas = Node.Require<UiCanvas>();
        (canvas.Order, canvas.ScaledBy) = (CanvasOrder, IsHorizontal ? Axis.Vertical : Axis.Horizontal);
        canvas.Fit();
        Node.AddSheet("ScrollView_main", Colour.Clear).Node.AddChild(scrollRect);

        var place = 0f;
        // Walked just once, so a lazy sequence that creates its items, as TestScroll's does, makes
        // each one a single time. Places grow rightwards or downwards: widths of 100 with a
        // spacing of -5 give 0, 95 and 190.
        foreach (var item in listOfMenuItems)
        {
            Adopt(item, place);
            place += (item.Size.On(Direction) + spaceBtwObjects) * (IsHorizontal ? 1 : -1);
        }

        // An empty strip has no centre item, and its item distance stays zero.
        if (scrollItems is not [var first, ..]) return;
        (nearestObjectInCenter, distanceBtwContents) = (first, first.Size.X + spaceBtwObjects);
    }

    public void ScrollToItem(UiNode? menuItemGO, bool withAnimation, float speedMove)
    {
        if (menuItemGO.Exists()) MoveToMenuItem(menuItemGO, withAnimation, speedMove);
    }

    public void MoveToMenuItem(UiNode menuItemTr, bool withAnimation, float moveSpeed)
    {
        nearestObjectInCenter = menuItemTr;
        var place = menuItemTr.Offset.On(Direction);
        var goal = scrollRect.Offset.With(Direction, -place);
        // The time grows with the item's place in the strip, not with the way left to go: place
        // 190 at a distance of 95 is two items, so a moveSpeed of 0.5 takes one second. A vertical
        // strip ignores moveSpeed.
        var seconds = Math.Abs(place / distanceBtwContents * (IsHorizontal ? moveSpeed : VerticalSecondsPerItem));
        if (withAnimation) scrollRect.OffsetTo(goal, seconds).With(GetEase());
        else scrollRect.Offset = goal;
    }

    public void MoveToMenuItemOnTap(UiNode menuItemTr)
    {
        var away = menuItemTr.Position.On(Direction);
        var isNear = Math.Abs(away) < Camera.Main.View.Size.On(Direction);
        SoundEffect.PlaySound(AudioManager.audioController, isNear ? scrollShortAC : scrollLongAC);

        nearestObjectInCenter = menuItemTr;
        scrollRect.KillTweens();
        scrollRect.MoveBy(Vec.Zero.With(Direction, -away), SnapSeconds).With(GetEase());
    }

    public UiNode? GetCurrentObjectInCenter() => nearestObjectInCenter;

    /// <summary>
    /// An index past the end finds nothing, so after the last of seven items, index 6, comes index
    /// 0.
    /// </summary>
    public UiNode? GetNextObjectToCenter() => GetObjectRelativeToCenter(1) ?? ItemAt(0);

    public UiNode? GetPreviousObjectToCenter() => GetObjectRelativeToCenter(-1) ?? ItemAt(scrollRect.Children.Count - 1);

    /// <summary>None beyond the ends of the strip.</summary>
    public UiNode? GetObjectRelativeToCenter(int relativeIndex) => nearestObjectInCenter?.Parent == scrollRect
        ? ItemAt(nearestObjectInCenter.SiblingIndex + relativeIndex)
        : nearestObjectInCenter;

    public Ease GetEase() => scrollEase == ScrollEase.SineOut ? Ease.OutSine : Ease.OutBack;

    protected override void OnFrame()
    {
        if (!IsHorizontal || scrollItems.Count < 2) return;

        var (left, right) = (0, 0);
        foreach (var item in scrollRect.Children)
        {
            // The counts rely on the children running from left to right. Two items left of centre
            // get 2010 and 2020, and three others get 1990, 1980 and 1970.
            item.Require<UiCanvas>().Order = CentreOrder + OrderStep * (item.Position.X < 0 ? ++left : -++right);
        }

        // Evens out the two sides until the right has as many items as the left or one more: 0 and
        // 7 become 3 and 4. It runs after the loop above because Wrap reorders the children being
        // walked there.
        for (; right >= left + 2; right--, left++) Wrap(toRight: false);
        for (; left > right; left--, right++) Wrap(toRight: true);

        // The band spans three screen heights and is applied to X: in a view 10 high and centred
        // on zero, items between -15 and 15 show.
        var (low, high) = (GetScreenInWorldPoint(0, -1).Y, GetScreenInWorldPoint(0, 2).Y);
        foreach (var item in scrollItems) item.Require<Group>().Alpha = item.Position.X > low && item.Position.X < high ? 1 : 0;
    }

    private UiNode? ItemAt(int index) => (UiNode?)scrollRect.Children.ElementAtOrDefault(index);

    private void Adopt(UiNode item, float place)
    {
        scrollItems.Add(scrollRect.AddChild(item));
        item.Name = $"{scrollItems.Count}";
        item.Offset = Vec.Zero.With(Direction, place);
        // OnFrame requires this group and the canvas below on each item.
        item.Add(new Group());
        item.Add(new UiCanvas { Order = CanvasOrder });
    }

    /// <summary>Takes the item at one end of the strip round to the other.</summary>
    private void Wrap(bool toRight)
    {
        var (first, last) = (ItemAt(0)!, ItemAt(scrollRect.Children.Count - 1)!);
        var (moved, end) = toRight ? (first, last) : (last, first);
        // Places of 0, 95 and 190, with widths of 100 and a spacing of -5, send the first item to
        // 285 or the last to -95.
        moved.Offset = end.Offset + new Vec((end.Size.X + spaceBtwObjects) * (toRight ? 1 : -1), 0);
        // Taking over the end's index keeps the child order equal to the order on screen, which
        // OnFrame and the neighbour lookups depend on.
        moved.SiblingIndex = end.SiblingIndex;
    }
}
