namespace Ranvesh.Engine;

public sealed partial class DrawList
{
    private const int Octants = 8;

    /// <summary>Draws only the given area of a drawing, where it would be if all were drawn.</summary>
    public void DrawRegion(Drawing drawing, Rect source, Matrix3x2 drawingToScreen, Paint paint)
    {
        source = source.Intersect(Rect.FromCorners(Vector2.Zero, drawing.Size));
        if (source.IsEmpty)
            return;
        var first = corners.Count;
        AddQuad(source.Min, source.Max, source.Min, source.Max, drawingToScreen);
        Add(drawing.Whole, drawingToScreen, paint, first);
    }

    /// <summary>
    /// Stretches a drawing over the area from (0, 0) to <paramref name="size"/>. Its border keeps its thickness, unless
    /// there is no room for it.
    /// </summary>
    public void DrawSliced(Drawing drawing, Vector2 size, Matrix3x2 toScreen, Paint paint)
    {
        if (size.X <= 0 || size.Y <= 0)
            return;
        if (drawing.Border == default)
        {
            Draw(drawing, Matrix3x2.CreateScale(size / drawing.Size) * toScreen, paint);
            return;
        }

        var near = new Vector2(drawing.Border.Left, drawing.Border.Top);
        var far = new Vector2(drawing.Border.Right, drawing.Border.Bottom);
        var squeeze = Vector2.Min(Vector2.One, size / (near + far));
        ReadOnlySpan<Vector2> from = [Vector2.Zero, near, drawing.Size - far, drawing.Size];
        ReadOnlySpan<Vector2> to = [Vector2.Zero, near * squeeze, size - far * squeeze, size];
        var first = corners.Count;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                AddQuad(
                    new(to[column].X, to[row].Y),
                    new(to[column + 1].X, to[row + 1].Y),
                    new(from[column].X, from[row].Y),
                    new(from[column + 1].X, from[row + 1].Y),
                    toScreen
                );
            }
        }
        Add(drawing.Whole, toScreen, paint, first);
    }

    /// <summary>Draws the share of a drawing that a clock's hand sweeps from twelve; backwards for a negative amount.</summary>
    public void DrawRadial(Drawing drawing, float amount, Matrix3x2 drawingToScreen, Paint paint)
    {
        if (amount == 0)
            return;
        var middle = drawing.Size / 2;
        var swept = Math.Min(1, Math.Abs(amount)) * Octants;
        var first = corners.Count;
        for (var octant = 0; octant < swept; octant++)
        {
            var start = OnEdge(octant);
            var end = OnEdge(Math.Min(octant + 1, swept));
            foreach (var point in (ReadOnlySpan<Vector2>)[middle, start, end, middle])
                AddCorner(point, point, drawingToScreen);
        }
        Add(drawing.Whole, drawingToScreen, paint, first);

        Vector2 OnEdge(float octants)
        {
            var (sin, cos) = float.SinCosPi(2 * octants / Octants);
            var direction = new Vector2(amount < 0 ? -sin : sin, -cos);
            return middle + middle * direction / Math.Max(Math.Abs(sin), Math.Abs(cos));
        }
    }
}
