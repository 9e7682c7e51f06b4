/*
 * Turns an SVG path into a jigsaw piece: its cut-out picture, its matching frame and its offset
 * from the middle of the whole picture. The four shapes in All share their edges, so a change to
 * one edge must be made in both neighbours.
 */
namespace Party.Games.Game23Jigsaw;

/// <summary>The shape of one piece, measured from the top left corner of a picture.</summary>
internal sealed class JigsawCut(PuzzleSlot slot, string path)
{
    private const float FrameWidth = 8;

    /// <summary>
    /// The paths span 1200 by 960, so the corner lies 600 to the left of the middle and 480 above
    /// it.
    /// </summary>
    private static readonly Vec _topLeft = (-600, 480);

    private readonly Outline _outline = Outline.Parse(path);

    /// <summary>The same lines as in <c>cut-lines.svg</c>.</summary>
    public static IReadOnlyList<JigsawCut> All { get; } =
    [
        new(PuzzleSlot.first, """
            M28 0H600V196C600 230 636 184 662 188C712 194 712 286 662 292C636 296 600 250 600 284V480
            H344C310 480 356 444 352 418C346 368 254 368 248 418C244 444 290 480 256 480H0V28Q0 0 28 0Z
            """),
        new(PuzzleSlot.second, """
            M600 0H1172Q1200 0 1200 28V480H944C910 480 956 516 952 542C946 592 854 592 848 542C844 516 890 480 856 480
            H600V284C600 250 636 296 662 292C712 286 712 194 662 188C636 184 600 230 600 196Z
            """),
        new(PuzzleSlot.third, """
            M0 480H256C290 480 244 444 248 418C254 368 346 368 352 418C356 444 310 480 344 480H600
            V676C600 710 564 664 538 668C488 674 488 766 538 772C564 776 600 730 600 764V960H28Q0 960 0 932Z
            """),
        new(PuzzleSlot.fought, """
            M600 480H856C890 480 844 516 848 542C854 592 946 592 952 542C956 516 910 480 944 480H1200V932Q1200 960 1172 960
            H600V764C600 730 564 776 538 772C488 766 488 674 538 668C564 664 600 710 600 676Z
            """),
    ];

    public PuzzleSlot Slot => slot;

    /// <summary>From the middle of a picture at scale 1 to the middle of the piece, in world units.</summary>
    public Vec Offset => (_topLeft + Middle) / Camera.PixelsPerUnit;

    /// <summary>
    /// The middle of the bounding box, tabs included. Offset, PieceOf and Frame all use it, which
    /// is why piece and frame line up on the slot's place.
    /// </summary>
    private Vec Middle => _outline.Bounds.Centre;

    /// <summary>
    /// The first pivot puts the origin at the corner from which the outline is measured; the second
    /// lets the finished piece sit and scale about its own middle.
    /// </summary>
    public Picture PieceOf(Picture picture) => picture.WithPivot(_topLeft).Cut(_outline).WithPivot(Middle);

    public Picture Frame(Colour colour) => _outline.ToPicture($"{slot} frame", line: colour, width: FrameWidth).WithPivot(Middle);
}
