namespace Ranvesh.Game.Framework;

/// <summary>Keeps floating things, whose size depends on their text, inside the window.</summary>
internal static class ScreenEdges
{
    private const float Margin = 10;

    /// <summary>Moves the object by the least that brings a rectangle of the canvas into view.</summary>
    public static void PullIn(Transform moved, Rect covered)
    {
        if (UICamera.Main?.View is not { } view)
            return;
        var under = Vector2.Max(view.Min + new Vector2(Margin) - covered.Min, Vector2.Zero);
        var over = Vector2.Max(covered.Max - view.Max + new Vector2(Margin), Vector2.Zero);
        moved.Position += (under - over).WithZ(0);
    }
}
