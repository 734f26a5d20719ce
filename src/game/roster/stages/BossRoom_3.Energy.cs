namespace Ranvesh.Game.Roster;

public sealed partial class BossRoom_3
{
    private const float FillRate = 0.5f;

    private readonly Sprite m_Energy = null!;
    private readonly Color m_OriginalColor = Color.FromBytes(74, 228, 228);
    private readonly Color m_TargetColor = Color.FromBytes(255, 253, 118);
    private float m_EnergyMax;

    /// <summary>The share of a full charge that there is, and the share that the bar shows.</summary>
    private float m_NowValue;
    private float m_ChangingValue;

    /// <summary>Lets the bar follow the charge. True when it has become full.</summary>
    private bool FillBar()
    {
        if (m_ChangingValue >= m_NowValue)
            return false;
        m_ChangingValue = MathF.Min(m_ChangingValue + FillRate * Time.Delta, m_NowValue);
        SetEnergy(m_ChangingValue);
        return m_ChangingValue == 1;
    }

    private void DrainBar()
    {
        m_ChangingValue = MathF.Max(m_ChangingValue - Time.Delta / m_AnimationLength, 0);
        SetEnergy(m_ChangingValue);
    }

    private void SetEnergy(float share)
    {
        m_Energy.Transform.LocalScale = m_Energy.Transform.LocalScale.WithX(m_EnergyMax * share);
        m_Energy.Color = Color.Lerp(m_OriginalColor, m_TargetColor, share);
    }
}
