/*
 * Turns content nodes into values of a given type in two stages. Bind does the slow part once: it
 * picks a case for the type, looks up members by reflection, reports mistakes and recurses into
 * nested nodes. The Maker it returns then only creates and fills objects. Resources, readable
 * values and scalars become constants that are shared between calls, while other objects and
 * collections are built anew each time. The array of scene objects is handed down through nested
 * makers, for the references that a template's scope has bound.
 */
using System.Collections;
using System.Reflection;

namespace Ranvesh.Engine;

/// <summary>Makes a value. A template passes the objects of the copy being made, which references point into.</summary>
internal delegate object? Maker(SceneObject[] objects);

/// <summary>Checks nodes against types once, and returns makers that build the values cheaply any number of times.</summary>
internal sealed class Binder(ContentLibrary library, ObjectPlan? scope = null)
{
    public Maker Bind(Node node, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (node is NullNode)
            return Constant(type.IsValueType ? Activator.CreateInstance(type) : null);
        // Comes before the readable case, because a resource with a notation of its own still
        // needs BindResource to set its Path and Location. Text here is a path, and binding it
        // loads that resource at once.
        if (type.IsAssignableTo(typeof(Resource)))
            return Constant(
                node is TextNode path ? library.Referenced(path, type) : BindResource(node, type, path: "")
            );
        if (IsReadable(type))
            return Constant(Read(node, type));
        // Must come before the collection case, since string is itself an IEnumerable.
        if (Scalars.TryRead(node, type, out var scalar))
            return Constant(scalar);
        if (type.IsArray || type.IsAssignableTo(typeof(IEnumerable)))
            return BindCollection(node, type);
        if (ObjectPlan.IsReference(type) && node is TextNode)
            return scope?.Reference(node, type) ?? throw node.Error("Only a template can refer to scene objects.");
        return BindObject(library.Expand(node.AsMap()), type);
    }

    public Resource BindResource(Node node, Type type, string path)
    {
        // Gives "Corgi" for "units/Corgi". For an empty path LastIndexOf is -1, so the slice
        // starts at 0 and the name is empty.
        var name = path[(path.LastIndexOf('/') + 1)..];
        if (node is MapNode map)
            node = library.Expand(map, name);
        // The new Binder has no scope: a resource is shared, so it cannot hold references into one
        // copy of a template.
        var value = IsReadable(type) ? Read(node, type) : new Binder(library).BindObject(node.AsMap(), type)([]);
        var resource = value as Resource ?? throw node.Error($"This is no {type.Name}.");
        (resource.Path, resource.Location) = (path, node.Location);
        return resource;
    }

    /// <summary>Returns an action that sets the map's values on an instance of the type.</summary>
    public Action<object, SceneObject[]> BindMembers(MapNode map, Type type)
    {
        // ToArray makes the member lookups and checks run now, so a mistake shows at binding. The
        // action below only sets values, in the map's order.
        var members = map.Filled.Select(entry => BindMember(entry.Key, entry.Value, type)).ToArray();
        return (target, objects) =>
        {
            foreach (var (set, make) in members)
                set(target, make(objects));
        };
    }

    private static Maker Constant(object? value) => _ => value;

    private static bool IsReadable(Type type) =>
        type.GetInterfaces().Any(each => each.IsGenericType && each.GetGenericTypeDefinition() == typeof(IReadable<>));

    /// <summary>
    /// DoNotWrapExceptions lets a ContentException from Read through as itself, not inside a
    /// TargetInvocationException.
    /// </summary>
    private object? Read(Node node, Type type) =>
        type.GetMethod(nameof(IReadable<>.Read), [typeof(Node), typeof(ContentLibrary)])
            ?.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [node, library], null);

    private (Action<object, object?> Set, Maker Make) BindMember(TextNode key, Node value, Type type)
    {
        var member = Members.Find(type, key.Text) ?? throw key.Error($"{type.Name} has no field '{key.Text}'.");
        // The names are only noted here; DanglingNames checks them later, so a name that leads
        // nowhere does not stop the binding.
        if (member.GetCustomAttribute<NamesAttribute>() is { } names)
            library.NoteNames(value, names);
        return (member.Setter(), Bind(value, member.ValueType()));
    }

    private Maker BindObject(MapNode map, Type type)
    {
        // The "is" key may choose a more specific class, but Find accepts only one that is
        // assignable to the declared type.
        if (map["is"] is { } name)
            type = library.Types.Find(name, type);
        if (type.IsAbstract || !(type.IsValueType || type.GetConstructor(Scalars.AnyInstance, []) is not null))
            throw map.Error($"Content cannot make a {type.Name}.");
        var fill = BindMembers(map.Without("is"), type);
        return objects =>
        {
            // A struct is boxed here and filled through the same box, so the values set on it are
            // kept.
            var made = Activator.CreateInstance(type, nonPublic: true) ?? throw map.Error($"No {type.Name} was made.");
            fill(made, objects);
            return made;
        };
    }

    private Maker BindCollection(Node node, Type type)
    {
        // Two type arguments mean a map. An interface such as IReadOnlyDictionary cannot be
        // created, so a Dictionary takes its place.
        if (type.GenericTypeArguments is [var keyType, var valueType])
        {
            var entries = node.AsMap().Filled.Select(e => (Bind(e.Key, keyType), Bind(e.Value, valueType))).ToArray();
            var mapType = type.IsInterface ? typeof(Dictionary<,>).MakeGenericType(keyType, valueType) : type;
            return objects =>
            {
                var map = New<IDictionary>(mapType);
                foreach (var (key, value) in entries)
                    map.Add(key(objects) ?? throw node.Error("A key is missing."), value(objects));
                return map;
            };
        }

        var itemType = type.GetElementType() ?? type.GenericTypeArguments.SingleOrDefault();
        // Refuses a class that is no IList, such as HashSet, because the maker below fills by
        // index or by IList.Add.
        if (itemType is null || !(type.IsArray || type.IsInterface || type.IsAssignableTo(typeof(IList))))
            throw node.Error($"Content cannot make a {type.Name}.");
        var items = node.OneOrMany().Select(item => Bind(item, itemType)).ToArray();
        return objects =>
        {
            // An interface such as IReadOnlyList gets an array. An array has a fixed size, so it
            // is filled by index, while a list grows by Add.
            var asArray = type.IsArray || type.IsInterface;
            var list = asArray ? Array.CreateInstance(itemType, items.Length) : New<IList>(type);
            for (var i = 0; i < items.Length; i++)
            {
                if (asArray)
                    list[i] = items[i](objects);
                else
                    list.Add(items[i](objects));
            }
            return list;
        };
    }

    private static T New<T>(Type type) =>
        Activator.CreateInstance(type) is T made ? made : throw new InvalidOperationException($"Cannot make {type}.");
}
