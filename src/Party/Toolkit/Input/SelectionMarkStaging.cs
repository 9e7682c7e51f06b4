namespace Party.Toolkit;

/// <summary>The ring round the button that the keys have selected: purple, with a soft halo, and a little pop as it comes.</summary>
public static class SelectionMarkStaging
{
    private const float Gap = 6;
    private const float RingWidth = 9;
    private const float HaloWidth = 11;
    private const float FaceRounding = 0.22f;
    private const float PopScale = 1.1f;
    private const float PopSeconds = 0.18f;

    /// <summary>A button whose touch area is a clear margin round its picture is ringed at the picture.</summary>
    public static SceneNode AddSelectionMark(SceneNode button)
    {
        var radius = RadiusOf(button);
        var reach = Gap + RingWidth + HaloWidth;
        var seen = button.Get<UiImage>() is { Colour.A: 0 } && button.Children is [UiNode picture, ..] ? picture : button;
        var mark = seen.AddBox("Selection mark").Fill(Insets.All(-reach));
        mark.Add(new LayoutHints { Ignored = true });
        Ring(mark, Palette.Purple.Base.WithAlpha(0.3f), HaloWidth + RingWidth / 2, radius + reach);

        var ring = mark.AddBox("Ring").Fill(Insets.All(HaloWidth));
        Ring(ring, Palette.Purple.Base, RingWidth, radius + Gap + RingWidth);

        mark.LocalScale = Vec.All(PopScale);
        mark.ScaleTo(1, PopSeconds).With(Ease.OutBack);
        return mark;
    }

    private static void Ring(SceneNode node, Colour colour, float width, float radius) =>
        node.Add(new UiImage { Colour = colour, BorderWidth = width, CornerRadius = radius, CatchesTouches = false });

    private static float RadiusOf(SceneNode button)
    {
        if (button.Get<UiButton>()?.MarkRadius is { } chosen) return chosen;

        var rect = ((UiNode)button).Rect;
        return button.Get<UiButton>()?.Face is UiImage { CornerRadius: > 0 } face
            ? face.CornerRadius
            : FaceRounding * Math.Min(rect.Width, rect.Height);
    }
}
