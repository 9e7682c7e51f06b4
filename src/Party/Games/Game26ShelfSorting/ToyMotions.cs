/*
 * Builds short yoyo tweens for a toy that has reached its place and for its shadow, with the
 * motion chosen by kind.
 */
namespace Party.Games.Game26ShelfSorting;

/// <summary>The rolling, bobbing and hopping of toys. Each motion ends where it began.</summary>
internal static class ToyMotions
{
    public static Tween Frolic(this SceneNode toy, TypeToys kind) => kind switch
    {
        TypeToys.Car => toy.ToAndFro((0.2f, 0), 0.5f),
        TypeToys.balloon => toy.ToAndFro((0, 0.3f), 0.5f),
        TypeToys.Ball => toy.ToAndFro((0, 0.5f), 0.2f),
        _ => toy.ToAndFro((0, 0.2f), 0.3f),
    };

    public static Tween FrolicAsShadow(this SceneNode shadow, TypeToys kind) => kind == TypeToys.Car
        ? shadow.Frolic(kind)
        : shadow.ScaleTo(shadow.LocalScale * 0.7f, 0.3f).Repeat(2, LoopMode.Yoyo);

    /// <summary>
    /// The number of passes must be even to end at the start: 4 passes of 0.5 s go out, back, out
    /// and back in 2 s.
    /// </summary>
    public static Tween ToAndFro(this SceneNode node, Vec offset, float seconds, int passes = 4) =>
        node.MoveBy(offset, seconds).Repeat(passes, LoopMode.Yoyo);
}
