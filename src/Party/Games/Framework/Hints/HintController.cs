/*
 * Plays one hand sprite along two or four world points to act out a drag: fade in, press, glide,
 * let go, fade out. The static overloads reduce nodes to positions and all end in Request, which
 * runs ActivateHint on the instance that OnCreated registered. Path doubles as the busy flag:
 * ActivateHint fills it at its start and empties it at its end.
 */
namespace Party.Games.Framework;

/// <summary>The hand that shows an idle child what to do. A hint plays to its end; requests meanwhile are dropped.</summary>
public sealed class HintController : Component
{
    /// <summary>The usual lengths of each fade and press, and of the glide.</summary>
    public const float StepSeconds = 0.35f, GlideSeconds = 1.5f;

    private const float PressedScale = 0.9f;

    private static readonly RunLocal<HintController?> _instance = new();

    public required Sprite hintSpriteDrawer;

    public static HintController? Instance => _instance.Value;

    /// <summary>The world points of the hint that is playing; empty while there is none.</summary>
    public IReadOnlyList<Vec> Path { get; private set; } = [];

    /// <summary>
    /// The positions are read once, at the call, so a node that moves afterwards does not bend the
    /// hint.
    /// </summary>
    public static void ShowHint(
        SceneNode from, SceneNode to, float showHideDuration = StepSeconds, float moveDuration = GlideSeconds) =>
        ShowHint(from.Position, to.Position, showHideDuration, moveDuration);

    public static void ShowHint(Vec from, Vec to, float showHideDuration = StepSeconds, float moveDuration = GlideSeconds) =>
        Request([from, to], showHideDuration, moveDuration);

    public static void ShowHint(Vec from, Vec first, Vec second, Vec final, float showHideDuration, float moveDuration) =>
        Request([from, first, second, final], showHideDuration, moveDuration);

    public static void ShowHintZigZag(
        SceneNode from, SceneNode first, SceneNode second, SceneNode final, float showHideDuration, float moveDuration) =>
        ShowHint(from.Position, first.Position, second.Position, final.Position, showHideDuration, moveDuration);

    protected override void OnCreated() => _instance.Value = this;

    protected override void OnDestroyed() => _instance.Value = null;

    private static void Request(Vec[] path, float showHideDuration, float moveDuration)
    {
        // The pattern fails for a missing instance as well as for a Path with points in it, so
        // either way the request does nothing.
        if (Instance is { Path: [] } hint) hint.Run(() => hint.ActivateHint(path, showHideDuration, moveDuration));
    }

    private async Task ActivateHint(Vec[] path, float showHideDuration, float moveDuration)
    {
        var hand = hintSpriteDrawer;
        (Path, Node.Position, hand.Colour, hand.Enabled) = (path, path[0], Colour.Clear, true);

        await hand.FadeTo(1, showHideDuration);
        await hand.Node.ScaleTo(PressedScale, showHideDuration);
        // The legs share the glide time equally, whatever their lengths: with 1.5 seconds, two
        // points give one leg of 1.5, four points three legs of 0.5.
        foreach (var point in path[1..]) await Node.MoveTo(point, moveDuration / (path.Length - 1));
        await hand.Node.ScaleTo(1, showHideDuration);
        await hand.FadeTo(0, showHideDuration);

        (Path, hand.Enabled) = ([], false);
    }
}
