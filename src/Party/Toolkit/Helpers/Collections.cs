using OrrimUtils.CustomListExtension;

namespace QVToolkitUtilities.AppUtils.GeneralUtils;

public static class Collections
{
    // One generator for the run: one seeded for each call would repeat its order within a frame.
    private static readonly RunLocal<Random> _random = new(() => new Random(Clock.UtcNow.GetHashCode()));

    /// <summary>Shuffles in place without drawing on the run's dice.</summary>
    public static void Shuffle<T>(IList<T> list) => ListExtension.ShuffleWith(list, _random.Value.Next);
}
