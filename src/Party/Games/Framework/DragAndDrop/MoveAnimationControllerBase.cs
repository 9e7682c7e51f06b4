namespace Party.Games.Framework;

/// <summary>How a drag item looks and sounds when taken, placed, refused or let go. It tells the game of placed items.</summary>
public class MoveAnimationControllerBase : Component
{
    private const float AtHome = 1e-5f;

    /// <summary>While set, the sorting order is neither raised nor restored.</summary>
    public bool JustClicked;
    public bool executeRemoveCurrentObjectBeforeAction;
    public ItemActionSoundsStowset? itemActionSounds = ItemActionSoundsStowset.Usual;
    public bool overrideSortingOrder = true;
    public int sortingOrder = 100;
    public float missAnimDuration = 0.5f;
    public float shakeAnimDuration = 0.25f;
    public float correctAnimDuration = 0.5f;
    public Vec shakeRotateOffset = (0, 0, -7.5f);
    public Ease returnEase = Ease.OutBack;

    /// <summary>Raised when the animation of a right drop has ended. For the scene's onlookers and sparkles.</summary>
    public event Action? Placed;

    /// <summary>Raised when the item is dropped on a place that does not take it.</summary>
    public event Action? Refused;

    protected List<Drawable> ChildSpriteDrawers { get; private set; } = [];

    /// <summary>The drawers' orders before the last raise, index for index.</summary>
    protected List<int> OriginalSortingOrder { get; set; } = [];

    public virtual void OnPointerDown(PointerEvent eventData) => ActivateGetSound();

    /// <summary>Only for a release without a drag, and only with <see cref="DragAndDropSystem.customClickFlow"/>.</summary>
    public virtual void OnPointerUp(PointerEvent eventData) { }

    public virtual void OnBeginDrag(PointerEvent eventData)
    {
        Node.KillTweens();
        RaiseSortingOrder();
    }

    public virtual bool IsAllowDrag(PointerEvent eventData) => true;

    public virtual void ExecuteRightActionAnimation(SceneNode target, Action? onComplete)
    {
        ActivateRightSound();
        Node.MoveTo(target.Position, correctAnimDuration).WhenDone(onComplete);
    }

    public virtual void ExecuteWrongActionAnimation(Vec originalPosition, SceneNode target, Action? onComplete)
    {
        ActivateWrongSound();
        this.ShakeAngles(shakeRotateOffset, shakeAnimDuration).WhenDone(onComplete);
    }

    public virtual void ExecuteMissActionAnimation(Vec originalPosition, Action? onComplete)
    {
        ActivateMissSound();
        MoveHome(originalPosition, onComplete);
    }

    /// <summary>A drawer that something else has reordered in the meantime is left alone.</summary>
    public virtual void ReturnSortingOrder()
    {
        if (!overrideSortingOrder || JustClicked) return;

        foreach (var (drawer, original) in ChildSpriteDrawers.Zip(OriginalSortingOrder))
        {
            if (drawer.Order == sortingOrder) drawer.Order = original;
        }
    }

    public void StartExecuteRightActionAnimation(SceneNode target, Action? onComplete)
    {
        SubscribeCallbacks(ref onComplete);
        onComplete += Placed;
        if (executeRemoveCurrentObjectBeforeAction) ReportPlaced();
        else onComplete += ReportPlaced;
        ExecuteRightActionAnimation(target, onComplete);
    }

    public void StartExecuteWrongActionAnimation(Vec originalPosition, SceneNode target, Action? onComplete)
    {
        Refused?.Invoke();
        ExecuteWrongActionAnimation(originalPosition, target, onComplete);
    }

    public void StartExecuteMissActionAnimation(Vec originalPosition, Action? onComplete)
    {
        SubscribeCallbacks(ref onComplete);
        ExecuteMissActionAnimation(originalPosition, onComplete);
    }

    public void ActivateGetSound() => itemActionSounds?.getSound.PlaySound();

    public void ActivateRightSound() => itemActionSounds?.rightSound.PlaySound();

    public void ActivateWrongSound() => itemActionSounds?.wrongSound.PlaySound();

    public void ActivateMissSound() => itemActionSounds?.missSound.PlaySound();

    public Vec GetPointerPos() => Camera.Main.ToWorld(Touches.Position) with { Z = Node.Position.Z };

    /// <summary>A swell, a dip and three blinks.</summary>
    public void ExecuteRightEffect() => Tween.Sequence(this)
        .Then(Node.ScaleTo((1.15f, 1.15f), 0.2f))
        .Then(Node.ScaleTo((0.9f, 0.9f), 0.1f))
        .Then(Node.Require<Drawable>().TintTo(Colour.White.WithAlpha(0.7f), 0.3f).Repeat(6, LoopMode.Yoyo));

    protected override void OnCreated() => ChildSpriteDrawers = Node.FindAllBelow<Drawable>();

    protected void MoveHome(Vec originalPosition, Action? onComplete)
    {
        if (Node.LocalPosition.DistanceTo(originalPosition) < AtHome) onComplete?.Invoke();
        else Node.MoveLocalTo(originalPosition, missAnimDuration).With(returnEase).WhenDone(onComplete);
    }

    /// <summary>When all are still raised from the last drag, the orders from before that one are kept.</summary>
    protected void RaiseSortingOrder()
    {
        if (!overrideSortingOrder || JustClicked || ChildSpriteDrawers.TrueForAll(drawer => drawer.Order == sortingOrder)) return;

        OriginalSortingOrder = ChildSpriteDrawers.ConvertAll(drawer => drawer.Order);
        ChildSpriteDrawers.ForEach(drawer => drawer.Order = sortingOrder);
    }

    /// <summary>Adds the tidying up that ends a right or a missed drop, and lets the child touch things again at once.</summary>
    protected void SubscribeCallbacks(ref Action? onComplete)
    {
        if (!JustClicked) onComplete += ReturnSortingOrder;
        onComplete += () => JustClicked = false;
        DragAndDropSystem.EnableTouch(true);
    }

    private void ReportPlaced() => GameControllerBase.Instance?.RemoveCurrentObject(Node);
}
