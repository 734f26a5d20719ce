/*
 * Picks the rabbit's moves from the balance of units on the field, and carries them out when the
 * animation reaches its event. Action hands StartMove four candidates, each with a condition and a
 * weight, and the Attack method of the same name does the work later. Action itself leaves
 * waitTime at 0, so the pauses after traps and saws come from the attacks.
 */
using AniEvent = Ranvesh.Game.Battle.AnimationTrigger.AniEvent;

namespace Ranvesh.Game.Roster;

/// <summary>Works both routes at once: calls their waves, springs traps under them and rolls saws down them.</summary>
public sealed class Boss_Rabbit_1 : BossAniTrigger
{
    private const string WinOnDifficult = "Achievement_17";
    private const int GuardGroup = 3;
    private const int TrapAtk = 3;
    private const float TrapWait = 3;
    private const float SawReach = 4;
    private const int SawAtk = 2;
    private const float SawWait = 2;

    private readonly TrapPos[] m_TrapPos = [];

    public override string AchievementID => "Achievement_23";

    private static ReadOnlySpan<Route> BothRoutes => [Route.Route1, Route.Route2];

    public override DamageBall? Attack1(AniEvent aniEvent) => CallWave(FightMain.DrawnGroup, BothRoutes);

    public override DamageBall? Attack2(AniEvent aniEvent)
    {
        // A trap without a transform has nowhere to spring and is passed over. The wait below is
        // added even if no trap was spawned.
        foreach (var trap in m_TrapPos)
            if (trap.m_Transform is { } point)
                SpecialObject.Spawn(aniEvent.DamageBallPrefab, point.Position, Blow(TrapAtk, trap.m_Route));
        AddWaitTime(TrapWait);
        return null;
    }

    public override DamageBall? Attack3(AniEvent aniEvent)
    {
        // One saw starts from the enemy's point on each route, and its blow carries that route.
        foreach (var route in BothRoutes)
            ShootFrom(GetFightMain.GetPoint(UnitType.Enemy, route), aniEvent, Blow(SawAtk, route));
        AddWaitTime(SawWait);
        return null;
    }

    public override DamageBall? Attack4(AniEvent aniEvent) => CallWave(GuardGroup, BothRoutes);

    /// <summary>Beating the rabbit, in either of its battles, counts twice on the hardest difficulty.</summary>
    internal static void CountWinOnDifficult(AchievementSave save)
    {
        if (DataManager.GetMain().Difficulty == DifficultyLevel.Difficult)
            save.AddValue(WinOnDifficult);
    }

    protected override void RespectiveAchievement(AchievementSave save) => CountWinOnDifficult(save);

    protected override bool Action(out float waitTime, out bool inMotion)
    {
        GetFightMain.UnitCount(out var friendly, out var enemy, Route.Count);
        // An empty field counts as needing troops, so 0 against 0 allows the waves, while 3
        // against 3 does not.
        var needsTroops = enemy == 0 || enemy < friendly;
        waitTime = 0;
        // Two friendly units against one enemy, with none in reach, leave Attack1, Attack4 and
        // Attack2 at weights 3, 1 and 1. With no friendly units and two enemies no condition
        // holds.
        return inMotion = StartMove(
            (AniType.Attack1, needsTroops, Weight: 3),
            (AniType.Attack4, needsTroops, Weight: 1),
            (AniType.Attack2, friendly > 0, Weight: 1),
            (AniType.Attack3, friendly >= enemy && HasFriendlyWithin(SawReach), Weight: 2)
        );
    }

    /// <summary>Where a trap springs, and the route that it lies on.</summary>
    public struct TrapPos
    {
        public Transform? m_Transform;
        public Route m_Route;

        /// <summary>
        /// This drops the transform as well as the route, so Attack2 skips a trap left in this
        /// state.
        /// </summary>
        public void Set() => this = default;
    }
}
