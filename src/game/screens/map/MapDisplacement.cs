namespace Ranvesh.Game.Screens;

/// <summary>Parallax: shifts layers of the map by a share of the scrolling.</summary>
public sealed class MapDisplacement : Component
{
    private readonly DisplacementTarget[] m_Target = [];

    public void OnUpdate(Vector3 followTarget)
    {
        foreach (var (target, moveSpeed) in m_Target)
            target?.LocalPosition = followTarget * moveSpeed;
    }

    /// <summary>A layer. With a negative speed it lags, and so seems far away.</summary>
    public record struct DisplacementTarget(Transform? Target, float MoveSpeed);
}
