/*
 * Shuffles lists in place and copies them; ShuffleWith holds the loop and takes its random numbers
 * from the caller.
 */
namespace OrrimUtils.CustomListExtension;

public static class ListExtension
{
    /// <summary>Shuffles in place; every order is as likely as any other.</summary>
    public static void Shuffle<T>(this IList<T> list) => ShuffleWith(list, static count => Dice.Range(0, count));

    public static List<T> Copy<T>(this IList<T> list) => [.. list];

    /// <summary>
    /// drawBelow must return a number from 0 up to, but not including, its argument.
    /// </summary>
    internal static void ShuffleWith<T>(IList<T> list, Func<int, int> drawBelow)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            // The + 1 lets an entry stay where it is.
            var drawn = drawBelow(last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
