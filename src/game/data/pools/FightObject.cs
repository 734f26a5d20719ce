namespace Ranvesh.Game.Data;

/// <summary>A pooled object of the battle.</summary>
public interface FightObject
{
    /// <summary>The key of the pool that it came from.</summary>
    string Path { get; }

    SceneObject SceneObject { get; }

    void Init();

    void OnUpdate();

    /// <summary>Ends its part in the battle: it stops, resets itself and goes back to its pool.</summary>
    void OnHide();
}
