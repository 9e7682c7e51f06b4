using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Engine.Graphics;

/// <summary>
/// One of our SVG files. Beyond plain SVG it knows <c>data-pivot</c> on the root (the picture's origin; the middle by
/// default) and <c>image</c> elements that name another SVG file, posed with <c>data-show="slot:attachment ..."</c>.
/// </summary>
internal sealed partial class SvgArt
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private static readonly Lock _rendererLock = new();
    private static readonly string[] _placement = ["href", "x", "y", "width", "height", "data-show"];
    private static readonly string[] _shapes = ["path", "rect", "circle", "ellipse", "line", "polyline", "polygon"];
    private static readonly string[] _definitions = ["defs", "symbol", "clipPath", "mask", "pattern", "marker"];

    private readonly Dictionary<string, XElement> _byId = [];

    /// <param name="open">Finds another file from its path relative to this one.</param>
    public SvgArt(string name, Stream file, Func<string, SvgArt> open)
    {
        Name = name;
        Root = XElement.Load(file);
        ViewBox = Numbers(Root, "viewBox") is [var x, var y, var width, var height]
            ? SKRect.Create(x, y, width, height)
            : throw new InvalidDataException($"{name} has no viewBox.");
        Pivot = PivotOf(Root) ?? new SKPoint(ViewBox.MidX, ViewBox.MidY);

        foreach (var (index, image) in Root.Descendants(Svg + "image").ToList().Index())
        {
            image.ReplaceWith(open((string?)image.Attribute("href") ?? "").PlacedAs(image, $"i{index}-"));
        }

        foreach (var element in Root.Descendants())
        {
            if ((string?)element.Attribute("id") is { } id) _byId[id] = element;
        }

        FoldOpacity();
    }

    public string Name { get; }

    public XElement Root { get; }

    public SKRect ViewBox { get; }

    public SKPoint Pivot { get; }

    public static SKPoint? PivotOf(XElement element) =>
        Numbers(element, "data-pivot") is [var x, var y] ? new SKPoint(x, y) : null;

    public static float[] Numbers(XElement element, string attribute) =>
    [
        .. ((string?)element.Attribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    public Picture ToPicture() => ToPicture(Name, ViewBox, () => Root.Elements());

    /// <summary>
    /// A picture of some of the file's elements, measured from the file's pivot and cut off at <paramref name="view"/>.
    /// </summary>
    public Picture ToPicture(string name, SKRect view, Func<IEnumerable<XElement>> elements)
    {
        var frame = SKRect.Create(view.Left - Pivot.X, view.Top - Pivot.Y, view.Width, view.Height);
        return new Picture(name, frame, canvas =>
        {
            var text = Document(view, [.. elements()]).ToString(SaveOptions.DisableFormatting);
            lock (_rendererLock)
            {
                using var svg = new SKSvg();
                canvas.Translate(frame.Left, frame.Top);
                svg.FromSvg(text)?.Playback(canvas);
            }
        });
    }

    /// <summary>The elements that an element's attributes point to, such as its clip path.</summary>
    public IEnumerable<XElement> ReferredToBy(XElement element) =>
        from attribute in element.Attributes()
        from match in Reference(attribute).Matches(attribute.Value)
        let referred = _byId.GetValueOrDefault(match.Value)
        where referred is not null
        select referred;

    private XElement Document(SKRect view, List<XElement> elements) => new(
        Svg + "svg",
        new XAttribute("viewBox", FormattableString.Invariant($"{view.Left} {view.Top} {view.Width} {view.Height}")),
        new XAttribute("width", view.Width),
        new XAttribute("height", view.Height),
        new XElement(Svg + "defs", DefinitionsMissingFrom(elements)),
        elements.Select(element => new XElement(element)));

    private List<XElement> DefinitionsMissingFrom(List<XElement> elements)
    {
        List<XElement> definitions = [];
        List<XElement> toSearch = [.. elements.DescendantsAndSelf()];
        HashSet<string?> present = [.. toSearch.Select(element => (string?)element.Attribute("id"))];
        for (var i = 0; i < toSearch.Count; i++)
        {
            foreach (var referred in ReferredToBy(toSearch[i]).Where(each => present.Add((string?)each.Attribute("id"))))
            {
                definitions.Add(new XElement(referred));
                toSearch.AddRange(referred.DescendantsAndSelf());
            }
        }

        return definitions;
    }

    /// <summary>A still copy of this file to stand in for an image element of another.</summary>
    private XElement PlacedAs(XElement image, string idPrefix)
    {
        var content = new XElement(Svg + "g", Root.Elements().Select(element => new XElement(element)));
        foreach (var pose in ((string?)image.Attribute("data-show") ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Show(content, pose.Split(':')[0], pose.Split(':')[^1]);
        }

        foreach (var attribute in content.Descendants().Attributes().ToList())
        {
            if (attribute.Name.LocalName.StartsWith("data-", StringComparison.Ordinal)) attribute.Remove();
            else if (attribute.Name == "id") attribute.Value = idPrefix + attribute.Value;
            else attribute.Value = Reference(attribute).Replace(attribute.Value, idPrefix + "$0");
        }

        var (x, y) = ((float?)image.Attribute("x") ?? 0, (float?)image.Attribute("y") ?? 0);
        var scale = ((float?)image.Attribute("width") ?? ViewBox.Width) / ViewBox.Width;
        content.SetAttributeValue(
            "transform",
            FormattableString.Invariant($"translate({x} {y}) scale({scale}) translate({-ViewBox.Left} {-ViewBox.Top})"));
        return new XElement(
            Svg + "g", image.Attributes().Where(attribute => !_placement.Contains(attribute.Name.LocalName)), content);
    }

    /// <summary>
    /// Gives a shape that only fills or only strokes its opacity as the opacity of that paint, which looks the same. Drawn
    /// otherwise, it needs a layer of its own; and the layer of a straight line across or down has no area, so it is made
    /// as large as the window, which costs a millisecond or more each time that a little highlight is drawn.
    /// </summary>
    private void FoldOpacity()
    {
        foreach (var shape in Root.Descendants().Where(IsFoldable).ToList())
        {
            var paint = Paints(shape, "fill") ? "fill-opacity" : "stroke-opacity";
            var own = Inherited(shape, paint) is { } inherited ? Number(inherited) : 1;
            if (Number((string?)shape.Attribute("opacity")) * own is not { } opacity) continue;

            shape.SetAttributeValue(paint, opacity.ToString(CultureInfo.InvariantCulture));
            shape.Attribute("opacity")!.Remove();
        }

        // A bone's opacity is the rig's to change, a style could paint what the attributes do not say, and a definition
        // takes its paint from wherever it is used.
        static bool IsFoldable(XElement element) =>
            _shapes.Contains(element.Name.LocalName) && element.Attribute("opacity") is not null
            && !element.Ancestors().Any(ancestor => _definitions.Contains(ancestor.Name.LocalName))
            && element.Attribute("style") is null && element.Attribute("class") is null
            && element.Attribute("data-pivot") is null && element.Attribute("data-attachment") is null
            && Paints(element, "fill") != Paints(element, "stroke");

        static float? Number(string? text) =>
            float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
    }

    /// <summary>Whether an element fills or strokes, as it says or inherits. SVG fills in black and strokes not at all.</summary>
    private static bool Paints(XElement element, string paint) =>
        Inherited(element, paint) is { } value ? value != "none" : paint == "fill";

    /// <summary>The value of a presentation attribute, from the element or the nearest ancestor that sets it.</summary>
    private static string? Inherited(XElement element, string attribute) =>
        element.AncestorsAndSelf().Select(each => (string?)each.Attribute(attribute)).FirstOrDefault(value => value is not null);

    private static void Show(XElement content, string slot, string attachment)
    {
        foreach (var group in content.Descendants().Where(element => (string?)element.Attribute("id") == slot))
        {
            group.SetAttributeValue("display", attachment == "none" ? "none" : null);
            foreach (var choice in group.Elements().Attributes("data-attachment"))
            {
                choice.Parent!.SetAttributeValue("display", choice.Value == attachment ? null : "none");
            }
        }
    }

    private static Regex Reference(XAttribute attribute) => attribute.Name.LocalName == "href" ? LinkedId() : UrlId();

    [GeneratedRegex("(?<=^#).+")]
    private static partial Regex LinkedId();

    [GeneratedRegex(@"(?<=url\(#)[^)]+")]
    private static partial Regex UrlId();
}
