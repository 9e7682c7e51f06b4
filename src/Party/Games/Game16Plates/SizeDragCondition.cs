namespace Party.Games.Game16Plates;

/// <summary>The size of a plate, or of the plate that an animal wants.</summary>
public sealed class SizeDragCondition : Component
{
    public SizeType sizeType;
}
