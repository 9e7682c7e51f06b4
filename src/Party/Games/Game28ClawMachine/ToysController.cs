namespace Party.Games.Game28ClawMachine;

/// <summary>A soft toy, which rocks gently where it sits until it is caught.</summary>
public sealed class ToysController : Component
{
    private const float RockAngle = 2.5f;
    private const float ShadowFadeSeconds = 0.2f, VanishSeconds = 0.9f;

    public required Particles vfx;
    public required Sprite shadow;
    public ToyType toyType;

    public void PlayVFX() => vfx.Play();

    public void HangFrom(SceneNode sensor, Vec grip, float seconds)
    {
        shadow.FadeTo(0, ShadowFadeSeconds);
        Node.Reparent(sensor);
        Node.MoveLocalTo(grip, seconds);
        Node.TurnLocalTo(0, seconds);
    }

    public void Vanish()
    {
        // It stays in the basket unseen, where the claw must not find it again.
        Node.Require<Collider>().Enabled = false;
        Node.Reparent(null);
        PlayVFX();
        Node.Require<Sprite>().FadeTo(0, VanishSeconds);
    }

    protected override void OnFirstFrame()
    {
        Node.Angle = -RockAngle;
        Node.TurnTo(RockAngle, Dice.Range(1.2f, 1.9f)).With(Ease.InOutSine).Forever(LoopMode.Yoyo);
    }
}
