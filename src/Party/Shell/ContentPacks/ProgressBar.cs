namespace Party.Shell.ContentPacks;

/// <summary>A download's bar, hidden until there is something to show.</summary>
public sealed class ProgressBar
{
    private const string FillName = "progress";

    private readonly Group _group;

    /// <param name="bar">Has a child image named "progress".</param>
    public ProgressBar(UiNode bar, float scale)
    {
        bar.LocalScale = Vec.All(scale);
        _group = bar.Add(new Group { Alpha = 0, CatchesTouches = false });
        Fill = bar.FindChild(FillName)!.Require<UiImage>();
    }

    public UiImage Fill { get; }

    public bool IsShown => _group.Alpha > 0;

    /// <summary>The usual bar, near the foot of its parent.</summary>
    public static UiNode Template(SceneNode parent)
    {
        var bar = parent.AddBox("Progress Bar", (720, 72), (0, 90), Anchors.Bottom);
        bar.AddPlate("Lip", Palette.Ink.WithAlpha(0.15f), float.MaxValue, new Insets(0, 8, 0, -8));
        bar.AddPlate("Rim", Colour.White, float.MaxValue);
        bar.AddPlate("Track", Palette.Pink.Pastel, float.MaxValue, Insets.All(12));
        bar.AddPlate(FillName, Palette.Pink.Base, float.MaxValue, Insets.All(12)).Filled = 0;
        return bar;
    }

    public void Show(float progress) => (_group.Alpha, Fill.Filled) = (1, progress);
}
