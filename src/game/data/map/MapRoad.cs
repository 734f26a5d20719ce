namespace Ranvesh.Game.Data;

/// <summary>The road from one node to the next: a curve of short slabs, with footprints that light up where the player goes.</summary>
public sealed class MapRoad : Component
{
    private const float SlabLength = 26;

    /// <summary>0 is a straight road; 1 leaves and arrives due north.</summary>
    private const float Bend = 0.6f;

    private readonly Template m_Slab = null!;
    private readonly Template m_Footprint = null!;

    /// <summary>The footprints' parent, unseen on a road that is neither taken nor open.</summary>
    private readonly Widget m_Trail = null!;

    private readonly List<Vector2> course = [];
    private (ConnectionMap From, ConnectionMap To)? ends;

    /// <summary>Points along the road, in the map's units.</summary>
    public IReadOnlyList<Vector2> Course => course;

    public void Lay(ConnectionMap from, ConnectionMap to)
    {
        ends = (from, to);
        var (start, end) = (from.Transform.LocalPosition.XY(), to.Transform.LocalPosition.XY());
        var slabs = Math.Max(1, (int)(Vector2.Distance(start, end) / SlabLength));
        course.AddRange(Enumerable.Range(0, slabs + 1).Select(i => PointAt(start, end, (float)i / slabs)));
        foreach (var (here, next) in course.Zip(course.Skip(1)))
        {
            Place(m_Slab, Transform, here, next);
            Place(m_Footprint, m_Trail.Transform, here, next);
        }
    }

    protected override void OnLateFrame() => m_Trail.Alpha = ends is ({ Pass: true }, { Unlock: true }) ? 1 : 0;

    private static Vector2 PointAt(Vector2 start, Vector2 end, float share)
    {
        var sideways = float.Lerp(share, share * share * (3 - 2 * share), Bend);
        return start + (end - start) * new Vector2(sideways, share);
    }

    private static void Place(Template piece, Transform parent, Vector2 from, Vector2 to)
    {
        var placed = piece.Instantiate(parent).Transform;
        placed.LocalPosition = ((from + to) / 2).WithZ(0);
        placed.LocalRotation = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
    }
}
