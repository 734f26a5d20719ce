namespace Ranvesh.Tools;

/// <summary>Every unit class is carried by a template, itself or as the base of another.</summary>
public sealed class UnitClassRule : IContentRule
{
    /// <summary>The classes to look among: the game's own, unless told otherwise.</summary>
    public IEnumerable<Type> Classes { get; init; } = typeof(UnitControl).Assembly.GetTypes();

    public IEnumerable<string> Findings(ContentLibrary content)
    {
        var carried = Resources.LoadAll<Template>("Unit/").SelectMany(template => template.RootComponents).ToArray();
        return Classes
            .Where(type => type.IsSubclassOf(typeof(UnitControl)) && !type.IsAbstract)
            .Where(type => !carried.Any(type.IsAssignableFrom))
            .Select(type => $"No template carries the unit class {type.Name}.");
    }
}
