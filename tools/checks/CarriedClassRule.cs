namespace Ranvesh.Tools;

/// <summary>Every class of unit, ball, field object, boss, stage and trap is carried by a template, itself or as a base.</summary>
public sealed class CarriedClassRule : IContentRule
{
    private static readonly Type[] Kinds =
    [
        typeof(UnitControl),
        typeof(MoveControl),
        typeof(SpecialObject),
        typeof(Boss),
        typeof(ScenesControl),
        typeof(SceneProjectile),
    ];

    /// <summary>The classes to look among: the game's own, unless told otherwise.</summary>
    public IEnumerable<Type> Classes { get; init; } = typeof(UnitControl).Assembly.GetTypes();

    public IEnumerable<string> Findings(ContentLibrary content)
    {
        var carried = Resources.LoadAll<Template>("").SelectMany(template => template.ComponentTypes).ToHashSet();
        return Classes
            .Where(type => Kinds.Any(type.IsSubclassOf) && !type.IsAbstract && !carried.Any(type.IsAssignableFrom))
            .Select(type => $"No template carries the class {type.Name}.");
    }
}
