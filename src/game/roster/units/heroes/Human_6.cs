namespace Ranvesh.Game.Roster;

/// <summary>The hero's last form, who looses one arrow and walks past everyone to the fortress.</summary>
public sealed class Human_6() : FuseUnit(m_ShootTime)
{
    private const float m_ShootTime = 1.5f;

    public override MaskType UseMaskType => MaskType.OnlyFortress;
}
