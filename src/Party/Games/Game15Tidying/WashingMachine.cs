/*
 * Animates one wash and describes the spray and bubbles that go with it. Wash starts separate
 * tweens for the drum, the body, the water's sway and its level, all fitted to the same number of
 * seconds, and returns without waiting for them.
 */
using Game2;
using Party.Cast;

namespace Game15;

/// <summary>The machine's moving parts. Its node is the middle of the drum.</summary>
public sealed class WashingMachine : Component
{
    /// <summary>
    /// DrumTurns is whole and Judders even, so that drum and body end where they began.
    /// </summary>
    private const int DrumTurns = 4, Judders = 40, Sloshes = 4;
    private const float JudderHeight = 0.05f, SloshAngle = 18, FillSeconds = 0.6f;

    /// <summary>The laundry lies in this and turns with it.</summary>
    public required SceneNode drum;
    public required SceneNode water;
    public required BoxStateChanger door;

    public static Particles Spray(int order) => new()
    {
        Pictures = [CastAssets.Effect("drop")],
        Order = order,
        Rate = 14,
        Source = (110, 10),
        Life = 0.45f,
        Direction = (250, 290),
        Speed = (120, 200),
        Gravity = 400,
        Scale = (0.3f, 0.5f),
    };

    public static Particles Bubbles() => new()
    {
        Pictures = [CastAssets.Effect("bubble")],
        Order = Effects.Order,
        Rate = 9,
        Source = (160, 20),
        Life = (2, 3.4f),
        Direction = (100, 185),
        Speed = (160, 460),
        Gravity = -40,
        Scale = (0.3f, 0.8f),
    };

    /// <summary>Fills, tumbles and drains, and ends as it began.</summary>
    public void Wash(float seconds)
    {
        drum.TurnBy(-360 * DrumTurns, seconds).With(Ease.InOutSine);
        // In a wash of 5 seconds each judder lasts 0.125, and 40 of them, up and down by turns,
        // fill the time.
        Node.MoveYTo(Node.Position.Y + JudderHeight, seconds / Judders).Repeat(Judders, LoopMode.Yoyo);

        water.LocalAngle = -SloshAngle;
        // For 5 seconds, each swing takes 5 / 4 / 2 = 0.625, and eight swings make up the whole.
        water.TurnLocalTo(SloshAngle, seconds / Sloshes / 2).With(Ease.InOutSine).Repeat(2 * Sloshes, LoopMode.Yoyo);
        // Filling, pause and draining add up to seconds: 0.6 + 3.8 + 0.6 for 5. Below 1.2 the
        // pause would be negative.
        Tween.Sequence(this)
            .Then(water.ScaleTo(1, FillSeconds))
            .ThenPause(seconds - 2 * FillSeconds)
            .Then(water.ScaleTo(0, FillSeconds).With(Ease.InQuad));
    }
}
