namespace Party.Shell.ContentPacks;

/// <summary>A download's bar, hidden until there is something to show.</summary>
public sealed class ProgressBar
{
    private const string FillName = "progress";
    private const float Rim = 12;

    private readonly Group _group;

    /// <param name="bar">Has a child image named "progress".</param>
    public ProgressBar(UiNode bar, float scale)
    {
        bar.LocalScale = Vec.All(scale);
        _group = bar.Add(new Group { Alpha = 0, CatchesTouches = false });
        Fill = bar.FindChild(FillName)!.Require<UiImage>();
    }

    /// <summary>Its fill amount is the share that has arrived.</summary>
    public UiImage Fill { get; }

    public bool IsShown => _group.Alpha > 0;

    /// <summary>The usual bar, near the foot of its parent: a pink pill that grows along a pastel track.</summary>
    public static UiNode Template(SceneNode parent)
    {
        var bar = parent.AddBox("Progress Bar", (720, 72), (0, 90), Anchors.Bottom);
        bar.AddPlate("Lip", Palette.Ink.WithAlpha(0.15f), float.MaxValue, new Insets(0, 8, 0, -8));
        bar.AddPlate("Rim", Colour.White, float.MaxValue);
        bar.AddPlate("Track", Palette.Pink.Pastel, float.MaxValue, Insets.All(Rim));

        // The share is kept here and drawn by the pill, whose round end a cut-off fill would lose.
        var share = bar.AddPlate(FillName, Palette.Pink.Base, float.MaxValue, Insets.All(Rim));
        (share.Filled, share.Enabled) = (0, false);
        var pill = bar.AddPlate("Pill", Palette.Pink.Base, float.MaxValue, Insets.All(Rim));
        pill.Node.AddPlate("Shade", Palette.Pink.Shade, float.MaxValue, new Insets(0, 30, 0, 0));
        pill.Node.AddPlate("Body", Palette.Pink.Base, float.MaxValue, new Insets(0, 0, 0, 6));
        pill.Node.AddPlate("Shine", Colour.White.WithAlpha(0.4f), float.MaxValue, new Insets(16, 7, 16, 29));
        bar.Add(new BarPill { share = share, pill = pill.Box(), rim = Rim });
        return bar;
    }

    public void Show(float progress) => (_group.Alpha, Fill.Filled) = (1, progress);
}
