namespace Ranvesh.Game.Roster;

/// <summary>A barrage that walks across the field in even steps, and then starts over.</summary>
public sealed class BossRoom_5_Target : SceneProjectile
{
    private readonly EmissionType m_EmissionType = EmissionType.LeftToRight;

    /// <summary>Half of the distance from the trap at which the walk ends.</summary>
    private readonly float m_MaximumRange = 3;
    private readonly float m_Spacing = 1;
    private Vector2 m_NowFixedPos;

    public enum EmissionType
    {
        LeftToRight,
        RightToLeft,
    }

    /// <summary>Each reading takes a step.</summary>
    public override Vector2 FixedPos
    {
        get
        {
            var point = m_NowFixedPos;
            m_NowFixedPos.X += m_EmissionType == EmissionType.LeftToRight ? m_Spacing : -m_Spacing;
            if (MathF.Abs(m_NowFixedPos.X) > 2 * m_MaximumRange)
                m_NowFixedPos = m_FixedPos;
            return point;
        }
    }

    public override void Init()
    {
        m_NowFixedPos = m_FixedPos;
        base.Init();
    }
}
