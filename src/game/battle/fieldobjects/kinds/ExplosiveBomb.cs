namespace Ranvesh.Game.Battle;

/// <summary>The big bomb, whose kills count towards an achievement.</summary>
public sealed class ExplosiveBomb : SpecialObject
{
    public override bool HitCallBack(DamageContent dc, DamageTarget target, DamageBall.HitTargetDel hitTargetDel)
    {
        var hit = base.HitCallBack(dc, target, hitTargetDel);
        if (target is { GetUnitType: UnitType.Enemy, Hp: 0 })
            FightMain.CountTowards("Achievement_30");
        return hit;
    }
}
