/*
 * Converts between directions and angles. Angles on the ground plane, the polar angle among them,
 * run from the x axis towards z, and elevation rises from that plane towards y.
 * CartesianToSpherical gives degrees while SphericalToCartesian takes radians, so convert before
 * passing the result of one to the other.
 */
namespace Ranvesh.Game.Framework;

public static partial class Maths
{
    private const float FullTurn = 360;

    /// <summary>The angle between two vectors, in degrees; 0 when one has no length.</summary>
    public static float Angle(Vector3 L, Vector3 R) =>
        MathF.Sqrt(L.LengthSquared() * R.LengthSquared()) is > 0 and var lengths
            ? float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(L, R) / lengths, -1, 1)))
            : 0;

    /// <summary>
    /// The direction lies on the ground plane with length 1: 90 gives about (0, 0, 1).
    /// </summary>
    public static Vector3 AngleToVec(float angle)
    {
        SphericalToCartesian(float.DegreesToRadians(angle), elevation: 0, out var direction);
        return direction;
    }

    public static float GetAngleXZ(Vector3 vec) => float.RadiansToDegrees(MathF.Atan2(vec.Z, vec.X));

    public static float GetAngle360XZ(Vector3 vec) => NegativeAngleTo(GetAngleXZ(vec));

    public static float GetAngleXY(Vector3 vec) => float.RadiansToDegrees(MathF.Atan2(vec.Y, vec.X));

    public static float GetAngle360XY(Vector3 vec) => NegativeAngleTo(GetAngleXY(vec));

    /// <summary>
    /// Adds one turn at most: -90 gives 270, but -450 gives only -90. GetAngle0_360 takes the
    /// remainder first for that reason.
    /// </summary>
    public static float NegativeAngleTo(float angle) => angle < 0 ? angle + FullTurn : angle;

    /// <summary>Whole forward turns come to 360, not to 0.</summary>
    public static float GetAngle0_360(float angle) =>
        angle > 0 && angle % FullTurn == 0 ? FullTurn : NegativeAngleTo(angle % FullTurn);

    /// <summary>Takes a direction of length 1, and gives degrees.</summary>
    public static void CartesianToSpherical(Vector3 cartCoords, out float outPolar, out float outElevation)
    {
        // Keeps the division below defined. With z = 1 the quotient overflows to infinity and Atan
        // gives 90 degrees; with z = 0 it is 0 and not NaN.
        var x = cartCoords.X == 0 ? float.Epsilon : cartCoords.X;
        // Atan covers only -90 to 90 degrees, so a negative x needs half a turn more: (-1, 0, 0)
        // gives 180. The result runs from -90 to 270.
        outPolar = float.RadiansToDegrees(MathF.Atan(cartCoords.Z / x) + (x < 0 ? MathF.PI : 0));
        outElevation = float.RadiansToDegrees(MathF.Asin(cartCoords.Y));
    }

    public static void CartesianToSpherical(
        Vector3 cartCoords,
        out float outPolar,
        out float outElevation,
        out float outRadius
    )
    {
        CartesianToSpherical(cartCoords, out outPolar, out outElevation);
        outRadius = cartCoords.Length();
    }

    /// <summary>Takes radians.</summary>
    public static void SphericalToCartesian(float polar, float elevation, out Vector3 outCart) =>
        SphericalToCartesian(polar, elevation, radius: 1, out outCart);

    public static void SphericalToCartesian(float polar, float elevation, float radius, out Vector3 outCart)
    {
        // The cosine of the elevation is the share left on the ground plane, which the polar angle
        // then splits between x and z.
        var (height, reach) = MathF.SinCos(elevation);
        outCart = radius * new Vector3(reach * MathF.Cos(polar), height, reach * MathF.Sin(polar));
    }
}
