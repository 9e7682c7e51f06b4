namespace Playtest.Hosting;

/// <summary>One finger on the screen of a headless run. Positions are screen pixels, and each move takes its frames.</summary>
public sealed class Finger(HeadlessRun run, int id)
{
    public Vec Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>The screen point at a node's position, in the world or on a canvas.</summary>
    public static Vec Over(SceneNode node) => Camera.Main.ToScreen(node is UiNode box ? box.WorldRect.Centre : node.Position);

    public void Down(Vec at)
    {
        IsDown = true;
        Report(at, TouchStage.Began);
    }

    public void MoveTo(Vec goal, float seconds = 0.3f) => MoveTo(() => goal, seconds);

    /// <summary>Moves to a goal that may itself be moving.</summary>
    public void MoveTo(Func<Vec> goal, float seconds = 0.3f)
    {
        var start = Position;
        var frames = Math.Max(1, (int)(seconds / HeadlessRun.FrameSeconds));
        for (var frame = 1; frame <= frames; frame++) Report(Vec.Lerp(start, goal(), (float)frame / frames), TouchStage.Moved);
    }

    public void Up()
    {
        IsDown = false;
        Report(Position, TouchStage.Ended);
    }

    public void Tap(Vec at)
    {
        Down(at);
        run.Wait(0.05f);
        Up();
    }

    public void Tap(SceneNode node) => Tap(Over(node));

    public void Drag(Vec from, Vec to, float seconds = 0.5f)
    {
        Down(from);
        MoveTo(to, seconds);
        Up();
    }

    private void Report(Vec at, TouchStage stage)
    {
        Position = new Area(0, 0, Screen.Width, Screen.Height).Clamp(at);
        Touches.Report(new Touch(id, Position, stage));
        run.Step();
    }
}
