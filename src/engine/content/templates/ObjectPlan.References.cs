namespace Ranvesh.Engine;

internal sealed partial class ObjectPlan
{
    public static bool IsReference(Type type) =>
        type == typeof(SceneObject)
        || type == typeof(Transform)
        || type.IsInterface
        || type.IsAssignableTo(typeof(Component));

    /// <summary>
    /// Points a field at an object of the same copy, or at a component of it. "." is this object and ".." its parent;
    /// a name or a path such as "Frame/Title" is looked for below this object, then below each ancestor in turn.
    /// "Title:Label" says which component is meant where the field's type does not.
    /// </summary>
    public Maker Reference(Node node, Type type)
    {
        var (path, className) = node.AsText().Split(':') is [var left, var right]
            ? (left, right)
            : (node.AsText(), null);
        var target = path switch
        {
            "." => this,
            ".." => parent,
            _ => Locate(path.Split('/'), node),
        };
        var at = target?.index ?? throw node.Error($"The template has no object '{path}'.");
        if (type == typeof(SceneObject))
            return objects => objects[at];
        if (type == typeof(Transform))
            return objects => objects[at].Transform;
        var slot = target.components.FindIndex(each =>
            each.Type.IsAssignableTo(type) && (className is null || each.Type.Name == className)
        );
        return slot >= 0
            ? objects => objects[at].Components[slot]
            : throw node.Error($"'{path}' has no {className ?? type.Name}.");
    }

    private ObjectPlan? Locate(string[] path, Node node) =>
        Follow(path)
        ?? Descendants().Select(each => each.Follow(path)).OfType<ObjectPlan>().ToArray() switch
        {
            [] => parent?.Locate(path, node),
            [var only] => only,
            _ => throw node.Error($"Several objects are called '{node.AsText()}'; name a parent too."),
        };

    private ObjectPlan? Follow(string[] path) =>
        path.Aggregate<string, ObjectPlan?>(this, (at, step) => at?.children.Find(child => child.name == step));

    private IEnumerable<ObjectPlan> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));
}
