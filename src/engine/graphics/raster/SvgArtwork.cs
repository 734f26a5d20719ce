/*
 * Records an SVG drawing, without the parts that a test picks out, as a Skia picture that can be
 * played back at any scale. The constructor only sets up the work: the first use of Bounds or
 * Render parses, prunes and records, and later uses share the result.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Ranvesh.Engine;

/// <summary>A drawing with some of its parts left out.</summary>
internal sealed class SvgArtwork : Artwork
{
    /// <summary>
    /// Worker threads may ask at once, yet the recording runs only once; if it throws, the same
    /// exception meets every later use.
    /// </summary>
    private readonly Lazy<SKPicture> picture;

    public SvgArtwork(string svg, Vector2 size, IReadOnlyList<DrawingPart> parts, Func<DrawingPart, bool> leftOut)
    {
        Frame = size;
        picture = new(() => Record(Prune(svg, parts, leftOut), size));
    }

    public override Vector2? Frame { get; }

    public override Rect Bounds
    {
        get
        {
            var area = picture.Value.CullRect;
            return new Rect(area.Left, area.Top, area.Width, area.Height);
        }
    }

    public override void Render(SKCanvas canvas) => canvas.DrawPicture(picture.Value);

    private static XElement Prune(string svg, IReadOnlyList<DrawingPart> parts, Func<DrawingPart, bool> leftOut)
    {
        var root = XElement.Parse(svg);
        var definitions = new XElement(root.Name.Namespace + "defs");
        var borrowsShapes = svg.Contains("href=") || svg.Contains("url(");
        // The list is a copy, because removing a group would disturb a live enumeration.
        foreach (var group in root.Elements().ToList())
        {
            if (parts.FirstOrDefault(part => part.Name == group.Attribute("id")?.Value) is not { } part)
                continue;
            // A part that the text hides is shown unless it is left out.
            group.SetAttributeValue("display", null);
            if (!leftOut(part))
                continue;
            // Other groups may refer to shapes inside this one, so it moves into defs, where it is
            // not drawn but can still be found.
            group.Remove();
            if (borrowsShapes)
                definitions.Add(group);
        }
        root.Add(definitions);
        return root;
    }

    private static SKPicture Record(XElement root, Vector2 size)
    {
        root.SetAttributeValue("width", size.X);
        root.SetAttributeValue("height", size.Y);
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        // Recording with a spatial index shrinks the picture's bounds to what is really drawn.
        var canvas = recorder.BeginRecording(SKRect.Create(size.X, size.Y), useRTree: true);
        svg.FromSvg(root.ToString(SaveOptions.DisableFormatting))?.Playback(canvas);
        return recorder.EndRecording();
    }
}
