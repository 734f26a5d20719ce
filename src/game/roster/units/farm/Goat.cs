/*
 * One attack event walks once through the living units of both sides on the route. Rivals take the
 * goat's attack as damage, and friends other than the goat recover the same amount.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Each of its attacks strikes every rival on its route, and heals every friend there.</summary>
public sealed class Goat : UnitControl
{
    public override FightObject? Attack1(AnimationTrigger.AniEvent aniEvent)
    {
        var (side, attack) = (m_Type, Atk);
        Audio(aniEvent.Audio);
        foreach (var unit in fightMain.LivingUnits(UnitType.None, m_Route))
        {
            if (unit.GetUnitType != side)
                Strike(unit, attack);
            else if (unit != this)
                unit.OnRecovery(attack);
        }
        return null;
    }

    private void Strike(UnitControl rival, int attack)
    {
        rival.OnDamage(attack, this, null, out var damaged);
        // The sound is played only for a blow that did damage, and only if the rival is still
        // active after it.
        if (damaged && rival.SceneObject.IsActive)
            rival.PlaySfx("Goat");
    }
}
