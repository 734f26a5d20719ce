/*
 * Parses an SVG once, in the constructor, and keeps what Drawing needs: the text unchanged, plus
 * size, origin, border and parts. The order of the steps matters, as the origin falls back to the
 * middle of the size and a part's pivot to the origin. A broken rule ends the reading with a
 * ContentException that tells the file and line.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Ranvesh.Engine;

/// <summary>Reads and checks what an SVG file says about its size, origin, slices and parts.</summary>
internal sealed class SvgReader
{
    private static readonly string[] Forbidden = ["filter", "text", "image", "script", "foreignObject"];

    private readonly string file;

    public SvgReader(string text, string file)
    {
        this.file = file;
        Text = text;
        var root = ReadRoot();
        Location = LocationOf(root);
        // Looks at all depths and ignores namespace prefixes, so svg:text is refused just like
        // text.
        if (root.Descendants().FirstOrDefault(e => Forbidden.Contains(e.Name.LocalName)) is { } forbidden)
            throw Mistake(forbidden, $"a drawing may not hold <{forbidden.Name.LocalName}>");
        // An absent viewBox gives null, which fails the pattern too. "0 0 64 32" gives a size of
        // 64 by 32 and, without data-origin, an origin of (32, 16).
        if (Numbers(root, "viewBox", 4) is not [0, 0, > 0 and var width, > 0 and var height])
            throw Mistake(root, "a drawing needs viewBox=\"0 0 width height\"");

        Size = new Vector2(width, height);
        Origin = Point(root, "data-origin") ?? Size / 2;
        // Without data-slice the border stays zero, and DrawSliced then stretches the drawing as a
        // whole.
        if (Numbers(root, "data-slice", 4) is [var left, var top, var right, var bottom])
            Border = new Border(left, top, right, bottom);
        if (Border.Left + Border.Right > width || Border.Top + Border.Bottom > height)
            throw Mistake(root, "data-slice is larger than the drawing");

        // One marked group at the top level is enough to put the whole drawing under the rules of
        // ReadParts.
        HasParts = root.Elements().Any(IsPart);
        Parts = HasParts ? ReadParts(root) : [new DrawingPart("", Origin, -1, false)];
    }

    public string Text { get; }
    public SourceLocation Location { get; }
    public Vector2 Size { get; }
    public Vector2 Origin { get; }
    public Border Border { get; }
    public bool HasParts { get; }
    public DrawingPart[] Parts { get; }

    private static bool IsPart(XElement element) =>
        element.Name.LocalName == "g"
        && element.Attribute("id") is not null
        && element.Attributes().Any(a => a.Name.LocalName is "data-pivot" or "data-parent" or "data-hidden");

    private static bool IsUnseen(XElement element) =>
        element.Name.LocalName is "defs" or "title" or "desc" or "clipPath" or "mask"
        || element.Name.LocalName.EndsWith("Gradient", StringComparison.Ordinal);

    private XElement ReadRoot()
    {
        try
        {
            return XElement.Parse(Text, LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new ContentException(new SourceLocation(file, Math.Max(1, error.LineNumber)), error.Message);
        }
    }

    private DrawingPart[] ReadParts(XElement root)
    {
        var groups = root.Elements().Where(element => !IsUnseen(element)).ToList();
        var names = new List<string>();
        foreach (var group in groups)
        {
            if (group.Name.LocalName != "g" || group.Attribute("id")?.Value is not { } name)
                throw Mistake(group, "in a drawing with parts, everything belongs inside a part's <g id=\"...\">");
            if (names.Contains(name))
                throw Mistake(group, $"there are two parts named '{name}'");
            names.Add(name);
        }

        // The names are complete before this, so a part may name a parent that stands further
        // down. A name's index in the list is also its part's index in the array.
        var parts = groups.Select(group => ReadPart(group, names)).ToArray();
        for (var i = 0; i < parts.Length; i++)
        {
            var depth = 0;
            // Among three parts, a chain without a circle has at most two steps up, so a fourth
            // step proves that it never ends.
            for (var above = parts[i].Parent; above >= 0; above = parts[above].Parent)
            {
                if (++depth > parts.Length)
                    throw Mistake(groups[i], $"the parents of '{names[i]}' run in a circle");
            }
        }
        return parts;
    }

    private DrawingPart ReadPart(XElement group, List<string> names)
    {
        var parent = group.Attribute("data-parent")?.Value;
        if (parent is not null && !names.Contains(parent))
            throw Mistake(group, $"data-parent names the unknown part '{parent}'");
        return new DrawingPart(
            group.Attribute("id")!.Value,
            Point(group, "data-pivot") ?? Origin,
            parent is null ? -1 : names.IndexOf(parent),
            group.Attribute("data-hidden")?.Value == "true"
        );
    }

    private Vector2? Point(XElement element, string attribute) =>
        Numbers(element, attribute, 2) is [var x, var y] ? new Vector2(x, y) : null;

    /// <summary>
    /// Null means that the attribute is absent, so callers can fall back; one that is there but
    /// wrong throws. A word that is no number becomes NaN, which the IsFinite test refuses.
    /// </summary>
    private float[]? Numbers(XElement element, string attribute, int count)
    {
        if (element.Attribute(attribute)?.Value is not { } value)
            return null;
        var numbers = value
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw Mistake(element, $"{attribute} needs {count} numbers");
    }

    private SourceLocation LocationOf(IXmlLineInfo element) => new(file, element.LineNumber);

    private ContentException Mistake(XElement element, string problem) => new(LocationOf(element), problem);
}
