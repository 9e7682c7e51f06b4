using OrrimUtils.CustomListExtension;

namespace QVToolkitUtilities.AppUtils.GeneralUtils;

public static class Collections
{
    /// <summary>Shuffles in place with a generator of its own, seeded from the run's clock, and leaves the dice alone.</summary>
    public static void Shuffle<T>(IList<T> list) => ListExtension.ShuffleWith(list, new Random(Clock.UtcNow.GetHashCode()).Next);
}
