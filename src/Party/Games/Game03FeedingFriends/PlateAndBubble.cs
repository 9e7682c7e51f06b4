using Game6;

namespace Game3;

/// <summary>One friend's place at the table.</summary>
public sealed record PlateAndBubble(
    RigraAnimationUnit pelkoFriend, BubbleController bubble, NumberDragCondition plate, Sound? rightSound, Sound? wrongSound);
