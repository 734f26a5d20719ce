/*
 * These are the machine's attacks, all confined to the route it is on. ActionStart, which Init
 * hands out as a delegate, measures the animals there, triggers a drawn animation and returns the
 * pause before the next call. The clip's events then call the Attack methods, and ReleaseTheClip
 * for whoever Attack1 has caught. Positions and m_Route are read again at that moment, so an
 * attack can find the field changed since the draw.
 */
using AniEvent = Ranvesh.Game.Battle.AnimationTrigger.AniEvent;

namespace Ranvesh.Game.Roster;

public sealed partial class BossRabbit
{
    private const float ClawReach = 0.3f;
    private const float AimReach = 0.5f;
    private const float SlamReach = 0.7f;
    private const int Crowd = 3;
    private const float HoldTime = 10;
    private const int SlamAtk = 2;
    private const int MineAtk = 1;

    /// <summary>Its only child is the unit in the claw.</summary>
    private readonly Transform m_Catch = null!;

    /// <summary>Starts an action that suits the animals on its route, and returns the seconds until the next.</summary>
    public float ActionStart()
    {
        // On an empty route nearest stays at MaxValue, which closes every row with a reach and
        // leaves only Switch.
        var (count, nearest) = (0, float.MaxValue);
        foreach (var unit in Fight.LivingUnits(UnitType.Friendly, m_Route))
            (count, nearest) = (count + 1, MathF.Min(nearest, unit.DistanceTo(Transform)));

        // One animal at 0.25 opens all but the slam, so the claw has 2 chances in 5. Three animals
        // that are all beyond 0.7 open nothing: action is null and the machine looks again after a
        // second.
        var action = BossMoves.Draw(
            (AniType.Attack1, nearest <= ClawReach, Weight: 2),
            (AniType.Attack2, nearest <= AimReach, Weight: 1),
            (AniType.Attack4, nearest <= AimReach, Weight: 1),
            (AniType.Attack3, nearest <= SlamReach && count >= Crowd, Weight: 1),
            (AniType.Switch, count < Crowd, Weight: 1)
        );
        if (action is not null)
            AniPlay(action.Value);
        return WaitAfter(action);
    }

    /// <summary>The claw closes on the newest animal within its reach.</summary>
    public FightObject? Attack1(AniEvent aniEvent)
    {
        foreach (var unit in Fight.LivingUnits(UnitType.Friendly, m_Route))
        {
            // Checked again because the animal may have moved since ActionStart measured it.
            if (unit.DistanceTo(Transform) > ClawReach)
                continue;
            unit.Transform.SetParent(m_Catch, keepWorldPosition: true);
            unit.AddSpecialState(SpecialState.StateType.Stop, HoldTime, 0);
            // The unit now hangs from the claw, so physics must not move it as well.
            unit.GetRigidbody.IsKinematic = true;
            unit.SetUpdateGroundEveryFrame(true);
            break;
        }
        return null;
    }

    /// <summary>Whoever is in the claw leaves the field, without dying.</summary>
    public FightObject? ReleaseTheClip(AniEvent aniEvent)
    {
        // The claw is empty when Attack1 found nobody within reach.
        if (m_Catch.Children is [var caught, ..])
            caught.SceneObject.Get<UnitControl>()?.OnHide();
        return null;
    }

    public FightObject? Attack2(AniEvent aniEvent) => Shoot(aniEvent, atk: 0);

    public FightObject? Attack3(AniEvent aniEvent) => Shoot(aniEvent, SlamAtk);

    public FightObject? Attack4(AniEvent aniEvent) =>
        SpecialObject.Spawn(
            aniEvent.DamageBallPrefab,
            Transform.Position + aniEvent.Pos,
            GetDC(aniEvent.DamageType) with
            {
                Atk = MineAtk,
            }
        );

    public DamageBall? SetDamageBallPos(AniEvent aniEvent) => BossMoves.TakeBall(Fight, Transform, aniEvent);

    /// <summary>
    /// The attack is 0 here; callers put in their own using a with expression. The route is the
    /// current one, so after a Switch the damage belongs to the new route.
    /// </summary>
    public DamageContent GetDC(DamageContent.DamageType type) =>
        DamageContent.Of(0, UnitType.Enemy, m_Route) with
        {
            UseDamageType = type,
        };

    private static float WaitAfter(AniType? action) =>
        action switch
        {
            AniType.Attack1 or AniType.Attack4 => 3,
            AniType.Attack2 => 4,
            AniType.Attack3 => 5,
            AniType.Switch => 3.5f,
            _ => 1,
        };

    private DamageBall? Shoot(AniEvent aniEvent, int atk)
    {
        var ball = SetDamageBallPos(aniEvent);
        ball?.Set(GetDC(aniEvent.DamageType) with { Atk = atk }, aniEvent.DamageBallPrefab);
        return ball;
    }
}
