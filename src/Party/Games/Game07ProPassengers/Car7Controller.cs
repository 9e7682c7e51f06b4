/*
 * Dips the bus from a resting place noted once, on creation, so that a dip begun during another
 * still ends there.
 */
namespace Party.Games.Game07ProPassengers;

public sealed class Car7Controller : Component
{
    private const float DipDepth = 0.1f, DipSeconds = 0.25f;

    private Vec _originalLocalPosition;

    /// <summary>The car dips on its springs.</summary>
    public Tween GetSitInCarAnimation() => Node.JumpLocalTo(_originalLocalPosition, -DipDepth, DipSeconds);

    protected override void OnCreated() => _originalLocalPosition = Node.LocalPosition;
}
