namespace Party.Games.Game24Flashlight;

/// <summary>Keeps its node where the flashlight points.</summary>
public sealed class FollowSpots : Component
{
    public required SceneNode flashPoint;

    protected override void OnFrame() => Node.Position = flashPoint.Position;
}
