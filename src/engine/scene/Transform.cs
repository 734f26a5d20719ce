namespace Ranvesh.Engine;

/// <summary>An object's place in the scene tree and in space. X is right, y is up, z is away; it turns about z only.</summary>
public sealed class Transform
{
    private List<Transform>? children;
    private Vector3 localPosition;
    private Vector3 localScale = Vector3.One;
    private float localRotation;
    private Matrix3x2 matrix;
    private float worldZ;
    private float worldScaleZ;
    private bool stale = true;

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children ?? (IReadOnlyList<Transform>)[];

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => new(Matrix.Translation, worldZ);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => localRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector3 Scale => localScale * (Parent?.Scale ?? Vector3.One);

    /// <summary>Local x and y to world x and y.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            if (stale)
                Refresh();
            return matrix;
        }
    }

    /// <summary>The object's box, which hears when this transform first moves after its place has been read.</summary>
    internal BoxCollider? Watcher { get; set; }

    public Vector3 ToLocal(Vector3 world) =>
        Matrix3x2.Invert(Matrix, out var inverse)
            ? new(Vector2.Transform(world.XY(), inverse), worldScaleZ == 0 ? 0 : (world.Z - worldZ) / worldScaleZ)
            : Vector3.Zero;

    /// <summary>Moves this object to the end of another parent's children. Its local numbers stay unless asked otherwise.</summary>
    public void SetParent(Transform? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{SceneObject} cannot become its own descendant.");
        var position = keepWorldPosition ? Position : default;
        Unlink();
        Link(parent);
        if (keepWorldPosition)
            Position = position;
        SceneObject.RefreshActivity();
    }

    /// <summary>Moves this object among its parent's children.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?.children is not { } siblings)
            return;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path of child names such as "Frame/Title".</summary>
    public Transform? Find(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
            found = found?.children?.Find(child => child.SceneObject.Name == name);
        return found;
    }

    /// <summary>Like <see cref="Find"/>, but the path may begin at any depth.</summary>
    public Transform? Search(string path) =>
        Find(path) ?? Children.Select(child => child.Search(path)).FirstOrDefault(found => found is not null);

    internal void Link(Transform? parent)
    {
        Parent = parent;
        (parent is null ? Runtime.Current.Roots : parent.children ??= []).Add(this);
        Invalidate();
    }

    internal void Unlink() => (Parent?.children ?? Runtime.Current.Roots).RemoveNewest(this);

    private void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        Watcher?.OnMoved();
        if (children is null)
            return;
        foreach (var child in children)
            child.Invalidate();
    }

    private void Refresh()
    {
        matrix = Matrix3x2.CreateScale(localScale.X, localScale.Y);
        if (localRotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(localRotation));
        matrix.Translation = localPosition.XY();
        (worldZ, worldScaleZ) = (localPosition.Z, localScale.Z);
        if (Parent is not null)
        {
            matrix *= Parent.Matrix;
            worldZ = Parent.worldZ + worldZ * Parent.worldScaleZ;
            worldScaleZ *= Parent.worldScaleZ;
        }
        stale = false;
    }
}
