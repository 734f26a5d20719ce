using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ranvesh.Engine;

/// <summary>
/// Lets one game follow another in a process, as tests and the autoplayer need: when a run ends, every writable static
/// field of the game goes back to zero or null. Such a field therefore takes no initialiser, and a read-only static
/// field holds nothing that changes.
/// </summary>
internal static class StaticFields
{
    private static readonly ConcurrentDictionary<Assembly, FieldInfo[]> FieldsByAssembly = new();

    public static void Clear(IEnumerable<Assembly> assemblies)
    {
        foreach (var field in assemblies.SelectMany(assembly => FieldsByAssembly.GetOrAdd(assembly, WritableFields)))
            field.SetValue(null, null);
    }

    private static FieldInfo[] WritableFields(Assembly assembly) =>
        [
            .. assembly
                .GetTypes()
                .SelectMany(SelfAndBases)
                .Distinct()
                .Where(type => type.Assembly == assembly && !type.ContainsGenericParameters)
                .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false))
                .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
                .Where(field => !field.IsInitOnly && !field.IsLiteral),
        ];

    // A generic base class has static fields of its own for each class that derives from it.
    private static IEnumerable<Type> SelfAndBases(Type type) =>
        type.BaseType is { } parent ? SelfAndBases(parent).Prepend(type) : [type];
}
