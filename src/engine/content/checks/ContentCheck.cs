using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ranvesh.Engine;

/// <summary>Loads everything in the running game's content and lists the mistakes, each with its file and line.</summary>
public static class ContentCheck
{
    public static IReadOnlyList<string> Run()
    {
        var library = Runtime.Current.Content;
        var shelf = new SceneObject("Shelf");
        shelf.SetActive(false);
        List<string> findings = [];
        foreach (var path in library.Paths)
        {
            try
            {
                findings.AddRange(Inspect(Resources.Require<object>(path), shelf, library.LocationOf(path)));
            }
            catch (ContentException mistake)
            {
                findings.Add(mistake.Message);
            }
        }
        shelf.DestroyNow();
        return [.. findings.Concat(library.DanglingNames()).Distinct()];
    }

    private static IEnumerable<string> Inspect(object loaded, SceneObject shelf, SourceLocation location)
    {
        var subjects = loaded is Template template
            ? template.Instantiate(shelf.Transform).GetAllInChildren<object>()
            : [loaded];
        return subjects
            .SelectMany(subject =>
                (subject is Component ? UnsetFields(subject) : [])
                    .Concat((subject as ICheckable)?.Problems() ?? [])
                    .Select(problem => $"{location}: {subject.ToString()?.Replace("Shelf/", "")}: {problem}")
            )
            .ToArray();
    }

    /// <summary>The fields that are declared never to be null but that the template has left so.</summary>
    private static IEnumerable<string> UnsetFields(object component)
    {
        var nullability = new NullabilityInfoContext();
        return Members
            .Fields(component.GetType())
            .Where(field => !field.FieldType.IsValueType && field.GetValue(component) is null)
            .Where(field => nullability.Create(field).ReadState == NullabilityState.NotNull)
            .Where(field => !FillsItself(field))
            .Select(field => $"'{NameOf(field)}' is not set.");
    }

    // The field behind a property is called "<Property>k__BackingField".
    private static string NameOf(FieldInfo field) => field.Name.TrimStart('<').Split('>')[0];

    /// <summary>Whether it lies behind a property with a getter of its own, which makes the value on first use.</summary>
    private static bool FillsItself(FieldInfo field) =>
        field.DeclaringType?.GetProperty(NameOf(field), Scalars.AnyInstance)?.GetMethod is { } getter
        && !getter.IsDefined(typeof(CompilerGeneratedAttribute));
}
