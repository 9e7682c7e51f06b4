namespace QVToolkitUtilities.AppUtils.Orrim;

/// <summary>Keeps whatever stands beneath its node out of the running app.</summary>
public sealed class DebugBehavior : Component
{
    protected override void OnCreated() => Node.Active = false;
}
