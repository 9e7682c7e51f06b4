namespace Party.Cast;

/// <summary>Bursts of particles and small flourishes that mark a happy moment.</summary>
public static class Effects
{
    /// <summary>Above everything that a game draws, and below the hint hand.</summary>
    public const int Order = 30_000;

    public static Particles Sparkles() => new()
    {
        Pictures = [CastAssets.Effect("sparkle")],
        Order = Order,
        Burst = 12,
        Life = (0.5f, 0.9f),
        Speed = (350, 750),
        Drag = 4,
        Scale = (0.4f, 0.9f),
        Spin = (-120, 120),
    };

    public static Particles Confetti() => new()
    {
        Pictures = [.. Enumerable.Range(1, 6).Select(number => CastAssets.Effect($"confetti-{number}"))],
        Order = Order,
        Burst = 36,
        Life = (1.2f, 2),
        Direction = (30, 150),
        Speed = (500, 1500),
        Gravity = 1000,
        Drag = 2.5f,
        Scale = (0.8f, 1.3f),
        Spin = (-400, 400),
    };

    public static Particles Hearts() => new()
    {
        Pictures = [CastAssets.Effect("heart")],
        Order = Order,
        Burst = 6,
        Source = (160, 40),
        Life = (0.9f, 1.4f),
        Direction = (45, 135),
        Speed = (200, 420),
        Drag = 1.5f,
        Scale = (0.4f, 0.75f),
    };

    public static Particles Puff() => new()
    {
        Pictures = [CastAssets.Effect("puff")],
        Order = Order,
        Burst = 8,
        Life = (0.4f, 0.7f),
        Speed = (250, 450),
        Drag = 4,
        Scale = (0.5f, 0.9f),
        Spin = (-60, 60),
    };

    /// <summary>A springy squash about the node's origin, back to scale 1. Best on a node of its own at a thing's feet.</summary>
    public static Tween Bounce(this SceneNode node)
    {
        node.KillTweens();
        node.LocalScale = (1.08f, 0.9f, 1);
        return node.ScaleTo(1, 0.6f).With(Ease.OutElastic);
    }

    /// <summary>
    /// Plays a burst once at a world position and then clears it away: <c>Effects.Sparkles().PlayAt(toy.Position)</c>.
    /// </summary>
    public static void PlayAt(this Particles burst, Vec position)
    {
        Stage.Scene.Root.AddChild("Burst", position).Add(burst).Play();
        burst.Run(async () =>
        {
            await Wait.Until(() => !burst.IsPlaying);
            burst.Node.Destroy();
        });
    }
}
