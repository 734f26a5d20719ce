using System.Collections.Concurrent;
using System.Reflection;

namespace Ranvesh.Engine;

/// <summary>Finds the fields and properties that content may set: by name in any case, with or without "m_".</summary>
internal static class Members
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Dictionary<string, MemberInfo>> ByType = new();

    public static MemberInfo? Find(Type type, string name) => ByType.GetOrAdd(type, Index).GetValueOrDefault(name);

    public static IEnumerable<FieldInfo> Fields(Type type) =>
        Lineage(type).SelectMany(each => each.GetFields(Declared));

    public static Type ValueType(this MemberInfo member) =>
        member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;

    public static Action<object, object?> Setter(this MemberInfo member) =>
        member is FieldInfo field ? field.SetValue : ((PropertyInfo)member).SetValue;

    private static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : Lineage(type.BaseType).Prepend(type);

    // A property hides the private field behind it, so that its setter runs; an "m_" field hides its property.
    private static Dictionary<string, MemberInfo> Index(Type type)
    {
        var index = new Dictionary<string, MemberInfo>(StringComparer.OrdinalIgnoreCase);
        foreach (var field in Fields(type).Where(field => field.Name.StartsWith("m_", StringComparison.Ordinal)))
        {
            index.TryAdd(field.Name, field);
            index.TryAdd(field.Name[2..], field);
        }
        foreach (var property in Lineage(type).SelectMany(each => each.GetProperties(Declared)))
            if (property.CanWrite)
                index.TryAdd(property.Name, property);
        foreach (var field in Fields(type))
            index.TryAdd(field.Name, field);
        return index;
    }
}
