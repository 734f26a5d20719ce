namespace Ranvesh.Engine;

/// <summary>A named thing in the scene tree that carries components.</summary>
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];
    private int layer;

    public SceneObject(string name, Transform? parent = null)
        : this(name, parent, active: true) => RefreshActivity();

    /// <summary>Makes an object that stays asleep until <see cref="RefreshActivity"/> is called.</summary>
    internal SceneObject(string name, Transform? parent, bool active)
    {
        Name = name;
        ActiveSelf = active;
        Transform = new Transform(this);
        Transform.Link(parent);
        layer = parent?.SceneObject.layer ?? Layer.Default;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => components;

    /// <summary>This object's own switch.</summary>
    public bool ActiveSelf { get; private set; }

    /// <summary>Whether this object and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>True from the end of the frame in which <see cref="Destroy"/> was called.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>On a root object: it outlives <see cref="Scene.Load"/>.</summary>
    public bool Persistent { get; set; }

    /// <summary>Grows each time the object stops being active, so work can tell that its owner has been put away since.</summary>
    public int Deactivations { get; private set; }

    public int LayerIndex
    {
        get => layer;
        set
        {
            if (layer == value)
                return;
            layer = value;
            foreach (var component in components)
                component.OnLayerChanged();
        }
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Removes this object and its descendants at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.AtFrameEnd(DestroyNow);

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.SceneObject}/{Name}" : Name;

    internal void RefreshActivity()
    {
        var woken = Runtime.Current.Changed;
        var first = woken.Count;
        MarkActivity(woken);
        // Every flag is set before any hook runs, and every component is created before any is enabled.
        var end = woken.Count;
        for (var i = first; i < end; i++)
            woken[i].CreateIfActive();
        for (var i = first; i < end; i++)
            woken[i].RefreshLiveness();
        woken.RemoveRange(first, end - first);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.DestroyNow();
        while (Transform.Children is [.., var last])
            last.SceneObject.DestroyNow();
        Transform.Unlink();
    }

    private void MarkActivity(List<Component> changed)
    {
        var active = ActiveSelf && !IsDestroyed && (Transform.Parent?.SceneObject.IsActive ?? true);
        if (active == IsActive)
            return;
        IsActive = active;
        if (!active)
            Deactivations++;
        changed.AddRange(components);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].SceneObject.MarkActivity(changed);
    }
}
