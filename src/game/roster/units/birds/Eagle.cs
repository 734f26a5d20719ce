/*
 * Special counts the friends it takes into m_Damage, and Attack1 adds that to Atk until the next
 * Special or OnHide. The victims die later, when the effect that Sacrifice plays on them detaches.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Gives up the newest friends on its route to make a blow stronger.</summary>
public sealed class Eagle : UnitControl
{
    private const int m_MaxCount = 5;

    private int m_Damage;

    public override void Special()
    {
        m_Damage = 0;
        var considered = 0;
        foreach (var friend in fightMain.LivingUnits(m_Type, m_Route))
        {
            // The order of the tests matters: the eagle itself takes up no place, but others with
            // its UnitId do. If two of the first five friends are such, three are given up.
            if (friend == this || ++considered > m_MaxCount || friend.UnitId == UnitId)
                continue;
            m_Damage++;
            Sacrifice(friend);
        }
        if (m_Damage > 0)
            Audio("randomize_10");
    }

    public override FightObject? Attack1(AnimationTrigger.AniEvent aniEvent) =>
        GetDamageBall(aniEvent, GetDamageContent(Atk + m_Damage), setPos: true);

    public override void OnHide()
    {
        base.OnHide();
        m_Damage = 0;
    }

    private void Sacrifice(UnitControl friend)
    {
        // By the time the effect ends, either unit may have died or left, so both are checked
        // again then.
        var (eagle, victim) = (new Remembered(this), new Remembered(friend));
        friend
            .PlaySfx("Eagle_Sacrifice")
            ?.OnDetach = _ =>
            {
                if (eagle.Living is not null)
                    victim.Living?.GiveUpLife();
            };
    }
}
