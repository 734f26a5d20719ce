/*
 * DefaultHitThere picks a clip by chance and then by distance, and the attack methods place the
 * traps or deal the pounce. Both use fixed attack values instead of the tiger's own.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Pounces on a near rival, has another attack for a far one, and now and then scatters traps.</summary>
public sealed class TigerE : UnitControl
{
    private const int TrapsOneIn = 4;
    private const int TrapCount = 4;
    private const int TrapAttack = 1;
    private const float TrapSpread = 3;
    private const float PounceRange = 0.7f;
    private const int PounceAttack = 5;

    public override FightObject? Attack3(AnimationTrigger.AniEvent aniEvent)
    {
        for (var i = 0; i < TrapCount; i++)
        {
            // Each trap draws its own route and X, so they can land far from the tiger and on
            // different routes.
            var floor = fightMain.GetRouteDepth((Route)Rng.Range(0, (int)Route.Count));
            PlaceObject(aniEvent.DamageBallPrefab, floor.WithX(Rng.Range(-TrapSpread, TrapSpread)), TrapAttack);
        }
        return null;
    }

    public override FightObject? Attack4(AnimationTrigger.AniEvent aniEvent) =>
        GetDamageBall(aniEvent, GetDamageContent(PounceAttack), setPos: true);

    protected override void DefaultHitThere(SceneObject hitObj)
    {
        // The roll comes before the distance check, so traps can follow at any range. Otherwise
        // 0.7 still counts as near.
        if (Rng.Range(0, TrapsOneIn) == 0)
            AniPlay(AniType.Attack2);
        else
            AniPlay(DistanceTo(hitObj.Transform) <= PounceRange ? AniType.Attack3 : AniType.Attack1);
    }
}
