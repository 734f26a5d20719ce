/*
 * Converts the text of a node into a plain value of the type asked for. TryRead chooses the reader
 * by type, and Binder tries it before collections and objects. A node that does not fit its type
 * raises an error that carries the node's location.
 */
using System.Globalization;
using System.Reflection;

namespace Ranvesh.Engine;

/// <summary>Reads the plain values of content: texts, numbers, switches, enumerations, vectors and colours.</summary>
internal static class Scalars
{
    public const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>False when the type is not one of these; a mistake in the node is an exception.</summary>
    public static bool TryRead(Node node, Type type, out object? value)
    {
        // A float is also a primitive, so its own case must stand before ReadPrimitive for AsFloat
        // to be used. A single number for a Vector2 fills both axes.
        value =
            type == typeof(string) ? node.AsText()
            : type == typeof(float) ? node.AsFloat()
            : type == typeof(Vector2) ? ReadVector(node, 0).XY()
            : type == typeof(Vector3) ? ReadVector(node, 0)
            : type == typeof(Color) ? ReadColor(node)
            : type == typeof(Rect) ? ReadRect(node)
            : type.IsEnum ? ReadEnum(node, type)
            : type.IsPrimitive ? ReadPrimitive(node, type)
            : null;
        // Null means that no case fitted, as with decimal, which .NET does not count as primitive.
        return value is not null;
    }

    /// <summary>Two or three numbers, or one for all axes.</summary>
    public static Vector3 ReadVector(Node node, float defaultZ) =>
        node.OneOrMany() switch
        {
            [var all] => new Vector3(all.AsFloat()),
            [var x, var y] => new Vector3(x.AsFloat(), y.AsFloat(), defaultZ),
            [var x, var y, var z] => new Vector3(x.AsFloat(), y.AsFloat(), z.AsFloat()),
            _ => throw node.Error("A vector has two or three numbers."),
        };

    public static Color ReadColor(Node node) =>
        Color.TryParse(node.AsText(), out var color)
            ? color
            : throw node.Error($"'{node.AsText()}' is no colour; write \"#rrggbb\" or \"#rrggbbaa\".");

    public static bool ReadBool(Node node) => (bool)ReadPrimitive(node, typeof(bool));

    private static Rect ReadRect(Node node) =>
        node is ListNode { Items: [var x, var y, var width, var height] }
            ? new Rect(x.AsFloat(), y.AsFloat(), width.AsFloat(), height.AsFloat())
            : throw node.Error("A rectangle is [x, y, width, height].");

    /// <summary>A member's name, or a list of names for flags.</summary>
    private static object ReadEnum(Node node, Type type)
    {
        // The names are combined bit by bit: members worth 1 and 4 give 5. An empty list leaves 0.
        long bits = 0;
        foreach (var name in node.OneOrMany())
        {
            // TryParse also takes a number written as text, so a value need not be a declared
            // name.
            if (!Enum.TryParse(type, name.AsText(), ignoreCase: true, out var member))
                throw name.Error($"'{name.AsText()}' is none of {string.Join(", ", Enum.GetNames(type))}.");
            bits |= Convert.ToInt64(member, CultureInfo.InvariantCulture);
        }
        return Enum.ToObject(type, bits);
    }

    private static object ReadPrimitive(Node node, Type type)
    {
        try
        {
            // The invariant culture keeps "1.5" the same number under any system language. For a
            // byte, "300" overflows and "1.5" is malformed, and both become the error below.
            return Convert.ChangeType(node.AsText(), type, CultureInfo.InvariantCulture);
        }
        catch (Exception wrong) when (wrong is FormatException or OverflowException)
        {
            throw node.Error($"'{node.AsText()}' is no {type.Name}.");
        }
    }
}
