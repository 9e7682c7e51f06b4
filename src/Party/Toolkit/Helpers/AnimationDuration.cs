namespace OrrimUtils.CustomTweenorExtension;

/// <summary>How long a move should take: a second for four fifths of the view's shorter side, within limits.</summary>
public static class AnimationDuration
{
    private const float Shortest = 0.3f;
    private const float Longest = 1.8f;
    private const float SideShare = 0.8f;

    public static float GetDefault(Vec pos1, Vec pos2)
    {
        var view = ScreenUtils.ScreenSize();
        return Math.Clamp(pos1.FlatDistanceTo(pos2) / (SideShare * Math.Min(view.X, view.Y)), Shortest, Longest);
    }

    public static float GetDefault(SceneNode item1, SceneNode item2) => GetDefault(item1.Position, item2.Position);
}
