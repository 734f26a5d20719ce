namespace Ranvesh.Engine;

public partial class HeadlessHost
{
    /// <summary>Where in a widget to look for an uncovered spot: the middle first.</summary>
    private static readonly float[] AimShares = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    private static UICamera Canvas => UICamera.Main ?? throw new InvalidOperationException("There is no UICamera.");

    /// <summary>The widgets that are drawn on the screen, back to front, whether or not others cover them.</summary>
    public IReadOnlyList<Widget> VisibleWidgets() => [.. Shown().Where(IsInSight).Select(shown => shown.Widget)];

    /// <summary>The visible labels' texts, back to front, without their colour codes.</summary>
    public IReadOnlyList<string> VisibleTexts() =>
        [.. VisibleWidgets().OfType<Label>().Select(label => label.PlainText).Where(text => text.Length > 0)];

    /// <summary>The topmost visible widget whose object has this name, or a path of names such as "UIShop/Exit" with any gaps.</summary>
    public Widget? FindWidget(string path) => VisibleWidgets().LastOrDefault(widget => HasPath(widget.Transform, path));

    /// <summary>Everything that a tap would click right now, back to front.</summary>
    public IReadOnlyList<Widget> TappableWidgets()
    {
        var canvas = Canvas.Collect();
        return
        [
            .. Shown()
                .Where(shown => ListensForClicks(shown.Widget.SceneObject))
                .Where(shown => AimPoints(shown).Any(point => canvas.HitAt(point) == shown.Widget))
                .Select(shown => shown.Widget),
        ];
    }

    /// <summary>A line for each label on show that overflows, has shrunk too far to read, or is cut by the screen's edge.</summary>
    public IReadOnlyList<string> AuditLayout() =>
        [.. LayoutAudit.Findings(Shown().Select(shown => shown.Widget), Canvas.View)];

    /// <summary>Also lists what a clipping panel or the screen's edge hides.</summary>
    private static List<(Widget Widget, Rect Clip)> Shown()
    {
        List<(Widget, Rect)> shown = [];
        var canvas = Canvas.Collect();
        for (var i = 0; i < canvas.Count; i++)
            if (canvas[i] is (Widget widget, var place))
                shown.Add((widget, place.Clip));
        return shown;
    }

    private static bool IsInSight((Widget Widget, Rect Clip) shown) =>
        shown.Widget.Size == Vector2.Zero || !shown.Widget.WorldRect.Intersect(shown.Clip).IsEmpty;

    private static bool HasPath(Transform node, string path)
    {
        var names = new Stack<string>(path.Split('/'));
        if (node.SceneObject.Name != names.Pop())
            return false;
        for (var above = node.Parent; above is not null && names.Count > 0; above = above.Parent)
            if (above.SceneObject.Name == names.Peek())
                names.Pop();
        return names.Count == 0;
    }

    private static bool ListensForClicks(SceneObject sceneObject) =>
        sceneObject.Get<IPointerHandler>() is not null
        && new PointerTarget(sceneObject) is { TakesClick: true } target
        && target.Handlers.Any(handler =>
            handler is not (ScrollView or ScrollBar or PointerListener { Clicked: null, Pressed: null })
        );

    private static IEnumerable<Vector2> AimPoints((Widget Widget, Rect Clip) shown) =>
        shown.Widget.WorldRect.Intersect(shown.Clip) is { IsEmpty: false } area
            ? AimShares.SelectMany(y => AimShares.Select(x => area.Min + area.Size * new Vector2(x, y)))
            : [];

    /// <summary>A window pixel at which the pointer reaches one of the candidates, scrolling to it if it must.</summary>
    private static Vector2 Aim(Func<Widget, bool> isCandidate, string name)
    {
        var candidates = Shown().FindAll(shown => isCandidate(shown.Widget));
        if (candidates is [.., var (last, _)] && !candidates.Exists(IsInSight))
            if (last.SceneObject.GetInParents<ScrollView>() is { } view)
            {
                view.JumpTo(view.OffsetCentring(last.WorldRect.Center.WithZ(0)));
                candidates = Shown().FindAll(shown => isCandidate(shown.Widget));
            }

        var canvas = Canvas.Collect();
        Widget? obstacle = null;
        foreach (var candidate in Enumerable.Reverse(candidates))
        foreach (var point in AimPoints(candidate))
        {
            var hit = canvas.HitAt(point);
            if (hit is not null && Reaches(hit, candidate.Widget))
                return Canvas.WorldToScreen(point.WithZ(0));
            obstacle ??= hit;
        }
        throw new InvalidOperationException(
            !candidates.Exists(IsInSight) ? $"No widget '{name}' is visible."
            : obstacle is null ? $"'{name}' does not take the pointer."
            : $"The pointer cannot reach '{name}': it hits {obstacle.SceneObject}."
        );
    }

    // A caption stands for its button, and a list for the rows that fill it.
    private static bool Reaches(Widget hit, Widget wanted) =>
        hit.Transform.IsWithin(wanted.Transform)
        || (
            wanted.Transform.IsWithin(hit.Transform)
            && hit.SceneObject.Get<IPointerHandler>() is not (null or ScrollView)
        );
}
