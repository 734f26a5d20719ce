namespace Ranvesh.Game.Framework;

/// <summary>A template's parts, in the order in which its code asks for them.</summary>
public sealed class ObjectContainer : Component
{
    private readonly SceneObject?[] m_Objects = [];

    public int Count => m_Objects.Length;

    /// <summary>The object at that index, or its component of the type; null when there is no such thing.</summary>
    public T? GetObject<T>(int index)
        where T : class =>
        m_Objects.ElementAtOrDefault(index) is { IsDestroyed: false } entry ? entry as T ?? entry.Get<T>() : null;
}
