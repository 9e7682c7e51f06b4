/*
 * Holds what the controller needs to know of a jigsaw piece: which slot it fits, where that is,
 * and whether it lies there. Its picture and its frame are two sprites, which are sorted and faded
 * together here.
 */
namespace Party.Games.Game23Jigsaw;

/// <summary>One of the four pieces, which serve for every picture.</summary>
public sealed class Game23Item : Component
{
    /// <summary>
    /// Frames rest above the pictures of all resting pieces, so a neighbour's picture cannot cover
    /// them.
    /// </summary>
    public const int RestingOrder = 6, RestingFrameOrder = 8;

    public PuzzleSlot _slotNumber;
    public required SceneNode _slotPlace;
    public required Sprite _frame;

    /// <summary>In the hand and on the board.</summary>
    public float _scale = 0.78f;
    public bool IsInstalled;

    public PuzzleSlot SlotNumber => _slotNumber;

    public SceneNode SlotPlace => _slotPlace;

    public Sprite Frame => _frame;

    public float Scale
    {
        get => _scale;
        set => _scale = value;
    }

    public Sprite SpriteDrawer => Node.Require<Sprite>();

    /// <summary>
    /// The frame goes one order above its own picture.
    /// </summary>
    public void Lift(int order) => (SpriteDrawer.Order, _frame.Order) = (order, order + 1);

    public void PutDown() => (SpriteDrawer.Order, _frame.Order) = (RestingOrder, RestingFrameOrder);

    public void FadeTo(float alpha, float seconds)
    {
        SpriteDrawer.FadeTo(alpha, seconds);
        _frame.FadeTo(alpha, seconds);
    }
}
