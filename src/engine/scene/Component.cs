namespace Ranvesh.Engine;

/// <summary>
/// A behaviour on a scene object. Its life: created (on first activation), enabled, first frame, every frame and
/// late frame, disabled, destroyed.
/// </summary>
public abstract class Component
{
    private SceneObject? owner;
    private bool enabled = true;
    private bool created;

    public SceneObject SceneObject =>
        owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object.");
    public Transform Transform => SceneObject.Transform;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshLiveness();
        }
    }

    /// <summary>Enabled, and on an active object.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>Whether the frame loop lists this component; it is struck off some time after it stops being live.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Runs a routine up to its first wait now, and on from there each frame while the object stays active.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    /// <summary>Removes this component from its object at the end of the frame.</summary>
    public void Remove() =>
        Runtime.Current.AtFrameEnd(() =>
        {
            DestroyNow();
            SceneObject.Detach(this);
        });

    public override string ToString() => $"{GetType().Name} on {owner}";

    internal void AttachTo(SceneObject sceneObject) => owner = sceneObject;

    internal void CreateIfActive()
    {
        if (created || !SceneObject.IsActive)
            return;
        created = true;
        OnCreated();
    }

    internal void RefreshLiveness()
    {
        var live = created && enabled && !IsDestroyed && SceneObject.IsActive;
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
        {
            Runtime.Current.Loop.Add(this);
            OnEnabled();
        }
        else
        {
            OnDisabled();
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshLiveness();
        if (created)
            OnDestroyed();
    }

    internal virtual void OnLayerChanged() { }

    /// <summary>Once, when the object first becomes active, even if this component is disabled.</summary>
    protected internal virtual void OnCreated() { }

    protected internal virtual void OnEnabled() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected internal virtual void OnFirstFrame() { }

    /// <summary>For each input event of the frame, in order, before any <see cref="OnFrame"/>.</summary>
    protected internal virtual void OnInput(InputEvent input) { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisabled() { }

    protected internal virtual void OnDestroyed() { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    /// <summary>The window was minimised, or came back.</summary>
    protected internal virtual void OnPauseChanged(bool paused) { }

    protected internal virtual void OnQuit() { }
}
