namespace Party.Games.Game30GlassFilling;

/// <summary>How the layers of a drink rise. Each has three bones: a bottom, a front, and a top on the front.</summary>
internal static class Game30Clips
{
    private const float duration = 1.2f, shakeAnimDuration = 0.25f, shakeRotateOffset = -0.25f;

    public static string Bone(this TypeGlass layer, string part) => $"{layer.ToString().ToLowerInvariant()}-{part}";

    /// <param name="depth">The height of one layer, in pixels.</param>
    public static RigData ForGlass(RigData glass, float depth) => Enum.GetValues<TypeGlass>()
        .Aggregate(glass, (data, layer) => data
            .With(layer.Bone("rise"), Rise(layer, depth))
            .With(layer.Bone("wobble"), Wobble(layer)))
        .With("full", new RigClip(0.9f).Turn("straw", 0, 4, -4, 3, -2, 0).Scale("garnish", 1, 1.3f, 0.95f, 1.2f, 1));

    private static RigClip Rise(TypeGlass layer, float depth) =>
        new RigClip(duration) { Blend = 0 }.MoveY(layer.Bone("front"), (0, -depth), (duration, 0, Ease.OutQuad));

    private static RigClip Wobble(TypeGlass layer) => new RigClip(5 * shakeAnimDuration) { Blend = 0 }
        .Turn(layer.Bone("front"), 0, shakeRotateOffset, -shakeRotateOffset, shakeRotateOffset, -shakeRotateOffset, 0);
}
