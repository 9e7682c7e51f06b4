namespace Engine;

/// <summary>The run's one source of chance, seeded by the host so that a run can be repeated.</summary>
public static class Dice
{
    private static readonly RunLocal<Random> _random = new(() => new Random(App.Current.Host.Seed));

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="top"/>.</summary>
    public static int Range(int min, int top) => top <= min ? min : _random.Value.Next(min, top);

    public static float Range(float min, float max) => float.Lerp(min, max, _random.Value.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public static Guid NewGuid()
    {
        if (!App.Current.Host.IsRepeatable) return Guid.NewGuid();

        Span<byte> bytes = stackalloc byte[16];
        _random.Value.NextBytes(bytes);
        return new Guid(bytes);
    }
}
