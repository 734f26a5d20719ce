using System.Runtime.InteropServices;

namespace Ranvesh.Engine;

/// <summary>What one frame shows, back to front, in screen pixels from the top left corner. Reused every frame.</summary>
public sealed partial class DrawList
{
    private readonly List<DrawCommand> commands = [];
    private readonly List<Vertex> corners = [];
    private readonly Stack<Rect> outerClips = [];
    private Rect clip;

    public Vector2 ScreenSize { get; private set; }

    /// <summary>The colour behind everything.</summary>
    public Color Background { get; set; } = Color.FromBytes(0x33, 0x26, 0x3b);

    public int Count => commands.Count;

    internal ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <summary>Empties the list for a new frame.</summary>
    public void Begin(Vector2 screenSize)
    {
        ScreenSize = screenSize;
        commands.Clear();
        corners.Clear();
        outerClips.Clear();
        clip = new Rect(0, 0, screenSize.X, screenSize.Y);
    }

    /// <summary>Confines what follows to an area of the screen, within any clip already in force.</summary>
    public void PushClip(Rect area)
    {
        outerClips.Push(clip);
        clip = clip.Intersect(area);
    }

    public void PopClip() => clip = outerClips.Pop();

    /// <summary>Draws all unhidden parts, at rest, as one picture.</summary>
    public void Draw(Drawing drawing, Matrix3x2 drawingToScreen, Paint paint) =>
        Add(drawing.Whole, drawingToScreen, paint, corners.Count);

    public void DrawPart(Drawing drawing, int part, Matrix3x2 drawingToScreen, Paint paint) =>
        Add(drawing.ArtOf(part), drawingToScreen, paint, corners.Count);

    /// <summary>Draws text. The tint colours whatever has no colour of its own; its alpha fades everything.</summary>
    /// <param name="outlineWidth">How far the outline reaches beyond the letters, in the layout's units.</param>
    public void DrawText(
        TextLayout layout,
        Matrix3x2 layoutToScreen,
        Paint paint,
        Color outline = default,
        float outlineWidth = 0
    )
    {
        var alpha = paint.Tint.A;
        if (outlineWidth > 0)
        {
            var outlinePaint = paint with { Tint = outline.WithAlpha(outline.A * alpha) };
            foreach (var run in layout.Runs)
                Add(run.Outline(outlineWidth), run.Place(layoutToScreen), outlinePaint, corners.Count);
        }
        foreach (var run in layout.Runs)
        {
            var tint = run.Color?.WithAlpha(alpha) ?? paint.Tint;
            Add(run.Letters, run.Place(layoutToScreen), paint with { Tint = tint }, corners.Count);
        }
    }

    public void FillRect(Rect rect, Matrix3x2 toScreen, Color color)
    {
        var first = corners.Count;
        AddQuad(rect.Min, rect.Max, default, default, toScreen);
        Add(null, toScreen, new Paint(color), first);
    }

    /// <summary>Fills a quad whose corners, given in order around it, each have a colour.</summary>
    public void FillQuad(
        Vector2 a,
        Vector2 b,
        Vector2 c,
        Vector2 d,
        Color colorA,
        Color colorB,
        Color colorC,
        Color colorD,
        bool additive = false
    )
    {
        var first = corners.Count;
        corners.Add(new Vertex(a, colorA, default));
        corners.Add(new Vertex(b, colorB, default));
        corners.Add(new Vertex(c, colorC, default));
        corners.Add(new Vertex(d, colorD, default));
        Add(null, Matrix3x2.Identity, new Paint(Color.White, Additive: additive), first);
    }

    internal ReadOnlySpan<Vertex> CornersOf(in DrawCommand command) =>
        CollectionsMarshal.AsSpan(corners).Slice(command.FirstCorner, command.CornerCount);

    private void AddQuad(Vector2 min, Vector2 max, Vector2 sourceMin, Vector2 sourceMax, Matrix3x2 toScreen)
    {
        AddCorner(min, sourceMin, toScreen);
        AddCorner(new(max.X, min.Y), new(sourceMax.X, sourceMin.Y), toScreen);
        AddCorner(max, sourceMax, toScreen);
        AddCorner(new(min.X, max.Y), new(sourceMin.X, sourceMax.Y), toScreen);
    }

    private void AddCorner(Vector2 position, Vector2 source, Matrix3x2 toScreen) =>
        corners.Add(new Vertex(Vector2.Transform(position, toScreen), Color.White, source));

    private void Add(Artwork? art, Matrix3x2 toScreen, Paint paint, int firstCorner)
    {
        if (paint.Tint.A > 0 && !clip.IsEmpty && float.IsNormal(toScreen.GetDeterminant()))
            commands.Add(new DrawCommand(art, toScreen, paint, clip, firstCorner, corners.Count - firstCorner));
    }
}
