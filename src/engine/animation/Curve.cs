namespace Ranvesh.Engine;

/// <summary>
/// A number or a colour over time. Content writes one value, a list of values spread evenly from 0 to 1, or a map from
/// times to values, which may also say <c>ease: linear</c> or <c>step</c>. A smooth curve never overshoots its keys.
/// </summary>
public sealed class Curve : IReadable<Curve>
{
    private readonly (float Time, Vector4 Value)[] keys;
    private readonly Vector4[] slopes;
    private readonly Easing easing;

    private Curve((float Time, Vector4 Value)[] keys, Easing easing)
    {
        (this.keys, this.easing) = (keys, easing);
        slopes = [.. keys.Select((_, i) => SlopeAt(i))];
    }

    private enum Easing
    {
        Smooth,
        Linear,
        Step,
    }

    /// <summary>The time of the last key.</summary>
    public float EndTime => keys[^1].Time;

    public static Curve Read(Node node, ContentLibrary library)
    {
        var map = node as MapNode;
        var values = node.OneOrMany();
        (float Time, Vector4 Value)[] keys = map is null
            ? [.. values.Select((value, i) => (i / MathF.Max(values.Count - 1, 1), ReadValue(value)))]
            :
            [
                .. map.Without("ease")
                    .Entries.Select(e => (Time: e.Key.AsFloat(), ReadValue(e.Value)))
                    .OrderBy(k => k.Time),
            ];
        if (keys.Length == 0 || keys.DistinctBy(key => key.Time).Count() < keys.Length)
            throw node.Error("A curve needs at least one key, and each at a time of its own.");
        return new Curve(keys, map?["ease"] is { } ease ? library.Bind<Easing>(ease) : Easing.Smooth);
    }

    public float Evaluate(float time) => At(time).X;

    public Color EvaluateColor(float time) => Color.FromVector(At(time));

    internal Vector4 At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length || easing == Easing.Step)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (easing == Easing.Linear)
            return Vector4.Lerp(from.Value, to.Value, t);
        var lean = (slopes[next - 1] * (1 - t) - slopes[next] * t) * (t * (1 - t) * span);
        return Vector4.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + lean;
    }

    private static Vector4 ReadValue(Node node) =>
        node.AsText() switch
        {
            "true" => Vector4.One,
            "false" => Vector4.Zero,
            ['#', ..] => Scalars.ReadColor(node).ToVector(),
            _ => new Vector4(node.AsFloat()),
        };

    /// <summary>Flat at a turning point and at the ends, unless the curve ends as it began and so may be a loop.</summary>
    private Vector4 SlopeAt(int i)
    {
        var last = keys.Length - 1;
        if ((i == 0 || i == last) && (last == 0 || keys[0].Value != keys[last].Value))
            return Vector4.Zero;
        var (before, after) = (Rise(i == 0 ? last - 1 : i - 1), Rise(i == last ? 0 : i));
        var slope = Vector4.Zero;
        for (var axis = 0; axis < 4; axis++)
            if (before[axis] * after[axis] > 0)
                slope[axis] = 2 * before[axis] * after[axis] / (before[axis] + after[axis]);
        return slope;
    }

    private Vector4 Rise(int from) =>
        (keys[from + 1].Value - keys[from].Value) / (keys[from + 1].Time - keys[from].Time);
}
