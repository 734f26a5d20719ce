/*
 * After a successful base hit, places a second ball under the same parent at the same local
 * position and gives it this ball's m_DC.
 */
namespace Ranvesh.Game.Battle;

/// <summary>Bait: where it hits, a second ball follows.</summary>
public sealed class Tiger_Meat : DamageBall
{
    private const string FollowUp = "Tiger_Meat2";

    public override bool HitThere(DamageContent dc, DamageTarget target)
    {
        if (!base.HitThere(dc, target))
            return false;
        DataManager
            .GetFightObject<DamageBall>(FollowUp, Transform.Parent, Transform.LocalPosition)
            ?.Set(m_DC, FollowUp);
        return true;
    }
}
