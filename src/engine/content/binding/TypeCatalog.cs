/*
 * Indexes the non-abstract types of the given assemblies by simple name; Distinct keeps an
 * assembly listed twice from making its names ambiguous.
 */
using System.Reflection;

namespace Ranvesh.Engine;

/// <summary>The classes that content may name, by their simple names.</summary>
internal sealed class TypeCatalog(IEnumerable<Assembly> assemblies)
{
    private readonly ILookup<string, Type> byName = assemblies
        .Distinct()
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => !type.IsAbstract)
        .ToLookup(type => type.Name);

    /// <summary>
    /// Filtering by kind comes first, so namesakes clash only when several of them fit.
    /// </summary>
    public Type Find(Node name, Type kind) =>
        byName[name.AsText()].Where(type => type.IsAssignableTo(kind)).ToArray() switch
        {
            [var only] => only,
            [] => throw name.Error($"There is no {kind.Name} class '{name.AsText()}'."),
            _ => throw name.Error($"Several classes are called '{name.AsText()}'."),
        };
}
