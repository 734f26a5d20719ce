namespace Ranvesh.Engine;

/// <summary>A box that casts and overlaps find on its object's layer. It scales with the object but never turns.</summary>
public sealed class BoxCollider : Component
{
    private Bounds bounds;
    private int boundsVersion = -1;
    private List<BoxCollider>? listedIn;

    public Vector3 Center
    {
        get;
        set => (field, boundsVersion) = (value, -1);
    }

    public Vector3 Size
    {
        get;
        set => (field, boundsVersion) = (value, -1);
    } = Vector3.One;

    public ref readonly Bounds Bounds
    {
        get
        {
            var transform = Transform;
            if (boundsVersion != transform.Version)
            {
                var scale = transform.Scale;
                bounds = Bounds.Around(transform.Position + Center * scale, Size * scale / 2);
                boundsVersion = transform.Version;
            }
            return ref bounds;
        }
    }

    internal override void OnLayerChanged() => Relist();

    protected internal override void OnEnabled() => Relist();

    protected internal override void OnDisabled() => Relist();

    private void Relist()
    {
        listedIn?.Remove(this);
        listedIn = IsLive ? Runtime.Current.Physics.Colliders[SceneObject.LayerIndex] : null;
        listedIn?.Add(this);
    }
}
