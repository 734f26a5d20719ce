/*
 * Each late frame drops outdated points from the front of a list and appends the object's
 * position, so the list runs from tail to head in time order. Draw only reads it, joining
 * neighbouring cross-sections into quads. While the object rests no point joins its last one, so
 * the ribbon runs out.
 */
namespace Ranvesh.Engine;

/// <summary>A ribbon that follows its object and thins and fades towards its tail.</summary>
public sealed class Trail : Renderer
{
    private readonly List<(Vector2 Position, float Time)> points = [];

    /// <summary>Seconds for which a point of the way stays.</summary>
    public float Life { get; init; } = 0.2f;

    public float Width { get; init; } = 0.1f;
    public Color Color { get; set; } = Color.White;
    public bool Additive { get; init; }

    public void Clear() => points.Clear();

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected internal override void OnLateFrame()
    {
        // Times only grow along the list, so the expired points form its front and go in one
        // removal.
        var expired = 0;
        while (expired < points.Count && Time.Now - points[expired].Time > Life)
            expired++;
        points.RemoveRange(0, expired);
        var here = Transform.Position.XY();
        // A repeated position would give CrossSection a zero-length step, which Normalize turns
        // into NaN corners.
        if (points.Count == 0 || points[^1].Position != here)
            points.Add((here, Time.Now));
    }

    protected internal override void Draw(DrawList list, Matrix3x2 worldToScreen, Color tint)
    {
        if (points.Count < 2)
            return;
        var tail = CrossSection(0, worldToScreen, Color * tint);
        for (var i = 1; i < points.Count; i++)
        {
            var head = CrossSection(i, worldToScreen, Color * tint);
            list.FillQuad(
                tail.Left,
                head.Left,
                head.Right,
                tail.Right,
                tail.Color,
                head.Color,
                head.Color,
                tail.Color,
                Additive
            );
            tail = head;
        }
    }

    private (Vector2 Left, Vector2 Right, Color Color) CrossSection(int index, Matrix3x2 worldToScreen, Color color)
    {
        var (position, time) = points[index];
        // Index 0 has no predecessor and borrows the step from point 0 to point 1, hence the two
        // points Draw insists on.
        var along = Vector2.Normalize(points[Math.Max(index, 1)].Position - points[Math.Max(index, 1) - 1].Position);
        // With Life 0.2, a point 0.05 seconds old gives 0.75: three quarters of the width and
        // alpha.
        var freshness = 1 - (Time.Now - time) / Life;
        var across = new Vector2(-along.Y, along.X) * (Width * freshness / 2);
        return (
            Vector2.Transform(position + across, worldToScreen),
            Vector2.Transform(position - across, worldToScreen),
            color.WithAlpha(color.A * freshness)
        );
    }
}
