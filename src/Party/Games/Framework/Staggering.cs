namespace Party.Games.Framework;

public static class Staggering
{
    /// <summary>Starts an animation for each item in turn, with a pause after every start, and waits for them all.</summary>
    public static async Task Stagger<T>(this Component owner, IEnumerable<T> items, float gap, Func<T, Task> animate)
    {
        List<Routine> started = [];
        foreach (var item in items)
        {
            started.Add(owner.Run(() => animate(item)));
            await Wait.Seconds(gap);
        }

        await Wait.All(started);
    }
}
