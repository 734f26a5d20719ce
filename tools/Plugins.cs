namespace Ranvesh.Tools;

/// <summary>Finds the sheets and the content rules, so that adding one is adding a class.</summary>
internal static class Plugins
{
    public static IEnumerable<T> All<T>() =>
        typeof(Plugins)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(Activator.CreateInstance)
            .OfType<T>();
}
