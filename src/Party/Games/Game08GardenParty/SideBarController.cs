using Party.Games.Framework;

namespace Game8;

/// <summary>The bar at the right edge. It shows as many of the items as fit, and hints at the first of them.</summary>
public sealed class SideBarController : Component
{
    /// <summary>How far below its place an item starts to slide in.</summary>
    private const float SlideInDistance = 10;
    private const float HintGlideSeconds = 0.5f;

    public float delayBetweenActions = 0.25f;
    public float moveAnimDuration = 0.5f;

    /// <summary>Those still to be placed, top first. Until there is room for one it waits above or below the view.</summary>
    public required List<DragAndDropSystem> items;
    public required Sprite background;
    public Sound? slideInSound;

    /// <summary>How much narrower than the bar the items are, in pixels.</summary>
    public float widthOffset = 35;
    public float heightOffsetPercentage = 7.5f;

    private readonly IdleClock _idle = new();
    private Routine? _slideIn;

    public bool ExistItems => items.Count > 0;

    /// <summary>Whether an item is being dragged, or is still in the air after its drop.</summary>
    public bool CurrentDrag => items.Exists(item => item.IsDragging);

    public void NextIteration()
    {
        if (ExistItems) ApplyItemPositions(GetItemPositions());
    }

    public List<PositionAndLocalScale> GetItemPositions()
    {
        var camera = Camera.Main;
        var gap = Screen.Height * heightOffsetPercentage / 100;
        var width = background.Bounds.Width * Camera.PixelsPerUnit - widthOffset;
        var cursor = Screen.Height - gap;

        List<(float Centre, float Scale, float Depth)> fitting = [];
        foreach (var item in items)
        {
            var size = item.Node.Require<Collider>().Bounds.Size * Camera.PixelsPerUnit;
            var scale = width / size.X;
            var height = size.Y * scale;
            if (cursor - height < gap) break;

            fitting.Add((cursor - height / 2, scale, item.Node.Position.Z));
            cursor -= height + gap;
        }

        var spare = cursor / (fitting.Count + 1);
        return [.. fitting.Select((item, index) =>
        {
            Vec onScreen = (camera.ToScreen(Node.Position).X, item.Centre - spare * (index + 1));
            var inWorld = camera.ToWorld(onScreen) with { Z = item.Depth };
            return new PositionAndLocalScale(onScreen, inWorld, (item.Scale, item.Scale, 1));
        })];
    }

    public void ApplyItemPositions(List<PositionAndLocalScale> positions)
    {
        _slideIn?.Stop();
        _slideIn = Run(() => SlideIn(positions));
    }

    public void RemoveCurrentItem(Collider collider)
    {
        _idle.Reset();
        items.RemoveAll(item => item.Node == collider.Node || item.Node.IsDestroyed);
    }

    protected override void OnCreated()
    {
        var view = Camera.Main.View;
        var toRightEdge = background.Bounds.Width / 2 + background.Node.LocalPosition.X;
        Node.Position = (view.Right - toRightEdge, view.Centre.Y, Node.Position.Z);
    }

    protected override void OnFrame()
    {
        if (!_idle.IsHintDue() || items.Find(item => item.active) is not { } first) return;
        if (first.Node.Require<DragConditionBase>().FindTarget() is not { } target) return;

        HintController.ShowHint(first.Node, target.Node, moveDuration: HintGlideSeconds);
    }

    private async Task SlideIn(List<PositionAndLocalScale> positions)
    {
        // Places are kept in the space of the items' parent, which follows the edge when the window changes shape.
        var count = items.Count;
        var slides = items
            .Zip(positions, (item, to) => (Item: item, Place: item.Node.Parent!.ToLocal(to.WorldPosition)!.Value, to.LocalScale))
            .ToList();

        while (CurrentDrag || DragAndDropSystem.CurrentDraggingObject is not null) await Wait.Seconds(delayBetweenActions);
        if (items.Count != count || slides.Exists(slide => slide.Item.Node.IsDestroyed)) return;

        slides.ForEach(slide => slide.Item.active = false);
        foreach (var (item, place, scale) in slides)
        {
            Slide(item, place, scale);
            await Wait.Seconds(delayBetweenActions);
        }
    }

    private void Slide(DragAndDropSystem item, Vec place, Vec scale)
    {
        var node = item.Node;
        if (Math.Abs(node.Position.Y) > Camera.HalfHeight)
        {
            (node.LocalPosition, node.LocalScale) = (place - (0, SlideInDistance), scale);
            slideInSound.PlaySound();
        }

        node.MoveLocalTo(place, moveAnimDuration).With(Ease.InOutSine).WhenDone(() =>
        {
            item.MakeHomeHere();
            item.active = true;
        });
    }
}
