/*
 * Gathers helpers for rounding, blending, comparing and measuring, along with random vectors and a
 * shuffle that draw from Rng. The flat distances go through To2D, which drops y, so height does
 * not count in them. The vector forms of Abs, Max, Min and Clamp treat each component on its own,
 * and GetOverlapArea is built from them.
 */
namespace Ranvesh.Game.Framework;

/// <summary>Small routines for numbers and vectors. The ground plane is x and z.</summary>
public static partial class Maths
{
    public static Vector3 MaxValue => new(float.MaxValue);
    /// <summary>
    /// The most negative float in each component, not the one nearest to zero.
    /// </summary>
    public static Vector3 MinValue => new(float.MinValue);
    /// <summary>
    /// Each read draws anew, so store the value to use it twice.
    /// </summary>
    public static Vector3 RandomVector3 => new(Rng.Value, Rng.Value, Rng.Value);
    public static Vector3 RandomVector3XZ => new(Rng.Value, 0, Rng.Value);
    public static Vector2 RandomVector2 => new(Rng.Value, Rng.Value);

    /// <summary>Rounds halves away from zero.</summary>
    public static int ConvertToInt(float value) => (int)MathF.Round(value, MidpointRounding.AwayFromZero);

    public static float SqrMagnitude2D(Vector3 a, Vector3 b) => To2D(b - a).LengthSquared();

    public static float Magnitude2D(Vector3 a, Vector3 b) => To2D(b - a).Length();

    /// <summary>
    /// Squared and flat in spite of its name: from (0, 5, 0) to (3, 0, 4) it gives 25.
    /// </summary>
    public static float DistSqr(Vector3 vec, Vector3 vec2) => SqrMagnitude2D(vec2, vec);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Math.Clamp(t, 0, 1);

    /// <summary>Component by component; the result is not normalised.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => from + (to - from) * Math.Clamp(t, 0, 1);

    /// <summary>
    /// Only the sign matters, so the direction need not have length 1. A target exactly to the
    /// side, or at the same place, is not in front.
    /// </summary>
    public static bool IsInFrontOf(Vector3 TargetPos, Vector3 ComparePos, Vector3 CompareDir) =>
        Vector3.Dot(TargetPos - ComparePos, CompareDir) > 0;

    /// <summary>Zero counts as either sign.</summary>
    public static bool SameSign(float a, float b) => a * b >= 0;

    public static T Abs<T>(T value)
        where T : INumber<T> => T.Abs(value);

    public static Vector2 Abs(Vector2 value) => Vector2.Abs(value);

    public static Vector3 Abs(Vector3 value) => Vector3.Abs(value);

    public static Vector3 MulVector3(Vector3 vec1, Vector3 vec2) => vec1 * vec2;

    public static Vector2 To2D(Vector3 vec) => new(vec.X, vec.Z);

    public static T Max<T>(T a, T b)
        where T : INumber<T> => T.Max(a, b);

    public static Vector3 Max(Vector3 a, Vector3 b) => Vector3.Max(a, b);

    public static T Min<T>(T a, T b)
        where T : INumber<T> => T.Min(a, b);

    public static Vector3 Min(Vector3 a, Vector3 b) => Vector3.Min(a, b);

    public static Vector3 Clamp(Vector3 value, Vector3 min, Vector3 max) => Vector3.Clamp(value, min, max);

    /// <summary>The area that two boxes share on the ground plane.</summary>
    public static float GetOverlapArea(Bounds A, Bounds B)
    {
        // On each axis this is the nearer far edge less the farther near edge: 0 to 4 and 3 to 6
        // share 1. Boxes that are apart give a negative number, and without the floor at zero two
        // of those would multiply into a positive area.
        var overlap = Max(Min(A.Max, B.Max) - Max(A.Min, B.Min), Vector3.Zero);
        return overlap.X * overlap.Z;
    }

    public static void Shuffle<T>(IList<T> list)
    {
        // A Fisher-Yates shuffle in place: each step swaps a drawn item into the last open
        // position and then closes it. A list of none or one is left as it is.
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Rng.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
