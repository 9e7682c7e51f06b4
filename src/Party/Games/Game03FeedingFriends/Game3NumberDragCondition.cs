using Game6;

namespace Game3;

public sealed class Game3NumberDragCondition : NumberDragCondition
{
    /// <summary>What it sounds like to eat this treat.</summary>
    public Sound? typedSound;
}
