/*
 * Action counts the units, draws one open move by weight and triggers its animation; the clip's
 * event calls the matching Attack method later. Units can die in between, so the attacks look up
 * their targets afresh. Each attack also calls AddWaitTime, even when it finds no target, because
 * Action leaves waitTime at 0 and the motion has to be ended there.
 */
using AniEvent = Ranvesh.Game.Battle.AnimationTrigger.AniEvent;

namespace Ranvesh.Game.Roster;

/// <summary>Rains slime on the animals, backs its machines with turrets and repairs, and gums up the conveyor.</summary>
public sealed class BossBlobfish : BossAniTrigger
{
    private const string SlimeCard = "Effect_y29932";
    private const float MoveWait = 2;
    private const float DropHeight = 3;
    private const int SlimeTargets = 3;
    private const float SlimeLead = 0.6f;
    private const int TurretAtk = 1;
    private const float TurretSetBack = 1;
    private const int RepairCrowd = 4;
    private const float RepairWait = 3;

    public override string AchievementID => "Achievement_21";
    public override bool AutoGenerateEnemy => true;

    public override DamageBall? Attack1(AniEvent aniEvent)
    {
        // Limits the balls, not the search: five animals get three balls, a single one gets one.
        var left = SlimeTargets;
        foreach (var unit in GetFightMain.LivingUnits(UnitType.Friendly))
            if (left-- > 0)
                DropBy(unit, unit.IsMove ? SlimeLead : 0, aniEvent, atk: 0);
        AddWaitTime(MoveWait);
        return null;
    }

    public override DamageBall? Attack2(AniEvent aniEvent)
    {
        var unit = GetFightMain.GetRandomUnit(UnitType.Enemy, Route.Count);
        // Null when the last enemy died after the draw; the wait of 0 still ends the motion.
        AddWaitTime(unit is null ? 0 : MoveWait);
        return unit is null ? null : DropBy(unit, TurretSetBack, aniEvent, TurretAtk);
    }

    public override DamageBall? Attack3(AniEvent aniEvent)
    {
        foreach (var unit in GetFightMain.LivingUnits(UnitType.Enemy))
            unit.AddSpecialState(new SpecialState(SpecialState.StateType.Recovery, 0, 1, 1));
        AddWaitTime(RepairWait);
        return null;
    }

    public override DamageBall? Attack4(AniEvent aniEvent)
    {
        GetFightMain.InsertCardPile(SlimeCard);
        AddWaitTime(MoveWait);
        return null;
    }

    protected override bool Action(out float waitTime, out bool inMotion)
    {
        GetFightMain.UnitCount(out var friendly, out var enemy, Route.Count);
        waitTime = 0;
        // With two animals and four enemies every row is open and the weights add up to 7, so the
        // repairs come up 2 times in 7. The card row has no condition, so an empty field still
        // gets a move.
        return inMotion = StartMove(
            (AniType.Attack1, friendly > 0, Weight: 2),
            (AniType.Attack2, enemy > 0, Weight: 2),
            (AniType.Attack3, enemy >= RepairCrowd, Weight: 2),
            (AniType.Attack4, true, Weight: 1)
        );
    }

    private DamageBall? DropBy(UnitControl unit, float toTheRight, AniEvent aniEvent, int atk)
    {
        // A walking animal at x 1 has its slime start at x 1.6, three units above it.
        var point = unit.Position + new Vector3(toTheRight, DropHeight, 0);
        return ShootFrom(point, aniEvent, Blow(atk, unit.GetRoute) with { UseDamageType = aniEvent.DamageType });
    }
}
