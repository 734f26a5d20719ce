/*
 * Fills from the origin to Size with the paint's tint; toScreen places it.
 */
namespace Ranvesh.Engine;

/// <summary>A rectangle of plain colour.</summary>
public sealed class Box : Widget
{
    protected internal override void Draw(DrawList list, Matrix3x2 toScreen, Paint paint) =>
        list.FillRect(Rect.FromCorners(Vector2.Zero, Size), toScreen, paint.Tint);
}
