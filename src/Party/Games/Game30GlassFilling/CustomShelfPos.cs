/*
 * Moves the given shelf to a fixed local offset on the first frame.
 */
namespace Party.Games.Game30GlassFilling;

public sealed class CustomShelfPos : Component
{
    public required SceneNode shelf;

    public static Vec Place => (0.2f, 0.3f);

    protected override void OnFirstFrame() => shelf.LocalPosition = Place;
}
