namespace Engine.Tests;

/// <summary>A record of what happened in a test, in order.</summary>
public abstract class EngineTest
{
    private readonly List<string> _heard = [];

    protected static SceneNode Root => Stage.Scene.Root;

    protected void Note(string what) => _heard.Add(what);

    /// <summary>Checks what was noted since the last check.</summary>
    protected void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _heard));
        _heard.Clear();
    }

    protected void ForgetHeard() => _heard.Clear();

    protected static void AssertNear(Vec expected, Vec actual, float tolerance = 0.01f) =>
        Assert.True(expected.DistanceTo(actual) <= tolerance, $"Expected {expected}, but was {actual}.");
}
