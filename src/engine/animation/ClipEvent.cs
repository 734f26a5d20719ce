/*
 * Reads a clip's events and calls the methods they name by reflection. Read splits the text into a
 * method and its argument. Fire asks Receiver for the nearest object upwards that can take the
 * call, then invokes the method on each component there that has it. Both rely on CallOn, which
 * looks a method up through FindCall and remembers the answer.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Ranvesh.Engine;

/// <summary>A call that a clip makes, by name and with at most one argument, when it passes a share of its length.</summary>
public sealed record ClipEvent(float Share, string Method, string? Argument)
{
    /// <summary>
    /// The argument is part of the key because the stored call holds it already converted. A null
    /// answer is kept too, so a type without the method is not searched again.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string, string?), (MethodInfo, object[])?> Calls = new();

    internal static ClipEvent Read(Node time, Node call)
    {
        var share = time.AsFloat() is >= 0 and <= 1 and var valid ? valid : throw time.Error("Times run from 0 to 1.");
        // "Hit(3)" loses its closing bracket and splits into "Hit" and "3"; plain "Hit" stays in
        // one piece and has no argument.
        return call.AsText().TrimEnd(')').Split('(') is [var method, var argument]
            ? new ClipEvent(share, method, argument)
            : new ClipEvent(share, call.AsText(), null);
    }

    /// <summary>The nearest object, from the animated one upwards, with a component that has the method.</summary>
    internal SceneObject? Receiver(SceneObject? animated)
    {
        for (; animated is not null; animated = animated.Transform.Parent?.SceneObject)
        {
            for (var i = 0; i < animated.Components.Count; i++)
                if (CallOn(animated.Components[i]) is not null)
                    return animated;
        }
        return null;
    }

    internal void Fire(SceneObject animated)
    {
        if (Receiver(animated) is not { Components: var components })
        {
            Log.Warning($"Nothing on {animated} receives the clip event '{Method}'.");
            return;
        }
        for (var i = 0; i < components.Count; i++)
            if (CallOn(components[i]) is var (method, arguments))
                method.Invoke(components[i], BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    /// <summary>
    /// Searches the type's own methods first, then its base type's, so the most derived match wins.
    /// It stops at the engine's own assembly, so content cannot call methods declared there.
    /// </summary>
    private static (MethodInfo, object[])? FindCall(Type? type, string name, string? argument)
    {
        if (type is null || type.Assembly == typeof(Component).Assembly)
            return null;
        foreach (
            var method in type.GetMethods(Scalars.AnyInstance | BindingFlags.DeclaredOnly).Where(m => m.Name == name)
        )
        {
            var parameters = method.GetParameters();
            if (argument is null && parameters is [])
                return (method, []);
            // Text becomes the parameter's type here: "3" for an int gives 3. The invariant
            // culture keeps "0.5" the same on every machine.
            if (
                argument is not null
                && parameters is [{ ParameterType: var kind }]
                && (kind.IsPrimitive || kind == typeof(string))
            )
                return (method, [Convert.ChangeType(argument, kind, CultureInfo.InvariantCulture)]);
        }
        return FindCall(type.BaseType, name, argument);
    }

    private (MethodInfo, object[])? CallOn(Component component) =>
        Calls.GetOrAdd(
            (component.GetType(), Method, Argument),
            static key => FindCall(key.Item1, key.Item2, key.Item3)
        );
}
