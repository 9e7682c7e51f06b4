using OrrimUtils.CustomListExtension;
using Party.Games.Framework;

namespace Game7;

/// <summary>A shop, and its twin further along the street.</summary>
public sealed record ShopPair(SceneNode shop, SceneNode shopOut);

/// <summary>The car, which travels with the camera. It lays out the street, drives, and gives the hints.</summary>
public sealed class CarController : Component
{
    public const int FirstShopStop = 2, FirstTwinStop = 5, HomeStop = 8;

    private const float TripSeconds = 10;
    private const float TreesPerTrip = 5;
    private const float WheelTurn = -24 * 360;
    private const float DipDepth = 0.1f, DipSeconds = 0.25f;

    /// <summary>A target this near is where the item already is.</summary>
    private const float AlreadyThere = 1;

    private static readonly RunLocal<CarController?> _instance = new();

    /// <summary>Added to both ends of the hint at every stop but the first.</summary>
    public Vec hintPositionOffset;
    public Sound? carSound;
    public required SceneNode treeBackground;

    /// <summary>The seats, which take nobody at the stops where the passengers get out.</summary>
    public List<Collider> dragAndDropColliders = [];
    public List<DragAndDropSystem> dragAndDropSystems = [];

    /// <summary>The stops.</summary>
    public List<SceneNode> scenes = [];
    public List<ShopPair> shopScenes = [];
    public SceneNode[] wheels = [];

    private readonly IdleClock _idle = new();
    private bool _activeHint = true;
    private Vec _originalLocalPosition;

    public event Action? Departed;

    /// <summary>Raised at every stop, the first included.</summary>
    public event Action? Arrived;

    public static CarController? instance => _instance.Value;

    /// <summary>The stop that the car stands at or is driving to.</summary>
    public int _currentScene { get; private set; }

    public async Task MoveToScene(int index)
    {
        _currentScene = index;
        if (index is FirstShopStop or FirstTwinStop or HomeStop) SetActiveColliders(index == FirstTwinStop);

        foreach (var item in dragAndDropSystems.Where(item => item.Exists() && item.IsDragging)) item.DoForceMissDrag();
        SetActiveDragAndDropSystems(false);

        carSound.PlaySound();
        Departed?.Invoke();
        foreach (var wheel in wheels) _ = wheel.TurnTo(WheelTurn, TripSeconds, TurnMode.AsWritten).With(Ease.InOutSine);
        _ = treeBackground.MoveLocalBy((-TreesPerTrip, 0), TripSeconds).With(Ease.InOutSine);
        await Camera.Main.Node.MoveXTo(scenes[index].Position.X, TripSeconds).With(Ease.InOutSine);

        SetActiveDragAndDropSystems(true);
        Arrived?.Invoke();
    }

    /// <summary>The dip of the springs under a passenger.</summary>
    public Tween GetSitInCarAnimation() => Node.JumpLocalTo(_originalLocalPosition, -DipDepth, DipSeconds);

    public void SetActiveColliders(bool on) => dragAndDropColliders.ForEach(seat => seat.Enabled = on);

    public void SetActiveDragAndDropSystems(bool on)
    {
        DragAndDropSystem.ActiveDragAndDropSystems = _activeHint = on;
        dragAndDropSystems.ForEach(item => item.active = on);
    }

    protected override void OnCreated() => (_instance.Value, _originalLocalPosition) = (this, Node.LocalPosition);

    protected override void OnFirstFrame()
    {
        ShuffleShops();
        scenes = [.. scenes.OrderBy(stop => stop.Position.X)];
        _idle.Reset();
        Arrived?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!_activeHint) _idle.Reset();
        else if (_idle.IsHintDue()) ShowHint();
    }

    private static Vec? NearestTarget(SceneNode item)
    {
        var condition = item.Require<DragConditionBase>();
        return Stage.FindAll<DragConditionBase>()
            .Where(target => target.IsDifferentEntityTypes(condition) && target.CheckCondition(condition))
            .Where(target => Distance(target) > AlreadyThere)
            .MinBy(Distance)?.Node.Position;

        float Distance(DragConditionBase target) => target.Node.Position.DistanceTo(item.Position);
    }

    /// <summary>The twins follow the shops, in the same order.</summary>
    private void ShuffleShops()
    {
        float[] plots = [.. shopScenes.Select(pair => pair.shop.Position.X).Order()];
        var spacing = plots[1] - plots[0];
        shopScenes.Shuffle();
        foreach (var (index, (shop, twin)) in shopScenes.Index())
        {
            shop.Position = shop.Position with { X = plots[0] + spacing * index };
            twin.Position = shop.Position + (spacing * shopScenes.Count, 0);
        }
    }

    /// <summary>Shows the shortest of all moves, which is one at this stop.</summary>
    private void ShowHint()
    {
        var moves = dragAndDropSystems
            .Where(item => item is { IsRunning: true, active: true })
            .Select(item => (From: item.Node.Position, To: NearestTarget(item.Node)))
            .ToList();
        if (moves.Count == 0 || moves.Exists(move => move.To is null)) return;

        var (from, to) = moves.MinBy(move => move.From.DistanceTo(move.To!.Value));
        var offset = _currentScene switch
        {
            0 => Vec.Zero,
            HomeStop => hintPositionOffset + (0, 1),
            _ => hintPositionOffset,
        };
        HintController.ShowHint(from + offset, to!.Value + offset);
    }
}
