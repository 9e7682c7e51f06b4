namespace Party.GrownUps.Widgets;

/// <summary>Changes a label's size and style for the scripts that need it.</summary>
public sealed class LetterixTextSizeAdjuster : LanguageFixer
{
    /// <summary>The first that matches the language is applied; with none, the label is as it began.</summary>
    public required List<Adjustment> _adjustments;

    private Adjustment? _defaults;
    private Vec _defaultScale;

    public enum Language
    {
        Arabic,
        Chinese,
        Japanese,
        Korean,
        Indic,
        Czech,
        Thai,
        Vietnamese,
    }

    protected override bool StartsOnFirstFrame => true;

    protected override void Fix()
    {
        _defaults ??= CaptureDefaults();
        var match = _adjustments.Find(each => IsCurrent(each.Language));
        if (match is null) Node.LocalScale = _defaultScale;
        Apply(match ?? _defaults);
    }

    private static bool IsCurrent(Language family) => family switch
    {
        Language.Arabic => LanguageIs("arabic") && !LanguageIs("chinese"),
        Language.Indic => LanguageIs("hindi"),
        _ => LanguageIs(family.ToString()),
    };

    private Adjustment CaptureDefaults()
    {
        _defaultScale = Node.LocalScale;
        return new Adjustment(default(Language))
        {
            MaxSize = Label.FontSize,
            LineSpacing = Label.LineHeight,
            Bold = Label.Bold,
            Alignment = Node.Get<RTLAlignmentSwitcher>() is null ? Label.Align : null,
        };
    }

    private void Apply(Adjustment adjustment)
    {
        var label = Label;
        label.FontSize = adjustment.MaxSize ?? label.FontSize;
        label.LineHeight = adjustment.LineSpacing ?? label.LineHeight;
        label.Bold = adjustment.Bold ?? label.Bold;
        label.Align = adjustment.Alignment ?? label.Align;
        if (adjustment.Scale is { } scale) Node.LocalScale = Vec.All(scale);
    }

    /// <summary>What is left out stays as it is.</summary>
    public sealed record Adjustment(Language Language)
    {
        public float? MaxSize { get; init; }

        /// <summary>As a multiple of the font's own line height.</summary>
        public float? LineSpacing { get; init; }

        public float? Scale { get; init; }

        public bool? Bold { get; init; }

        public TextAlign? Alignment { get; init; }
    }
}
