/*
 * Looks up resources by path and remembers what it finds. The Load overloads all end in the
 * generic one, which asks Resources only for a path that is not yet in the map.
 */
namespace Ranvesh.Game.Data;

public sealed partial class ModelManager
{
    private static Dictionary<(string Path, string File), string>? fullPathMap;

    private readonly Dictionary<string, object?> map = [];

    /// <summary>Remembers each result, so that a spawn by name allocates nothing.</summary>
    public static string CombinePath(string path, string file)
    {
        fullPathMap ??= [];
        if (!fullPathMap.TryGetValue((path, file), out var full))
            fullPathMap[(path, file)] = full = path + file;
        return full;
    }

    public Template? Load(string file) => Load<Template>(file);

    /// <summary>
    /// A null type stands for Template, and a resource of another type gives null.
    /// </summary>
    public object? Load(string file, Type? type) =>
        Load<object>(file) is { } loaded && (type ?? typeof(Template)).IsInstanceOfType(loaded) ? loaded : null;

    /// <summary>A missing file is logged once, and only in a debug build.</summary>
    public T? Load<T>(string file)
        where T : class
    {
        if (!map.TryGetValue(file, out var loaded))
        {
            // A null is stored too, so a missing file is not sought again until RemoveReference or
            // Clear.
            map[file] = loaded = Resources.Load<object>(file);
            if (loaded is null && App.IsDebugBuild)
                Log.Warning($"Cannot find file :{file}");
        }
        // Unlike the overload with a Type, this throws when the resource is not a T.
        return (T?)loaded;
    }

    public void RemoveReference(string file) => map.Remove(file);
}
