/*
 * Passes a touch to TapItemsController, which decides whether the item wobbles or spins away. Both
 * animations turn the whole node, so they hide the shadow meanwhile.
 */
namespace Game11;

/// <summary>One of the things that Pelko may think of.</summary>
public sealed class TapItem : Component, IPressTarget
{
    public ItemType itemType;
    public required TapItemsController tapItemsController;
    public required TapItemSettings tapItemSettings;
    public Sprite? shadow;

    /// <summary>
    /// The resting angles, taken once, from which both animations reckon their turns.
    /// </summary>
    private Vec _originalRotation;

    public bool IsBusy { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => tapItemsController.PickItem(this);

    /// <summary>Spins and shrinks away for good.</summary>
    public async Task GetRightAnimation()
    {
        // A second call returns at once, without waiting for the animation under way.
        if (IsBusy) return;

        IsBusy = true;
        // Stays off afterwards, unlike in GetWrongAnimation, since the item has shrunk to nothing.
        shadow?.Enabled = false;
        var (seconds, ease) = (tapItemSettings.rightRotateDuration, tapItemSettings.rightRotateEase);
        await Wait.All(
            Node.TurnLocalTo(_originalRotation + tapItemSettings.rightRotateOffset, seconds).With(ease),
            Node.ScaleTo(0, seconds).With(ease));
        IsBusy = false;
    }

    public async Task GetWrongAnimation()
    {
        if (IsBusy) return;

        IsBusy = true;
        shadow?.Enabled = false;
        await tapItemSettings.Wobble(Node, _originalRotation);
        shadow?.Enabled = true;
        IsBusy = false;
    }

    protected override void OnCreated() => _originalRotation = Node.LocalAngles;
}
