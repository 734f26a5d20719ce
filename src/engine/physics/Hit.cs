namespace Ranvesh.Engine;

/// <summary>What a cast met: the box, the place of the cast's centre at that moment, and how far it had gone.</summary>
public readonly record struct Hit(BoxCollider Collider, Vector3 Point, float Distance)
{
    public SceneObject SceneObject => Collider.SceneObject;
    public Transform Transform => Collider.Transform;
}
