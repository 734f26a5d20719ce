namespace Ranvesh.Game.Roster;

/// <summary>The hero's first form, whose kills within one battle count towards an achievement.</summary>
public sealed class Human_0 : UnitControl
{
    private static BattleTally? m_KillCount;

    public override bool HitCallBack(DamageContent dc, DamageTarget target, DamageBall.HitTargetDel hitTargetDel)
    {
        var counted = base.HitCallBack(dc, target, hitTargetDel);
        if (counted && KilledForPlayer(target))
            FightMain.CountTowards("Achievement_20", (m_KillCount ??= new()).Add());
        return counted;
    }
}
