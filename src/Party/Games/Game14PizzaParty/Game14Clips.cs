/*
 * Adds the topping clips to a pizza's rig: bare, then one for each round, by the names in Layers,
 * which the scene looks up by round number. Sauce grows and turns as one layer, while the other
 * two arrive in six pieces.
 */
namespace Game14;

/// <summary>How a pizza is topped. Each clip hides the layers that are still to come, and ends with its own in place.</summary>
internal static class Game14Clips
{
    public const string Bare = "bare";

    private const string Sauce = "sauce", First = "first", Second = "second";
    private const int Pieces = 6;
    private const float Seconds = 1, PieceGap = 0.11f, PieceSeconds = 0.3f;

    /// <summary>The clip of each round.</summary>
    public static IReadOnlyList<string> Layers { get; } = [Sauce, First, Second];

    private static RigClip Still => new(Seconds) { Blend = 0 };

    public static RigData ForPizza(RigData pizza, int id) => pizza
        .With(Bare, Still.Show(Sauce, attachment: null).Hide(First).Hide(Second))
        .With(Sauce, Still.Hide(First).Hide(Second)
            .Scale(Sauce, (0, 0), (0.8f, 1, Ease.OutQuad))
            .Turn(Sauce, (0, 200), (Seconds, 0, Ease.OutQuad))
            .Scale("root", 1, 1, 1, 1.04f, 1)
            .Raise(0.02f, AnimatorSoundEventPlay.SauceEvent))
        .With(First, Scatter(First, id).Hide(Second))
        .With(Second, Scatter(Second, id));

    /// <summary>
    /// Hides a layer piece by piece, since each piece is a separate part of the rig.
    /// </summary>
    private static RigClip Hide(this RigClip clip, string layer) =>
        Enumerable.Range(1, Pieces).Aggregate(clip, (hiding, piece) => hiding.Show($"{layer}-{piece}", attachment: null));

    /// <summary>
    /// Piece 6 starts at 0.66 and is full size at 0.96, just inside the 1 second clip. Each event
    /// carries the pizza's id, which AnimatorSoundEventPlay compares with its own before it plays.
    /// </summary>
    private static RigClip Scatter(string layer, int id) => Enumerable.Range(1, Pieces).Aggregate(Still, (clip, piece) => clip
        .Scale($"{layer}-{piece}", (piece * PieceGap, 0), (piece * PieceGap + PieceSeconds, 1, Ease.OutBack))
        .Raise(piece * PieceGap, AnimatorSoundEventPlay.ProductEvent, $"{id}"));
}
