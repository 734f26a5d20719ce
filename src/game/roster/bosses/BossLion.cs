/*
 * Action weighs the numbers on the field against the life that is left, and StartMove triggers the
 * animation of the drawn row. The clip's event then calls the Attack method, which also has to
 * supply the wait, since Action reports 0. Waves get theirs through CallWave, the fireball and the
 * rally through AddWaitTime.
 */
using AniEvent = Ranvesh.Game.Battle.AnimationTrigger.AniEvent;

namespace Ranvesh.Game.Roster;

/// <summary>Calls every wave itself, spits fire at the leading animal, and roars its army on.</summary>
public sealed class BossLion : BossAniTrigger
{
    private const int GuardGroup = 3;
    private const int ChargeGroup = 4;
    private const float GuardShare = 0.3f;
    private const int FireballAtk = 5;
    private const float FireballWait = 3;
    private const int RallyCrowd = 4;
    private const float RallyTime = 5;
    private const int RallyAtk = 2;
    private const float RallySpeed = 1.5f;

    private static readonly Vector3 MiddleOfField = new(0, -1.3f, 0);

    public override string AchievementID => "Achievement_01";

    public override DamageBall? Attack1(AniEvent aniEvent) => CallWave(FightMain.DrawnGroup, Route.Route1);

    public override DamageBall? Attack2(AniEvent aniEvent)
    {
        var ball = SetDamageBallPos(aniEvent, out var point);
        ball?.Set(Blow(FireballAtk), aniEvent.DamageBallPrefab);
        // The target is looked up as the ball leaves, when the animals that opened this move may
        // be gone; the middle of the field then stands in. Without a ball nothing here is
        // evaluated, but the wait below still ends the motion.
        ball?.SetMoveDirection((NearestFriendly(out _)?.Position ?? MiddleOfField) - point);
        AddWaitTime(FireballWait);
        return ball;
    }

    public override DamageBall? Attack3(AniEvent aniEvent) => CallWave(ChargeGroup, Route.Route1);

    public override DamageBall? Attack4(AniEvent aniEvent)
    {
        foreach (var unit in GetFightMain.LivingUnits(UnitType.Enemy))
        {
            unit.AddSpecialState(SpecialState.StateType.AtkUp, RallyTime, RallyAtk);
            unit.AddSpecialState(SpecialState.StateType.Speed, RallyTime, RallySpeed);
        }
        AddWaitTime(RallyTime);
        return null;
    }

    public override DamageBall? Attack5(AniEvent aniEvent) => CallWave(GuardGroup, Route.Route1);

    protected override bool Action(out float waitTime, out bool inMotion)
    {
        GetFightMain.UnitCount(out var friendly, out var enemy, Route.Count);
        var hasRoom = enemy < GetFightMain.EnemyUpperLimit;
        waitTime = 0;
        // The guard row ignores hasRoom, so it opens even on a full field. With room, three
        // enemies, two animals and 0.2 of its life left, all rows but the rally are open: 15 out
        // of 45, one draw in three, calls the guard.
        return inMotion = StartMove(
            (AniType.Attack1, hasRoom, Weight: 10),
            (AniType.Attack2, friendly > 0 && enemy > 0, Weight: 10),
            (AniType.Attack3, hasRoom && enemy > friendly, Weight: 10),
            (AniType.Attack4, enemy >= RallyCrowd, Weight: 10),
            (AniType.Attack5, Share <= GuardShare, Weight: 15)
        );
    }
}
