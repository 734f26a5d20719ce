namespace Ranvesh.Game.Battle;

/// <summary>Each of its first three hits makes the following ones stronger by 1.</summary>
public sealed class DamageStackup : DamageBall
{
    private const int m_MaxHitCount = 3;

    private int m_HitCount;

    public override bool HitThere(DamageContent dc, DamageTarget target)
    {
        if (!base.HitThere(dc, target))
            return false;
        if (m_HitCount < m_MaxHitCount)
        {
            m_HitCount++;
            m_DC = dc with { Atk = dc.Attack + 1 };
        }
        return true;
    }

    public override void OnHide()
    {
        m_HitCount = 0;
        base.OnHide();
    }
}
