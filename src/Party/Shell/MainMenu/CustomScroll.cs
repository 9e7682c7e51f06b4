namespace Party.Shell.MainMenu;

/// <summary>An endless column of images, each with a box collider, that creeps downwards.</summary>
public sealed class CustomScroll : Component
{
    private const float Speed = 40;
    private const float StepSeconds = 0.01f;
    private const float Overlap = 10;
    private const float RecycledAbove = 7;

    public required UiNode contentRectTransform;
    public required List<UiNode> images;

    public void KillAnimation() => images.ForEach(image => image.KillTweens());

    protected override void OnFrame()
    {
        var destination = contentRectTransform.LocalPosition.Y - Speed * Clock.Delta;
        contentRectTransform.MoveLocalTo((0, destination), StepSeconds);
        if (images is not [var first, .., var last]) return;

        // Becoming a trigger is what marks an image as spent.
        var collider = first.Require<Collider>();
        if (!collider.IsTrigger && first.Position.Y <= RecycledAbove) return;

        images.RemoveAt(0);
        images.Add(first);
        first.LocalPosition = last.LocalPosition + new Vec(0, last.Size.Y - Overlap);
        collider.IsTrigger = false;
    }
}
