/*
 * Turns the plank by comparing weights and records which side is down. A round begins with
 * AppearItemsOnSwings, which picks the left item, shows it and lets it weigh. RotateSwings then
 * judges the item on the right, and StartRotateSwings brings the plank back after a wrong one,
 * with _needMove telling it whether there is anything to bring back. A small item does not tip the
 * plank by itself, so its round rests level.
 */
namespace Party.Games.Game21Seesaw;

/// <summary>On the seesaw's plank, together with the trigger about its right seat.</summary>
public sealed class Game21SwingsController : Component, ITriggerTarget
{
    private const float AppearSeconds = 0.5f;
    private const float TiltDelay = 0.25f, TiltSeconds = 1;
    private const float ShadowShift = 0.15f;

    /// <summary>The left seat's item of each round.</summary>
    public required List<Game21Item> _items;
    public required SceneNode _rightPlace;
    public required SceneNode _shadow;
    public float _rotationAngle = 14;
    public Sound? _objectAppear, _rotateSwings;

    private int _leftIndex;
    private float startShadowPositionX;

    /// <summary>The plank is not where the left item alone would have it.</summary>
    private bool _needMove = true;

    public SceneNode RightPlace => _rightPlace;

    /// <summary>
    /// Changes as soon as a turn starts, so it tells where the plank is heading and not where it
    /// is.
    /// </summary>
    public SwingState CurrentSwingState { get; private set; } = SwingState.Left;

    private Game21Item _currentItemOnLefSide => _items[_leftIndex];

    private Weight LeftWeight => _currentItemOnLefSide.WeightItem;

    public void AppearItemsOnSwings(int iterationNumber, bool isAppear)
    {
        // Rounds count from 1, so round 1 shows _items[0]. A number outside the list keeps the
        // item chosen before.
        if (iterationNumber >= 1 && iterationNumber <= _items.Count) _leftIndex = iterationNumber - 1;

        var item = _currentItemOnLefSide;
        if (isAppear) RunStepped(() => Appear(item));
        else item.Vanish().WhenDone(() => item.Node.Active = false);
    }

    /// <summary>Lets the left item alone weigh on the plank.</summary>
    /// <param name="move">Whether the plank comes back from the right.</param>
    public async Task StartRotateSwings(bool move)
    {
        // After an item that was too light the plank has not moved, so it stays silent and still.
        if (!_needMove) return;

        await Wait.Seconds(TiltDelay);
        if (LeftWeight != Weight.Small)
        {
            Tilt(SwingState.Left);
            Log.Info(LeftWeight == Weight.Medium ? "medium-left" : "large-left");
        }
        else if (move)
        {
            Tilt(SwingState.Middle);
            Log.Info("small-middle");
        }
        else
        {
            _ = TurnPlank(SwingState.Middle);
        }
    }

    /// <summary>Weighs an item on the right seat against the left one, and says whether they balance.</summary>
    public bool RotateSwings(Weight itemWeight)
    {
        // Relies on the order of Weight. Against a medium item, a large one tips the plank to the
        // right, a small one leaves it down on the left, and a medium one brings it level. Small
        // against small finds it level already, so only the state is set and nothing creaks.
        _needMove = itemWeight > LeftWeight;
        if (_needMove) Tilt(SwingState.Right);
        else if (itemWeight < LeftWeight) CurrentSwingState = SwingState.Left;
        else if (itemWeight == Weight.Small) CurrentSwingState = SwingState.Middle;
        else Tilt(SwingState.Middle);
        return itemWeight == LeftWeight;
    }

    public Game21Item? ReturnRihgtItem(List<Game21Item>? itemList)
    {
        if (itemList is null) Log.Info("Null TemList");
        // Gives null when there is no list or no match, and ShowHint then shows nothing.
        return itemList?.FindLast(item => item.WeightItem == LeftWeight);
    }

    public void JumpItem() => _currentItemOnLefSide.JumpItem();

    /// <summary>Up and down for ever.</summary>
    public async Task Rock()
    {
        // The first turn, to +14, lowers the left side, and each later one swings right across to
        // the other. The loop has no end, so code that awaits it goes no further.
        for (var side = 1; ; side = -side) await Node.TurnTo(side * _rotationAngle, TiltSeconds).With(Ease.InOutSine);
    }

    /// <summary>
    /// Colliders whose node carries no Game21Item are ignored.
    /// </summary>
    public void OnTriggerEntered(Collider other) => other.Node.Get<Game21Item>()?.IsInSwingsPlayArea = true;

    public void OnTriggerLeft(Collider other) => other.Node.Get<Game21Item>()?.IsInSwingsPlayArea = false;

    protected override void OnFirstFrame()
    {
        // Taken before any tilt, as the place to which the shadow returns whenever the plank is
        // level. The left items shrink to nothing here, so that Appear can grow them and fade them
        // in.
        startShadowPositionX = _shadow.Position.X;
        foreach (var item in _items)
        {
            (item.Node.LocalScale, item.SpriteDrawer.Alpha, item.Shadow.Alpha, item.Node.Active) = (Vec.Zero, 0, 0, false);
        }
    }

    private async Task Appear(Game21Item item)
    {
        item.Node.Active = item.Shadow.Node.Active = true;
        _ = item.SpriteDrawer.FadeTo(1, AppearSeconds);
        _ = item.Shadow.FadeTo(1, AppearSeconds);
        _objectAppear.PlaySound();
        await item.Node.ScaleTo(1, AppearSeconds).With(Ease.OutBack);

        // A round starts with the plank level, so a small item has nothing to move. The growth is
        // awaited first, so that the item weighs only once it is fully there.
        _needMove = LeftWeight != Weight.Small;
        await StartRotateSwings(move: false);
    }

    private void Tilt(SwingState state)
    {
        _rotateSwings.PlaySound();
        TurnPlank(state);
        MoveShadow(state);
    }

    private Tween TurnPlank(SwingState state)
    {
        CurrentSwingState = state;
        // Left gives 14, Middle 0 and Right -14.
        return Node.TurnTo(-Side(state) * _rotationAngle, TiltSeconds);
    }

    private void MoveShadow(SwingState state)
    {
        // The shift counts from where the shadow is now: from the left at -0.15, a tilt to the
        // right brings it to its start and not to +0.15.
        var x = state == SwingState.Middle ? startShadowPositionX : _shadow.Position.X + Side(state) * ShadowShift;
        _shadow.MoveXTo(x, TiltSeconds);
    }

    /// <summary>-1, 0 or 1, from left to right.</summary>
    private static int Side(SwingState state) => state - SwingState.Middle;
}
