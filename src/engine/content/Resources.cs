namespace Ranvesh.Engine;

/// <summary>The running game's content, by path. Anything that is not a <see cref="Resource"/> is made anew for each run.</summary>
public static class Resources
{
    public static bool Exists(string path) => Runtime.Current.Content.Contains(path);

    /// <summary>Null, without a word in the log, when there is no such thing or it is of another type.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        var loaded = Runtime.Current.State<Loaded>();
        if (!loaded.TryGetValue(path, out var value))
            loaded[path] = value = Runtime.Current.Content.Load(path);
        return value as T;
    }

    public static T Require<T>(string path)
        where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} '{path}'.");

    /// <summary>Everything of the type whose path begins with <paramref name="folder"/>.</summary>
    public static T[] LoadAll<T>(string folder)
        where T : class =>
        [
            .. Runtime
                .Current.Content.Paths.Where(path => path.StartsWith(folder, StringComparison.Ordinal))
                .Select(Load<T>)
                .OfType<T>(),
        ];

    private sealed class Loaded : Dictionary<string, object?>;
}
