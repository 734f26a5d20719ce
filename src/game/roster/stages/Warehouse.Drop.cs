/*
 * Decides what a falling crate does to the units on its route. Fall sorts them into spared,
 * crushed and not yet reached, and m_TempList keeps the first two from being judged again until
 * Stop empties it. HitCallBack handles hits separately: a unit is hidden outright, and other
 * targets take the normal hit.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Roster;

public sealed partial class Warehouse
{
    private const int CrushingAtk = 999;
    private const float CrateReach = 0.63f;
    private const float SinkTime = 0.7f;

    /// <summary>A unit is measured at this share of its width beyond its middle, so one that sticks out is spared.</summary>
    private const float Overhang = 0.4f;

    /// <summary>The units that this drop has dealt with.</summary>
    private readonly List<UnitControl> m_TempList = [];

    private void Fall(int index)
    {
        foreach (var unit in fightMain.LivingUnits(UnitType.None, (Route)index))
        {
            if (m_TempList.Contains(unit))
                continue;
            if (IsSafe(unit))
            {
                // Being listed spares the unit for the rest of the drop, even if its protection
                // ends. One that is merely out of reach is not listed, and is tested again on the
                // next call.
                m_TempList.Add(unit);
            }
            else if (IsUnder(m_TrapPos[index], unit))
            {
                unit.AddSpecialState(StateType.ForceDrop, SinkTime, SinkTime);
                m_TempList.Add(unit);
            }
        }
    }

    private void Stop(bool _) => m_TempList.Clear();

    private static bool IsSafe(UnitControl unit) =>
        unit.InvalidDamageType(DamageContent.DamageType.Ground)
        || unit.HaveSpecialState(StateType.ForceDrop | StateType.Invincible)
        || unit.IsFade;

    private static bool IsUnder(Vector3 crate, UnitControl unit)
    {
        // Moves the measured point away from the crate. With a width of 1 and no other offset, a
        // unit 0.2 away is measured at 0.6 and caught, while one 0.3 away is measured at 0.7 and
        // spared.
        var outwards = Vector3.UnitX * MathF.CopySign(Overhang * unit.Width, unit.Position.X - crate.X);
        return Vector3.Distance(unit.Position + outwards, crate) <= CrateReach;
    }

    private static bool HitCallBack(DamageContent dc, DamageTarget target, DamageBall.HitTargetDel hit)
    {
        if (target is UnitControl unit)
            unit.OnHide();
        else
            hit(dc, target);
        return true;
    }
}
