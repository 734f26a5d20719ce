namespace Ranvesh.Engine;

/// <summary>The tree of all objects. The searches here walk all of it: keep what they find.</summary>
public static class Scene
{
    public static IReadOnlyList<Transform> Roots => Runtime.Current.Roots;

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => ActiveObjects().FirstOrDefault(each => each.Name == name);

    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>Every matching component on an active object.</summary>
    public static IEnumerable<T> FindAll<T>()
        where T : class => ActiveObjects().SelectMany(each => each.Components.OfType<T>());

    /// <summary>At the end of the frame, replaces all that is not persistent with a copy of the template.</summary>
    public static void Load(string path) =>
        Runtime.Current.AtFrameEnd(() =>
        {
            foreach (var root in Roots.Where(root => !root.SceneObject.Persistent).ToArray())
                root.SceneObject.DestroyNow();
            Runtime.Current.ScenePath = path;
            Resources.Require<Template>(path).Instantiate();
        });

    public static void Reload() => Load(Runtime.Current.ScenePath);

    private static IEnumerable<SceneObject> ActiveObjects()
    {
        var pending = new Stack<Transform>(Roots.Reverse());
        while (pending.TryPop(out var next))
        {
            if (!next.SceneObject.IsActive)
                continue;
            yield return next.SceneObject;
            for (var i = next.Children.Count - 1; i >= 0; i--)
                pending.Push(next.Children[i]);
        }
    }
}
