namespace Game8;

/// <summary>An item's place on the bar, and the scale that makes it as wide as the others.</summary>
public sealed record PositionAndLocalScale(Vec ScreenPosition, Vec WorldPosition, Vec LocalScale);
