namespace Game14;

/// <summary>Shows a straight cut from the first of its points to the last, with the cutter at its head.</summary>
public sealed class CutLine : Component
{
    private const float CutterGrowthPerSecond = 9;

    /// <summary>One unit long, pointing right.</summary>
    public required Sprite stroke;
    public required SceneNode cutter;

    public List<Vec> Points { get; } = [];

    protected override void OnCreated() => (stroke.Enabled, cutter.LocalScale) = (false, Vec.Zero);

    protected override void OnFrame()
    {
        var growth = (Points.Count > 0 ? 1 : -1) * CutterGrowthPerSecond * Clock.Delta;
        cutter.LocalScale = Vec.All(Math.Clamp(cutter.LocalScale.X + growth, 0, 1));
        stroke.Enabled = Points.Count > 1;
        if (Points is not [var tail, .., var head]) return;

        cutter.LocalPosition = head;
        stroke.Node.LocalPosition = tail;
        stroke.Node.LocalAngle = float.RadiansToDegrees(MathF.Atan2(head.Y - tail.Y, head.X - tail.X));
        stroke.Node.LocalScale = (tail.FlatDistanceTo(head), 1, 1);
    }
}
