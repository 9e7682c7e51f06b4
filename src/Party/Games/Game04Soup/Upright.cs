namespace Game4;

/// <summary>Undoes the turn of its parent, so that a jug's stream falls straight down.</summary>
internal sealed class Upright : Component
{
    protected override void OnFrame() => Node.Angles = Vec.Zero;
}
