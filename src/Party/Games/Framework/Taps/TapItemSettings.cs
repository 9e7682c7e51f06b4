namespace Game11;

/// <summary>How all the tap items of a scene answer a right and a wrong tap.</summary>
public sealed class TapItemSettings : Component
{
    public float rightRotateDuration = 0.5f;
    public Vec rightRotateOffset = (0, 0, -90);
    public Ease rightRotateEase = Ease.Linear;
    public float wrongRotateDuration = 0.125f;
    public Vec wrongRotateOffset = (0, 0, -7.5f);
    public Ease wrongRotateEase = Ease.Linear;

    /// <summary>Tips an item to one side of its local rest angles, to the other, and back.</summary>
    public async Task Wobble(SceneNode item, Vec rest)
    {
        Vec[] turns = [rest + wrongRotateOffset, rest - wrongRotateOffset, rest];
        foreach (var angles in turns) await item.TurnLocalTo(angles, wrongRotateDuration).With(wrongRotateEase);
    }
}
