/*
 * Builds resource paths and loads what they name, keeping each result by its path so that later
 * requests share it. Icons go through the same store.
 */
namespace Ranvesh.Game.Data;

public static partial class DataManager
{
    private static Dictionary<string, object>? m_Resources;

    public static string GetUnitPath(string name) => ModelManager.CombinePath("Unit/", name);

    public static string GetFightObjectPath(string name) => ModelManager.CombinePath("FightObject/", name);

    public static string GetSpecialObjectPath(string name) => ModelManager.CombinePath("SpecialObject/", name);

    /// <summary>A component is given as its template sets it up: on a copy that never wakes, only to be read.</summary>
    public static T? GetResources<T>(string path)
        where T : class
    {
        m_Resources ??= [];
        // An entry that has been destroyed, or is not a T, counts as missing and is loaded again.
        if (m_Resources.GetValueOrDefault(path) is T kept and not Component { IsDestroyed: true })
            return kept;
        // IsSubclassOf is false for Component itself, so only types derived from it are read from
        // a template.
        var loaded = typeof(T).IsSubclassOf(typeof(Component))
            ? Resources.Load<Template>(path)?.Instantiate(GetModelManager().InactiveatedParent).Get<T>()
            : Utilities.Load<T>(path);
        // A failed load is not kept, so the next request tries again.
        if (loaded is not null)
            m_Resources[path] = loaded;
        return loaded;
    }

    public static Drawing? GetIcon(string name)
    {
        var path = ModelManager.CombinePath("Icon/", name);
        var icon = GetResources<Drawing>(path);
        if (icon is null)
            Log.Warning($"Can't find object : {path}");
        return icon;
    }

    public static Drawing? GetIcon(CardType type, string name) => GetIcon($"{type}/{name}");

    public static Drawing? GetMapIcon(string name) => GetIcon($"Map/{name}");
}
