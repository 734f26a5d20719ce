/*
 * Ties one curve to what it drives. Read decides from the key whether that is a part of a drawing
 * or a property of an object. For an object, Target finds it and Setter returns a delegate that
 * can be kept and called with each new value. For a part, Pose writes the curve's value into the
 * slot of a span of poses that belongs to that part.
 */
using System.Reflection;

namespace Ranvesh.Engine;

/// <summary>One curve of a clip and what it drives: a property of an object, or of a part of that object's drawing.</summary>
internal sealed record Track(string ObjectPath, string? Part, string Property, Curve Curve)
{
    private const string WholeDrawing = "all";

    /// <summary>
    /// Pose's switch must know each of these names: one without a case there would change the
    /// alpha.
    /// </summary>
    private static readonly string[] PartProperties = ["x", "y", "rotation", "scale", "scaleX", "scaleY", "alpha"];

    public static Track Read(TextNode key, Curve curve)
    {
        if (key.Text.Split('.') is not [var target, var property])
            throw key.Error($"'{key.Text}' is not a target, a dot and a property.");
        // A last name starting with a small letter from a to z is a part. "Body/arm.x" moves the
        // part "arm" of the object "Body", "Body/Arm.x" moves the object "Body/Arm", and "arm.x" a
        // part of the animated object itself.
        var lastName = target[(target.LastIndexOf('/') + 1)..];
        if (lastName is not [>= 'a' and <= 'z', ..])
            return new Track(target, null, property, curve);
        return PartProperties.Contains(property)
            ? new Track(target[..^lastName.Length].TrimEnd('/'), lastName, property, curve)
            : throw key.Error($"A part has no '{property}'.");
    }

    public Transform? Target(Transform animated) => ObjectPath == "" ? animated : animated.Search(ObjectPath);

    public void Pose(Drawing drawing, Span<PartPose> poses, float share)
    {
        // The whole drawing has the last slot of the span. A negative index, as from an empty
        // span, leaves the poses alone.
        var index = Part == WholeDrawing ? poses.Length - 1 : drawing.IndexOf(Part ?? "");
        if (index < 0)
            return;
        var (pose, value) = (poses[index], Curve.Evaluate(share));
        // Each case keeps the rest of the pose, so tracks for different properties of one part add
        // up.
        poses[index] = Property switch
        {
            "x" => pose with { Offset = pose.Offset with { X = value } },
            "y" => pose with { Offset = pose.Offset with { Y = value } },
            "rotation" => pose with { Rotation = value },
            "scale" => pose with { Scale = new Vector2(value) },
            "scaleX" => pose with { Scale = pose.Scale with { X = value } },
            "scaleY" => pose with { Scale = pose.Scale with { Y = value } },
            _ => pose with { Alpha = value },
        };
    }

    /// <summary>What sets the object's property; null when it has none of that name.</summary>
    public Action<Vector4>? Setter(Transform target) =>
        Property switch
        {
            "x" => value => target.LocalPosition = target.LocalPosition.WithX(value.X),
            "y" => value => target.LocalPosition = target.LocalPosition.WithY(value.X),
            "rotation" => value => target.LocalRotation = value.X,
            "scale" => value => target.LocalScale = new Vector3(value.X, value.X, target.LocalScale.Z),
            "scaleX" => value => target.LocalScale = target.LocalScale.WithX(value.X),
            "scaleY" => value => target.LocalScale = target.LocalScale.WithY(value.X),
            "active" => value => target.SceneObject.SetActive(value.X >= 0.5f),
            _ => target.SceneObject.Components.Select(ComponentSetter).FirstOrDefault(setter => setter is not null),
        };

    /// <summary>
    /// Null sends Setter on to the next component, so the first one with a settable property of a
    /// supported type gets the value.
    /// </summary>
    private Action<Vector4>? ComponentSetter(Component component)
    {
        if (Members.Find(component.GetType(), Property) is not PropertyInfo { SetMethod: { } method } property)
            return null;
        return property.PropertyType == typeof(float) ? Converted(value => value.X)
            : property.PropertyType == typeof(bool) ? Converted(value => value.X >= 0.5f)
            : property.PropertyType == typeof(Color) ? Converted(Color.FromVector)
            : null;

        Action<Vector4> Converted<T>(Func<Vector4, T> convert)
        {
            // Binding the setter to the component once spares a reflection call for each value.
            var set = method.CreateDelegate<Action<T>>(component);
            return value => set(convert(value));
        }
    }
}
