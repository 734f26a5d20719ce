namespace Ranvesh.Engine;

/// <summary>Shows which part of a scroll view is in sight, and moves it when dragged. It hides while everything fits.</summary>
public sealed class ScrollBar : Control, IPointerHandler
{
    private const float ShortestThumb = 36;

    public ScrollView View { get; set; } = null!;

    /// <summary>A child with its pivot in the middle.</summary>
    public Widget Thumb { get; set; } = null!;

    bool IPointerHandler.TakesDrag => true;

    private int Axis => View.Direction == ScrollDirection.Horizontal ? 0 : 1;

    /// <summary>How far the content can move.</summary>
    private float Travel => (View.ContentBounds.Size - View.Panel.Size)[Axis];

    /// <summary>How far the thumb can move.</summary>
    private float Play => (Area.Size - Thumb.Size)[Axis];

    void IPointerHandler.OnDrag(Vector2 delta) =>
        View.JumpTo(View.Offset - delta / Transform.Scale.XY() * Travel / Play);

    protected internal override void OnLateFrame()
    {
        var travel = Travel;
        Area.Alpha = travel > 1 ? 1 : 0;
        if (travel <= 1)
            return;
        var (track, view) = (Area.LocalRect, View.Panel.LocalRect);
        var size = track.Size;
        size[Axis] = Math.Max(ShortestThumb, track.Size[Axis] * view.Size[Axis] / (view.Size[Axis] + travel));
        Thumb.Size = size;
        var share = Math.Clamp((view.Min - View.ContentBounds.Min - View.Offset)[Axis] / travel, 0, 1);
        Thumb.Transform.LocalPosition = (track.Min + size / 2 + (track.Size - size) * share).WithZ(0);
    }

    protected override void OnPressed()
    {
        if (!Thumb.Covers(UIPointer.Position))
            ((IPointerHandler)this).OnDrag(UIPointer.Position - Thumb.WorldRect.Center);
    }
}
