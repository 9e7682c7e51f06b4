namespace Party.Toolkit;

/// <summary>Hides a node that is only there for developers.</summary>
public sealed class DebugBehavior : Component
{
    protected override void OnCreated() => Node.Active = false;
}
