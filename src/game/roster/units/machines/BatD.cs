namespace Ranvesh.Game.Roster;

/// <summary>Is seen to dodge the shots that its template ignores.</summary>
public sealed class BatD : UnitControl
{
    public override bool InvalidDamageAction(DamageContent.DamageType type)
    {
        if (type == DamageContent.DamageType.Projectile)
            AniPlay("Dodge");
        return false;
    }
}
