namespace Party.Games.Game23Jigsaw;

/// <summary>A place on the board.</summary>
public sealed class Game23Slot : Component
{
    public PuzzleSlot _slotNumber;

    public PuzzleSlot SlotNumber => _slotNumber;
}
