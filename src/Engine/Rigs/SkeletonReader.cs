/*
 * Walks an SVG tree depth first and builds two lists: bones, and the pictures drawn on them in
 * document order. ReadChildren and ReadBone call each other: plain siblings gather into one
 * picture, while an element that moves, or holds one that does, becomes a bone and is read in
 * turn. Both lists are shared by the whole walk and filled in order, so bone indices and drawing
 * order come straight from it.
 */
using System.Numerics;
using System.Xml.Linq;
using SkiaSharp;

namespace Engine.Rigs;

/// <summary>Cuts an SVG file into the bones and pieces of a <see cref="Skeleton"/>.</summary>
internal sealed class SkeletonReader(SvgArt art)
{
    /// <summary>A piece may reach this far beyond the file's view box.</summary>
    private const float Overhang = 1500;

    /// <summary>
    /// Left off the groups wrapped round a piece. Each such group below the root is itself a bone,
    /// so its opacity, for one, would otherwise be baked into the picture as well as stored as
    /// Alpha.
    /// </summary>
    private static readonly string[] _keptByBones = ["id", "display", "opacity", "clip-path", "data-pivot", "data-attachment"];
    private static readonly string[] _notDrawn = ["defs", "clipPath", "linearGradient", "radialGradient", "title"];

    /// <summary>
    /// Bone 0 stands for the root element and has no parent, hence -1.
    /// </summary>
    private readonly List<Skeleton.Bone> _bones = [new(null, -1, Vector2.Zero, 1, null, Rig.Shown, null)];
    private readonly List<Skeleton.Piece> _pieces = [];

    public static Skeleton Read(SvgArt art)
    {
        var reader = new SkeletonReader(art);
        reader.ReadChildren(art.Root, 0);
        return new Skeleton(art.Name, art.ToPicture().Bounds, reader._bones, reader._pieces);
    }

    private static bool Moves(XElement element) =>
        element.Attribute("data-pivot") is not null || element.Attribute("data-attachment") is not null;

    private static bool IsHidden(XElement element) => (string?)element.Attribute("display") == "none";

    private void ReadChildren(XElement group, int bone)
    {
        List<XElement> run = [];
        foreach (var child in group.Elements().Where(element => !_notDrawn.Contains(element.Name.LocalName)))
        {
            // Looks at descendants too, since a plain group round a bone can't be flattened into
            // one picture. Children a, b, bone, c give the piece a+b, then the bone's pieces, then
            // c.
            if (child.DescendantsAndSelf().Any(Moves))
            {
                AddPiece(bone, group, run);
                run = [];
                ReadBone(child, bone);
            }
            else
            {
                run.Add(child);
            }
        }

        AddPiece(bone, group, run);
    }

    private void ReadBone(XElement element, int parent)
    {
        // Taken before the bone is added and its children are read, so parents precede children.
        var index = _bones.Count;
        var pivot = SvgArt.PivotOf(element) - art.Pivot;
        var attachment = (string?)element.Attribute("data-attachment");
        var shownChild = element.Elements().Where(child => !IsHidden(child)).Attributes("data-attachment").FirstOrDefault();
        var clip = element.Attribute("clip-path") is null
            ? null
            : art.ReferredToBy(element).First(each => each.Name.LocalName == "clipPath");

        // A hidden attachment still holds something, as its parent's slot decides whether it
        // shows. With children "open" (display none) and "smile", the slot holds "smile".
        _bones.Add(new Skeleton.Bone(
            Name: pivot is null ? null : (string?)element.Attribute("id"),
            parent,
            Pivot: new Vector2(pivot?.X ?? 0, pivot?.Y ?? 0),
            Alpha: (float?)element.Attribute("opacity") ?? 1,
            attachment,
            Holds: attachment is null && IsHidden(element) ? null : shownChild?.Value ?? Rig.Shown,
            Clip: clip is null ? null : Draw(element, [.. clip.Elements()])));

        // A lone shape is its own drawing, so the wrapping groups start at its parent.
        if (element.Name.LocalName == "g") ReadChildren(element, index);
        else AddPiece(index, element.Parent!, [new XElement(element.Name, PlainAttributes(element))]);

        // Must follow the children's pieces to mark the end.
        if (pivot is not null) _pieces.Add(new Skeleton.Piece(index, null));
    }

    private void AddPiece(int bone, XElement group, List<XElement> shapes)
    {
        if (shapes.Count > 0) _pieces.Add(new Skeleton.Piece(bone, Draw(group, shapes)));
    }

    /// <summary>Draws shapes with the fills and transforms that they inherit from the groups round them.</summary>
    private Picture Draw(XElement group, List<XElement> shapes) => art.ToPicture(
        art.Name,
        SKRect.Inflate(art.ViewBox, Overhang, Overhang),
        () => group.AncestorsAndSelf().SkipLast(1).Aggregate(
            shapes.Select(shape => new XElement(shape)),
            (inner, outer) => [new XElement(SvgArt.Svg + "g", PlainAttributes(outer), inner)]));

    private static IEnumerable<XAttribute> PlainAttributes(XElement element) =>
        element.Attributes().Where(attribute => !_keptByBones.Contains(attribute.Name.LocalName));
}
