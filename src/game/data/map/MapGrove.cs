/*
 * Scatters pictures over the widget's area from a fixed number sequence, so the same count, kinds
 * and area give the same candidates on each run. Plant first gathers the rectangles to keep clear,
 * then tries m_Count places and keeps those that touch none of them, and last creates the
 * pictures. Rectangles and road points are compared in the land's coordinates. Each road must have
 * been laid before, since KeptClear reads both ends of its course and an empty one throws.
 */
namespace Ranvesh.Game.Data;

/// <summary>Strews its widget's rectangle with scenery, always in the same way, and clear of the roads and landmarks.</summary>
public sealed class MapGrove : Component
{
    private const string LandmarkTag = "Landmark";
    private const float RoadClearance = 34;
    private const float NodeClearance = 84;
    private const float SmallestScale = 0.75f;

    /// <summary>Multiples of these fill a square evenly; the third number picks the kind and the size.</summary>
    private static readonly Vector3 Stride = new(0.7548777f, 0.5698403f, 0.4142136f);

    private readonly Drawing[] m_Kinds = [];
    private readonly int m_Count = 0;
    private readonly Color m_Tint = Color.White;

    public void Plant(SceneObject land, IReadOnlyList<MapRoad> roads)
    {
        var area = SceneObject.Require<Widget>().RectIn(land.Transform);
        var taken = KeptClear(land, roads).ToList();
        List<(Drawing Kind, Rect Place)> planted = [];
        for (var i = 0; i < m_Count; i++)
        {
            // Groves of different sizes begin at different places.
            var spot = Stride * (i + m_Count);
            // Only the fraction is kept, as a share of the area: 7.55 becomes 0.55.
            spot -= Vector3.Truncate(spot);
            // The whole part picks the kind and the fraction its scale. With three kinds, a Z of
            // 0.5 gives 1.5: kind 1 at scale 0.875.
            var pick = spot.Z * m_Kinds.Length;
            var kind = m_Kinds[(int)pick];
            var place = Around(
                area.Min + area.Size * spot.XY(),
                kind.Size * float.Lerp(SmallestScale, 1, pick % 1) / 2
            );
            // Places are not checked against each other, so scenery may overlap, and m_Count is
            // the number of tries rather than of pictures.
            if (taken.TrueForAll(clear => clear.Intersect(place).IsEmpty))
                planted.Add((kind, place));
        }
        foreach (var (kind, place) in planted.OrderByDescending(each => each.Place.Min.Y))
        {
            var picture = new SceneObject(kind.Name, Transform) { LayerIndex = Layer.UI }.Add<Picture>();
            (picture.Drawing, picture.Size, picture.Color) = (kind, place.Size, m_Tint);
            // The picture is a child of this widget, so its place is taken relative to the area's
            // centre.
            picture.Transform.LocalPosition = (place.Center - area.Center).WithZ(0);
        }
    }

    private static IEnumerable<Rect> KeptClear(SceneObject land, IReadOnlyList<MapRoad> roads) =>
        [
            .. roads.SelectMany(road => road.Course).Select(point => Around(point, new(RoadClearance))),
            .. roads
                .SelectMany(road => new[] { road.Course[0], road.Course[^1] })
                .Select(node => Around(node, new(NodeClearance))),
            .. land.GetAllInChildren<Widget>()
                .Where(widget => widget.SceneObject.Tag == LandmarkTag)
                .Select(widget => widget.RectIn(land.Transform)),
        ];

    private static Rect Around(Vector2 centre, Vector2 reach) => Rect.FromCorners(centre - reach, centre + reach);
}
