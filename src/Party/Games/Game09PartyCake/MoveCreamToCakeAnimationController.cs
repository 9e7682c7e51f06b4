using Game8;
using Party.Games.Framework;

namespace Game9;

/// <summary>While a cream is held, the tiers above its place lift out of the way and the other creams cannot be taken.</summary>
public sealed class MoveCreamToCakeAnimationController : Game8MoveToTargetAnimationController
{
    private const float Lift = 2;

    /// <summary>The placed cream's parent goes under <see cref="cakeParent"/>, to be lifted with it.</summary>
    public bool setAsCakeChild = true;
    public required SceneNode cakeParent;
    public float cakeMoveDuration = 0.125f;
    public List<DragAndDropSystem> anotherCreamSystems = [];

    /// <summary>What lifts. Each rests at its parent's origin.</summary>
    public List<SceneNode> cakes = [];

    /// <summary>Another cream can be taken while a refused one is still flying home.</summary>
    private IEnumerable<SceneNode> LiftedByOthers => anotherCreamSystems.SelectMany(other =>
        other.Node.Get<MoveCreamToCakeAnimationController>() is { IsHeld: true } held ? held.cakes : []);

    public override void OnPointerDown(PointerEvent eventData)
    {
        base.OnPointerDown(eventData);
        MoveCakes(up: true);
    }

    public override void OnBeginDrag(PointerEvent eventData)
    {
        base.OnBeginDrag(eventData);
        MoveCakes(up: true);
    }

    public override void OnPointerUp(PointerEvent eventData)
    {
        base.OnPointerUp(eventData);
        LowerCakes();
    }

    public override void ExecuteRightActionAnimation(SceneNode target, Action? onComplete) =>
        base.ExecuteRightActionAnimation(target, onComplete + LowerCakes + JoinCake);

    public override void ExecuteWrongActionAnimation(Vec originalPosition, SceneNode target, Action? onComplete) =>
        base.ExecuteWrongActionAnimation(originalPosition, target, onComplete + LowerCakes);

    public override void ExecuteMissActionAnimation(Vec originalPosition, Action? onComplete) =>
        base.ExecuteMissActionAnimation(originalPosition, onComplete + LowerCakes);

    public void MoveCakes(bool up)
    {
        if (!up) BaseReturnSortingOrder();
        LockOthers(up);
        foreach (var cake in up ? cakes : cakes.Except(LiftedByOthers))
        {
            cake.KillTweens();
            cake.MoveLocalTo((0, up ? Lift : 0), cakeMoveDuration).With(Ease.InOutSine);
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();

        // A cream that has just finished appearing unlocks itself, and taking it could lift the tier that this one flies to.
        if (IsHeld) LockOthers(true);
    }

    protected override void OnDisabled() => Tween.KillAll();

    private void LockOthers(bool locked) => anotherCreamSystems.ForEach(other => other.active = !locked);

    private void LowerCakes() => MoveCakes(up: false);

    private void JoinCake()
    {
        if (setAsCakeChild) Node.Parent!.Reparent(cakeParent);
    }
}
