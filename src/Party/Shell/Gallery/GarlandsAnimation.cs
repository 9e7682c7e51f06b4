namespace Party.Shell.Gallery;

/// <summary>Lets the garlands down when the gallery opens.</summary>
public sealed class GarlandsAnimation : Component
{
    public const float RestingY = 170;

    public required UiNode rectTransform;
    public Ease ease = Ease.InSine;

    protected override void OnFirstFrame() => rectTransform.OffsetYTo(RestingY, 0.5f).With(ease);
}
