namespace Game15;

/// <summary>A piece of laundry in its two looks. The clean one is clear until the wash.</summary>
/// <param name="cleanItemTargetPoint">Where the clean piece ends, with the turn and scale that it takes there.</param>
public sealed record DirtyCleanItem(Sprite dirtyItem, Sprite cleanItem, SceneNode cleanItemTargetPoint);
