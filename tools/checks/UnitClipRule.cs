/*
 * Compares the clips of each unit template with the class that the template carries. For each
 * template an inactive copy is made, and the events of its clips are collected and turned into
 * handler names by HandlerOf. Handlers that the class overrides but no event fires are reported,
 * as are sounds and effects that do not exist.
 */
namespace Ranvesh.Tools;

/// <summary>
/// A unit's clips fire each attack and special handler that its class has, and the sounds and effects that they name exist.
/// </summary>
public sealed class UnitClipRule : IContentRule
{
    /// <summary>
    /// The order matters, since HandlerOf uses the event's number as an index into this array.
    /// </summary>
    private static readonly string[] Attacks =
    [
        nameof(UnitControl.Attack1),
        nameof(UnitControl.Attack2),
        nameof(UnitControl.Attack3),
        nameof(UnitControl.Attack4),
    ];

    private static readonly string[] Handlers = [.. Attacks, nameof(UnitControl.Special)];

    private static readonly Dictionary<string, string> FolderOfArgument = new()
    {
        [nameof(UnitControl.Audio)] = "Sounds/SE/",
        [nameof(UnitControl.ShowSfx)] = "Sfx/",
    };

    public IEnumerable<string> Findings(ContentLibrary content) =>
        Resources
            .LoadAll<Template>("Unit/")
            .SelectMany(template =>
                Problems(template).Select(problem => $"{content.LocationOf(template.Path)}: {template}: {problem}")
            );

    private static string[] Problems(Template template)
    {
        var copy = template.Instantiate(active: false);
        // The checks are lazy and read the copy, so they are spread into an array before it is
        // destroyed. Distinct merges repeats, as when two clips name the same missing sound.
        string[] problems = copy.Get<UnitControl>() is { } unit ? [.. Problems(unit).Distinct()] : [];
        copy.Destroy();
        return problems;
    }

    private static IEnumerable<string> Problems(UnitControl unit)
    {
        var type = unit.GetType();
        var events = unit.Ani.AllClips.SelectMany(clip => clip.Events).ToArray();
        // An Attack event with the argument 2 counts as Attack3, and 9 is clamped to Attack4.
        var fired = events.Select(HandlerOf).ToHashSet();
        foreach (var handler in Handlers.Where(handler => Overrides(type, handler) && !fired.Contains(handler)))
            yield return $"no clip fires {type.Name}.{handler}.";
        // The plain class overrides nothing, so the loop above cannot report it; any one of the
        // four attacks is enough here.
        if (type == typeof(UnitControl) && !fired.Overlaps(Attacks))
            yield return "no clip fires an attack.";
        foreach (var each in events)
            if (FolderOfArgument.TryGetValue(each.Method, out var folder) && !Resources.Exists(folder + each.Argument))
                yield return $"a clip names '{folder}{each.Argument}', which does not exist.";
    }

    /// <summary>
    /// An override inherited from a class between this one and UnitControl counts too, since its
    /// declaring type is that class.
    /// </summary>
    private static bool Overrides(Type type, string handler) =>
        type.GetMethods()
            .Any(method => method.Name == handler && method.IsVirtual && method.DeclaringType != typeof(UnitControl));

    /// <summary>The numbered attack event counts from 0.</summary>
    private static string HandlerOf(ClipEvent clipEvent) =>
        clipEvent.Method == nameof(AnimationTrigger.Attack) && int.TryParse(clipEvent.Argument, out var index)
            ? Attacks[Math.Clamp(index, 0, Attacks.Length - 1)]
            : clipEvent.Method;
}
