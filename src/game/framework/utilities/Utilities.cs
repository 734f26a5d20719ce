namespace Ranvesh.Game.Framework;

/// <summary>Chores: loading and copying templates, placing objects, copying collections and converting text.</summary>
public static partial class Utilities
{
    /// <summary>How much of a window or widget may hang over the screen's edge, as a share of its size.</summary>
    private const float Overhang = 0.25f;

    public static T? Load<T>(string path)
        where T : class => Resources.Load<T>(path);

    /// <summary>Whatever lies at the path; the type is no filter.</summary>
    public static object? Load(string path, Type? type) => Resources.Load<object>(path);

    public static T[] LoadAll<T>(string path)
        where T : class => Resources.LoadAll<T>(path);

    public static void RemoveReference(string path) => ModelManager.Instance.RemoveReference(path);

    /// <summary>Null when there is no template at the path.</summary>
    public static SceneObject? Create(string path, Transform? parent, bool resetTransform) =>
        Load<Template>(path) is { } template ? Create(template, parent, resetTransform) : null;

    public static SceneObject Create(Template template, Transform? parent, bool resetTransform)
    {
        var copy = template.Instantiate(parent);
        if (resetTransform)
            ResetPlacement(copy.Transform);
        return copy;
    }

    /// <summary>Makes a copy and returns its component.</summary>
    public static T Create<T>(Template template, Transform? parent, bool resetTransform)
        where T : class => Create(template, parent, resetTransform).Require<T>();

    public static SceneObject CreateChild(Transform parent, string name) => new(name, parent);

    public static void ResetPlacement(Transform node) =>
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (Vector3.Zero, 0, Vector3.One);

    /// <summary>Puts <paramref name="from"/> in the place of <paramref name="to"/>.</summary>
    public static void CloneTrans(Transform from, Transform to) =>
        (from.Position, from.LocalRotation, from.LocalScale) = (to.Position, to.LocalRotation, to.LocalScale);

    public static void SetLayers(SceneObject root, int layer) => SetLayers(root.GetAllInChildren<Renderer>(), layer);

    public static void SetLayers(IEnumerable<Renderer> renderers, int layer)
    {
        foreach (var renderer in renderers)
            renderer.SceneObject.LayerIndex = layer;
    }

    public static void WidgetInScreen(Widget widget, Vector2 screenSize) =>
        widget.Transform.LocalPosition = Vector2
            .Clamp(
                widget.Transform.LocalPosition.XY(),
                -Overhang * widget.Size,
                screenSize - (1 - Overhang) * widget.Size
            )
            .WithZ(0);

    public static Vector3 WindowInScreen(Vector3 windowPosition, Vector2 windowSize, Vector2 screenSize)
    {
        var reach = Vector2.Min((1 - Overhang) * windowSize, screenSize);
        return Vector2.Clamp(windowPosition.XY(), -reach, reach).WithZ(0);
    }

    /// <summary>Copies only between arrays of one length.</summary>
    public static void CopyArray<T>(T[]? from, T[]? to)
    {
        if (from is not null && from.Length == to?.Length)
            from.CopyTo(to, 0);
    }

    public static void CopyList<T>(List<T>? from, List<T>? to)
    {
        if (from is null || to is null)
            return;
        to.Clear();
        to.AddRange(from);
    }

    public static void AddListToCollection<T>(List<T> from, ICollection<T> to) => AddCollectionToCollection(from, to);

    public static void AddCollectionToCollection<T>(IEnumerable<T> from, ICollection<T> to)
    {
        foreach (var item in from)
            to.Add(item);
    }
}
