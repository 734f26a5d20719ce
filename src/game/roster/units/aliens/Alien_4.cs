/*
 * Attack1 chooses its target only at the clip's event, at random among the rivals on its route,
 * and not from the hit that began the attack.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Strikes any one of the rivals within its reach, whoever stands in front.</summary>
public sealed class Alien_4 : UnitControl
{
    private const float ExtraReach = 0.2f;

    private Vector3 m_HitPos;

    public override FightObject? Attack1(AnimationTrigger.AniEvent aniEvent)
    {
        var rivals = Rivals(m_Route);
        // Runs backwards, because a removal moves later entries down and a forward loop would skip
        // one.
        for (var i = rivals.Count - 1; i >= 0; i--)
            if (DistanceTo(rivals[i].Transform) > AttackDis + ExtraReach)
                rivals.Remove(rivals[i]);
        return PlaceObject(aniEvent.DamageBallPrefab, rivals.Random()?.Position ?? m_HitPos);
    }

    protected override void DefaultHitThere(SceneObject hitObj)
    {
        base.DefaultHitThere(hitObj);
        m_HitPos = hitObj.Transform.Position;
    }
}
