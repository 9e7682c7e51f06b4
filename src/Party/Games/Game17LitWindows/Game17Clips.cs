using Party.Cast;

namespace Party.Games.Game17LitWindows;

/// <summary>How the animals play peekaboo. Each clip must be shorter than the pause between two animals.</summary>
internal static class Game17Clips
{
    /// <summary>Deep enough for the ears to be under the sill, in pixels.</summary>
    private const float Ducked = -450;

    private static readonly RigClip _appearance = new RigClip(1.2f) { Blend = 0 }
        .MoveY("root", (0, Ducked), (0.5f, 0, Ease.OutBack))
        .Ears(24, -8, 8, 0, 0)
        .Turn("head", 0, 0, 7, 5, 0)
        .Turn("arm-right", 0, 20, 76, 44, 76, 44, 0)
        .Show("mouth", (0, "open"), (1.1f, "smile"));

    private static readonly RigClip _disappear = new RigClip(0.7f)
        .MoveY("root", (0, 0), (0.22f, 22), (0.62f, Ducked, Ease.InQuad))
        .Ears(0, 8, -10, -10)
        .Show("eyes", "happy");

    public static Character Peeking(Character who) => who.With("appearance", _appearance).With("disappear", _disappear);
}
