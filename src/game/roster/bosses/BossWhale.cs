/*
 * Action either starts a wave directly, with a wait from EnemyStart and no motion, or draws an
 * animated move whose Attack method runs from the clip's event and supplies the wait itself. The
 * breaker and the torpedo share Shoot. The spout works in two stages: its effect plays first, and
 * only when that detaches does MarkAnAnimal choose a target.
 */
using AniEvent = Ranvesh.Game.Battle.AnimationTrigger.AniEvent;

namespace Ranvesh.Game.Roster;

/// <summary>Calls waves half of the time. Otherwise it spouts, slaps up a breaker or launches a torpedo.</summary>
public sealed class BossWhale : BossAniTrigger
{
    private const float SpoutShare = 0.5f;
    private const int SpoutAtk = 1;
    private const float SpoutWait = 4;
    private const float BreakerReach = 1.7f;
    private const int BreakerAtk = 1;
    private const float BreakerWait = 1;
    private const int TorpedoAtk = 3;
    private const float TorpedoWait = 3;
    private const float GuardShare = 0.4f;
    private const int GuardGroup = 5;

    public override string AchievementID => "Achievement_02";

    public override DamageBall? Attack1(AniEvent aniEvent)
    {
        if (BossMoves.TakeSfx(Transform, aniEvent) is { } spout)
        {
            // Captured now, so that the callback asks about the battle in which the spout began.
            var battle = GetFightMain.Lifetime;
            spout.OnDetach = _ =>
            {
                // The effect also ends when the field is swept.
                if (!battle.IsOver)
                    MarkAnAnimal(aniEvent.DamageBallPrefab);
            };
            spout.Play();
        }
        else
        {
            // With no effect to wait for, the mark is placed at once.
            MarkAnAnimal(aniEvent.DamageBallPrefab);
        }
        AddWaitTime(SpoutWait);
        return null;
    }

    public override DamageBall? Attack2(AniEvent aniEvent) => Shoot(aniEvent, BreakerAtk, BreakerWait);

    public override DamageBall? Attack3(AniEvent aniEvent) => Shoot(aniEvent, TorpedoAtk, TorpedoWait);

    public override DamageBall? Attack4(AniEvent aniEvent) => CallWave(GuardGroup, Route.Route1);

    protected override bool Action(out float waitTime, out bool inMotion)
    {
        GetFightMain.UnitCount(out var friendly, out var enemy, Route.Count);
        (waitTime, inMotion) = (0, false);
        // With either side absent it is always a wave. A full field then returns false, so nothing
        // starts on this call.
        if (Rng.Range(0, 2) == 1 || friendly == 0 || enemy == 0)
        {
            if (enemy >= GetFightMain.EnemyUpperLimit)
                return false;
            waitTime = EnemyStart(Route.Route1);
            return true;
        }
        // The torpedo row is always open, so a move always starts here. With 0.3 of its life left,
        // an animal within 1.7 and fewer enemies than animals, all rows are open and the breaker
        // has 20 chances in 55.
        return inMotion = StartMove(
            (AniType.Attack1, Share <= SpoutShare, Weight: 10),
            (AniType.Attack2, HasFriendlyWithin(BreakerReach), Weight: 20),
            (AniType.Attack3, true, Weight: 10),
            (AniType.Attack4, Share <= GuardShare && enemy < friendly, Weight: 15)
        );
    }

    private DamageBall? Shoot(AniEvent aniEvent, int atk, float wait)
    {
        var ball = SetDamageBallPos(aniEvent);
        ball?.Set(Blow(atk), aniEvent.DamageBallPrefab);
        // Added even when there was no ball, or the motion would not end.
        AddWaitTime(wait);
        return ball;
    }

    private void MarkAnAnimal(string mark)
    {
        // The animals may all have died while the spout played; the mark then lands at x 0. Its
        // height is the floor's, whatever the height of the animal.
        var place = GetFightMain.GetRandomUnit(UnitType.Friendly, Route.Count)?.Position ?? Vector3.Zero;
        SpecialObject.Spawn(mark, place.WithY(GetFightMain.FloorHeight(Route.Route1)), Blow(SpoutAtk));
    }
}
