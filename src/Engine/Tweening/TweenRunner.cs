namespace Engine.Tweening;

/// <summary>Plays the run's tweens in the order in which they were made, so that the later of two writes last.</summary>
internal static class TweenRunner
{
    private static readonly RunLocal<List<Tween>> _tweens = new(() => []);

    public static int Count => _tweens.Value.Count(tween => tween.IsAlive);

    public static void Add(Tween tween) => _tweens.Value.Add(tween);

    public static IEnumerable<Tween> Of(SceneObject target) =>
        _tweens.Value.Where(tween => tween.Target == target && tween.Owner is null);

    /// <summary>Kills the tweens of one target, or of all. Steps of a sequence live and die with their sequence.</summary>
    public static void Kill(SceneObject? target)
    {
        foreach (var tween in _tweens.Value)
        {
            if (tween.Owner is null && (target is null || tween.Target == target)) tween.Kill();
        }
    }

    public static void Advance()
    {
        var tweens = _tweens.Value;
        tweens.RemoveAll(static tween => !tween.IsAlive || tween.Owner is not null);
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Advance(Clock.Delta);
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
                tweens[i].Kill();
            }
        }
    }
}
