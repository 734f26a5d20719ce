namespace Ranvesh.Game.Roster;

/// <summary>At half HP it turns into a brute, and cannot be hurt meanwhile.</summary>
public sealed class Rabbit : UnitControl
{
    private const string BruteId = "Unit_v48735";
    private const float BreakingPoint = 0.5f;

    private bool m_Transfiguration;

    public override bool OnDamage(
        int damage,
        UnitControl? fromUnit,
        DamageBall? damageBall,
        bool criticalStrike,
        bool playAni
    )
    {
        if (m_Transfiguration)
            return false;
        if (base.OnDamage(damage, fromUnit, damageBall, criticalStrike, playAni))
            return true;
        m_Transfiguration = HpProportion <= BreakingPoint;
        if (m_Transfiguration)
            AniPlay(AniType.Attack2);
        return false;
    }

    public override void Special()
    {
        if (DataManager.GetIdObject(BruteId) is Unit)
            TurnInto(BruteId);
    }

    // Fading out cut the change short, which would leave the rabbit unhurtable for good.
    public override void Enable(bool die)
    {
        base.Enable(die);
        if (m_Transfiguration)
            AniPlay(AniType.Attack2);
    }

    public override void OnHide()
    {
        m_Transfiguration = false;
        base.OnHide();
    }
}
