namespace Ranvesh.Game.Roster;

/// <summary>Any dog. The kills of the player's dogs count towards an achievement.</summary>
public class DogBreed : UnitControl
{
    public override bool HitCallBack(DamageContent dc, DamageTarget target, DamageBall.HitTargetDel hitTargetDel)
    {
        var counted = base.HitCallBack(dc, target, hitTargetDel);
        if (counted && KilledForPlayer(target))
            FightMain.CountTowards("Achievement_16");
        return counted;
    }
}
