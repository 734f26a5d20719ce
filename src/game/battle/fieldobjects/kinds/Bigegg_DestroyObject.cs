namespace Ranvesh.Game.Battle;

/// <summary>An egg that, unless it is broken first, hatches one hatchling for each living ally.</summary>
public sealed class Bigegg_DestroyObject : DestroyObject
{
    private const string Hatchling = "Unit_t22601";
    private const float Spread = 0.4f;
    private const float Lift = 0.1f;

    private bool m_Die;

    public override bool OnDamage(
        int damage,
        UnitControl? fromUnit,
        DamageBall? damageBall,
        bool criticalStrike,
        bool playAni
    )
    {
        // Noted beforehand, because a blow without an animation hides the egg within the call.
        m_Die |= damage != 0 && damage >= Hp && !m_Destroy;
        return base.OnDamage(damage, fromUnit, damageBall, criticalStrike, playAni);
    }

    public override void OnHide()
    {
        if (!m_Die && !Life.IsOver && fightMain.IsBattle)
            Hatch();
        m_Die = false;
        base.OnHide();
    }

    private void Hatch()
    {
        var count = Math.Max(fightMain.UnitCount(m_DC.Type, Route.Count), 1);
        for (var i = 0; i < count; i++)
        {
            if (fightMain.SetUnitObject(m_DC.Type, Hatchling, m_DC.UseRoute, false) is { } hatchling)
                hatchling.Transform.Position = Transform.Position + new Vector3(Rng.Range(-Spread, Spread), Lift, 0);
        }
    }
}
