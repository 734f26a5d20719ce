/*
 * Flattens the scene tree into a sorted list that drawing reads forwards and hit-testing
 * backwards. Collect must run first: Visit walks down the tree, and the Through methods fold each
 * widget and control into the Placement that its children inherit. The list keeps those placements
 * until the next Collect, while sizes and colours are read from the widgets at the time of use.
 */
namespace Ranvesh.Engine;

/// <summary>The visible widgets and renderers under a camera, back to front. Drawing and hit-testing read the same list.</summary>
internal sealed class CanvasList
{
    private const float Invisible = 0.002f;

    private static readonly Color GreyWash = new(0.56f, 0.54f, 0.58f, 0.62f);

    private readonly List<(Component Part, Placement Place)> parts = [];
    /// <summary>
    /// Sorts by sheet, then depth, then index into parts. The index settles ties in visiting order,
    /// which List.Sort alone does not promise.
    /// </summary>
    private readonly List<((int, int, int) Sheet, int Depth, int Index)> order = [];

    public int Count => parts.Count;

    public (Component Part, Placement Place) this[int index] => parts[order[index].Index];

    /// <summary>
    /// The screen rectangle is in world units, as HitAt compares it with world points. The root
    /// sheet has the lowest possible depth, so what lies outside the panels is drawn behind them.
    /// </summary>
    public void Collect(Transform root, Rect screen)
    {
        parts.Clear();
        order.Clear();
        Visit(root, new Placement((int.MinValue, 0, 0), 0, 1, screen, Matrix3x2.Identity, default));
        order.Sort();
    }

    /// <summary>Adds the objects of every widget that takes the pointer, as last collected.</summary>
    public void AddTargets(ISet<SceneObject> into)
    {
        foreach (var (part, _) in parts)
            if (part is Widget widget && TakesPointer(widget))
                into.Add(widget.SceneObject);
    }

    /// <summary>The topmost widget at a point that takes the pointer.</summary>
    public Widget? HitAt(Vector2 world)
    {
        for (var i = Count - 1; i >= 0; i--)
            if (this[i] is (Widget widget, var place) && place.Clip.Contains(world))
                if (TakesPointer(widget) && widget.Covers(world))
                    return widget;
        return null;
    }

    public void Draw(DrawList list, Matrix3x2 worldToScreen)
    {
        for (var i = 0; i < Count; i++)
        {
            var (part, place) = this[i];
            list.PushClip(place.Clip.Transformed(worldToScreen));
            if (part is Renderer renderer)
                renderer.Draw(list, place.Swell * worldToScreen, Color.White.WithAlpha(place.Alpha));
            else if (part is Widget widget && IsNear(widget.WorldRect, place.Clip))
                widget.Draw(
                    list,
                    FromTopLeft(widget) * place.Swell * worldToScreen,
                    new Paint(widget.Color.WithAlpha(place.Alpha), place.Flash)
                );
            list.PopClip();
        }
    }

    // The margin is for outlines and swelling, which reach a little beyond a widget's rectangle.
    private static bool IsNear(Rect rect, Rect clip) =>
        !Rect.FromCorners(rect.Min - new Vector2(16), rect.Max + new Vector2(16)).Intersect(clip).IsEmpty;

    /// <summary>
    /// Widgets draw from their top left with y down. With that corner at (-50, 20), the drawn point
    /// (10, 5) becomes (10, -5), then (-40, 15) in the object's y-up space.
    /// </summary>
    private static Matrix3x2 FromTopLeft(Widget widget) =>
        Matrix3x2.CreateScale(1, -1)
        * Matrix3x2.CreateTranslation(widget.LocalRect.PointAt(Pivot.TopLeft))
        * widget.Transform.Matrix;

    private static bool TakesPointer(Widget widget) =>
        widget.PointerMode == PointerMode.Auto
            ? widget.SceneObject.Get<IPointerHandler>() is not null
            : widget.PointerMode == PointerMode.Block;

    /// <summary>
    /// A flash from further out wins over the control's own. The grey wash has an alpha above zero,
    /// so it also covers enabled controls nested in a greyed one.
    /// </summary>
    private static Placement Through(Control control, Placement place) =>
        control.Enabled
            ? place with
            {
                Swell = Matrix3x2.CreateScale(control.Swell, control.Area.WorldRect.Center) * place.Swell,
                Flash = place.Flash.A > 0 ? place.Flash : control.Flash,
            }
            : place with
            {
                Flash = control.GreysOut ? GreyWash : place.Flash,
            };

    private Placement Through(Widget widget, Placement place)
    {
        place = place with { Alpha = place.Alpha * widget.Alpha, Flash = widget.Greyed ? GreyWash : place.Flash };
        if (widget is not Panel panel)
            return place with { Depth = place.Depth + widget.Depth };
        // A panel of depth 5 inside one of depth 3 starts its own sheet and counts depth from 0
        // again; one of depth 2 stays in the sheet, and its depth is ignored. The part count keeps
        // equal panels apart, in visiting order.
        if (panel.Depth > place.Sheet.Depth)
            place = place with { Sheet = (panel.Depth, panel.SortingOrder, parts.Count), Depth = 0 };
        return panel.Clips ? place with { Clip = place.Clip.Intersect(panel.WorldRect) } : place;
    }

    private void Visit(Transform node, Placement place)
    {
        var components = node.SceneObject.Components;
        // All components are folded in before any part is added, so their order on the object does
        // not decide which of them are faded or clipped.
        for (var i = 0; i < components.Count; i++)
            place = components[i] switch
            {
                Widget { Enabled: true } widget => Through(widget, place),
                Control control => Through(control, place),
                _ => place,
            };
        if (place.Alpha < Invisible)
            return;

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ((Widget or Renderer) and { Enabled: true } and var part))
                continue;
            // A renderer's sorting order moves only itself, not its children. The count must be
            // read before the part is added, to be that part's index.
            order.Add((place.Sheet, place.Depth + ((part as Renderer)?.SortingOrder ?? 0), parts.Count));
            parts.Add((part, place));
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].SceneObject.IsActive)
                Visit(children[i], place);
    }
}
