namespace Ranvesh.Engine;

/// <summary>Lays its active children out in rows: when it is enabled, on its first frame, and when asked.</summary>
public sealed class Grid : Component
{
    private readonly List<(Transform Child, Vector2 Goal)> gliding = [];

    /// <summary>A width or height of 0 is taken from each child's widget.</summary>
    public Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    /// <summary>Cells to a row; 0 puts all in one row.</summary>
    public int Columns { get; set; }

    /// <summary>The point of the whole block that sits on the grid's position.</summary>
    public Pivot Pivot { get; set; } = Pivot.Center;

    /// <summary>Whether <see cref="Reposition"/> lets the children slide to their places.</summary>
    public bool Glides { get; set; }

    /// <summary>The size of the block as last laid out.</summary>
    public Vector2 Size { get; private set; }

    public void Reposition() => Arrange(Glides && IsLive);

    protected internal override void OnEnabled() => Arrange(glide: false);

    protected internal override void OnFirstFrame() => Reposition();

    protected internal override void OnFrame()
    {
        for (var i = gliding.Count - 1; i >= 0; i--)
        {
            var (child, goal) = gliding[i];
            var next = Spring.Towards(child.LocalPosition.XY(), goal, Spring.DefaultStrength);
            if (child.Parent == Transform)
                child.LocalPosition = next.WithZ(child.LocalPosition.Z);
            if (child.Parent != Transform || next == goal)
                gliding.RemoveAt(i);
        }
    }

    private void Arrange(bool glide)
    {
        gliding.Clear();
        var rows = Transform
            .Children.Where(child => child.SceneObject.ActiveSelf)
            .Select(CellOf)
            .Chunk(Columns > 0 ? Columns : Math.Max(1, Transform.Children.Count))
            .Select(cells =>
                (
                    Cells: cells,
                    Width: cells.Sum(cell => cell.Size.X + Spacing.X) - Spacing.X,
                    Height: cells.Max(cell => cell.Size.Y)
                )
            )
            .ToArray();
        Size = rows is []
            ? default
            : new(rows.Max(row => row.Width), rows.Sum(row => row.Height + Spacing.Y) - Spacing.Y);

        var share = Pivot.Share();
        var top = Size.Y * (1 - share.Y);
        foreach (var (cells, width, height) in rows)
        {
            var left = -(Columns == 1 ? width : Size.X) * share.X;
            foreach (var (child, size, childPivot) in cells)
            {
                var goal = new Vector2(left, top - height) + new Vector2(size.X, height) * childPivot.Share();
                if (glide)
                    gliding.Add((child, goal));
                else
                    child.LocalPosition = goal.WithZ(child.LocalPosition.Z);
                left += size.X + Spacing.X;
            }
            top -= height + Spacing.Y;
        }
    }

    private (Transform Child, Vector2 Size, Pivot Pivot) CellOf(Transform child)
    {
        var widget = Widget.SizedOn(child.SceneObject);
        var own = (widget?.Size ?? default) * Vector2.Abs(child.LocalScale.XY());
        var size = new Vector2(CellSize.X > 0 ? CellSize.X : own.X, CellSize.Y > 0 ? CellSize.Y : own.Y);
        return (child, size, widget?.Pivot ?? Pivot.Center);
    }
}
