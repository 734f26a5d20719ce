namespace Ranvesh.Game.Roster;

/// <summary>Never attacks; it turns into the first ordinary rival that hits it.</summary>
public sealed class Unknown : UnitControl
{
    private bool m_Change;
    private string m_UnitID = "";

    public override bool OnDamage(
        int damage,
        UnitControl? fromUnit,
        DamageBall? damageBall,
        bool criticalStrike,
        bool playAni
    )
    {
        if (!m_Change && fromUnit?.GetUnitType == RivalType && !fromUnit.HaveCareerType(CareerType.Elite))
        {
            (m_UnitID, m_Change) = (fromUnit.UnitId, true);
            AniPlay(AniType.Attack1);
        }
        return base.OnDamage(damage, fromUnit, damageBall, criticalStrike, playAni);
    }

    public override void Special()
    {
        Audio("powerup_3");
        TurnInto(m_UnitID);
    }

    // Fading out cut the change short, and no later hit would start it again.
    public override void Enable(bool die)
    {
        base.Enable(die);
        if (m_Change && !die)
            AniPlay(AniType.Attack1);
    }

    public override void OnHide()
    {
        (m_UnitID, m_Change) = ("", false);
        base.OnHide();
    }

    protected override void DefaultHitThere(SceneObject hitObj) => AniPlay(AniType.Walk, false);
}
