namespace Party.Games.Game28ClawMachine;

/// <summary>Runs along the rail above the claw.</summary>
public sealed class Trolley(SceneNode claw) : Component
{
    protected override void OnFirstFrame() => Run(Follow);

    /// <summary>A routine, because those resume after the frame's tweens have moved the claw.</summary>
    private async Task Follow()
    {
        while (true)
        {
            Node.Position = Node.Position with { X = claw.Position.X };
            await Wait.NextFrame();
        }
    }
}
