namespace Ranvesh.Game.Battle;

/// <summary>Does no harm: the unit that it hits blinks a stretch forward.</summary>
public sealed class Transfer : DamageBall
{
    private const float Distance = 1.5f;

    public override bool HitThere(DamageContent dc, DamageTarget target)
    {
        if (target is not UnitControl { GetUnitType: not UnitType.None } unit)
            return false;
        FightMain.Warp(unit, () => unit.Transform.Position + unit.Direction * Distance);
        return true;
    }
}
