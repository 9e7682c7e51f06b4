/*
 * Narrows the base class's choice of finger: a new touch on a listed collider is turned away
 * first, and the others still face the base test.
 */
namespace QVUtils.RecentTouchWithExtension;

/// <summary>Ignores new fingers that land on the listed colliders.</summary>
public sealed class RecentTouchWithExceptions : Quorvik.RecentTouchOnlyInput.RecentTouchOnlyInput
{
    public List<Collider?> _exceptionColliders = [];

    /// <summary>
    /// Keeps the caller's own list, so entries added to it later count too.
    /// </summary>
    public void UpdateExceptionList(List<Collider?> list) => _exceptionColliders = list;

    public bool IsTouchOnException(Touch touch)
    {
        var point = Camera.Main.ToWorld(touch.Position);
        // An entry that is null or already destroyed is skipped.
        return _exceptionColliders.Exists(collider => collider.Exists() && collider.Contains(point));
    }

    protected override bool MayTakeOver(Touch touch) => !IsTouchOnException(touch) && base.MayTakeOver(touch);
}
