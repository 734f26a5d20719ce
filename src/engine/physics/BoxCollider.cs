/*
 * Works out its world box on the first read of Bounds and keeps it until OnMoved marks it stale.
 * The ColliderSet that lists it hears of the move and reads Bounds again when next queried.
 * Enabling, disabling and layer changes all pass through Relist.
 */
namespace Ranvesh.Engine;

/// <summary>A box that casts and overlaps find on its object's layer. It scales with the object but never turns.</summary>
public sealed class BoxCollider : Component
{
    private ColliderSet? listedIn;
    private bool isCurrent;

    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            OnMoved();
        }
    }

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            OnMoved();
        }
    } = Vector3.One;

    public Bounds Bounds
    {
        get
        {
            if (isCurrent)
                return field;
            var scale = Transform.Scale;
            Transform.Watcher = this;
            isCurrent = true;
            return field = Bounds.Around(Transform.Position + Center * scale, Size * scale / 2);
        }
    }

    /// <summary>Its place in its layer's set.</summary>
    internal int Slot { get; set; }

    internal void OnMoved()
    {
        // Only the first move after a read is reported, so repeated moves don't pile up in the
        // set; the flag must be tested before it is cleared.
        if (isCurrent)
            listedIn?.NoteMove(this);
        isCurrent = false;
    }

    internal override void OnLayerChanged() => Relist();

    protected internal override void OnEnabled() => Relist();

    protected internal override void OnDisabled() => Relist();

    private void Relist()
    {
        // Remove finds the box by its Slot, which Add overwrites, so leaving the old set comes
        // first.
        listedIn?.Remove(this);
        listedIn = IsLive ? Runtime.Current.Physics.Colliders[SceneObject.LayerIndex] : null;
        listedIn?.Add(this);
    }
}
