/*
 * Flies a saucer along a route, halts it near one unit and swaps a unit under its beam. Set picks
 * the target; OnUpdate waits until the saucer is close, then sets m_Start, which keeps Move from
 * advancing it while the animation plays. The animation's event calls Action1, which makes the
 * swap, and its end calls ActionEnd, which lets the saucer fly on.
 */
namespace Ranvesh.Game.Battle;

/// <summary>A flying saucer that stops over a unit of its route and swaps it for an alien.</summary>
public sealed class Ufo : MoveControl
{
    private const float Lead = 0.3f;
    private const float StopDistance = 0.15f;
    private const float BeamRadius = 0.3f;

    private static readonly (string Id, int Weight)[] Aliens =
    [
        ("Unit_b59946", 4),
        ("Unit_e52277", 3),
        ("Unit_m98156", 2),
        ("Unit_q41746", 1),
    ];

    /// <summary>What a unit may be swapped for.</summary>
    public static IEnumerable<string> AlienIds => Aliens.Select(alien => alien.Id);

    private readonly Animator m_Animator = null!;
    private readonly AnimationTrigger m_AT = null!;
    private bool m_Start;
    private UnitControl? m_Target;
    private Lifetime? targetLife;
    private Route m_Route;

    public void Set(string prefabName, Route route)
    {
        // The handlers stay with the pooled object, so they are registered only when it has none
        // yet.
        if (!m_AT.Initialization)
            m_AT.SetAction(ActionEnd, null, null, [Action1]);
        SetDirection(UnitType.None);
        Set(prefabName);
        // RandomUnitOnRoute reads m_Route, so it has to be set before the target is drawn.
        m_Route = route;
        m_Target = RandomUnitOnRoute(_ => true);
        targetLife = m_Target?.Life;
        if (m_Target is null)
            OnHide();
        else
            StartUpdating();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (m_Target is null || targetLife is { IsOver: true })
            return;
        // For a unit at X 2 moving with direction -1 the aim is X 1.7, ahead of its walk, and the
        // saucer halts within 0.15 of that.
        var aim = m_Target.Transform.Position + (m_Target.IsMove ? m_Target.Direction * Lead : Vector3.Zero);
        if (Vector3.Distance(aim, Transform.Position) > StopDistance)
            return;
        m_Animator.SetTrigger("Start");
        m_Target = null;
        m_Start = true;
    }

    public override void Move(float deltaTime)
    {
        if (!m_Start)
            base.Move(deltaTime);
        // Runs even while the saucer is halted, or the animation would not get to ActionEnd.
        m_Animator.Step(deltaTime);
    }

    public FightObject? Action1(AnimationTrigger.AniEvent aniEvent)
    {
        // Drawn again from the units in the beam, so the victim need not be the target that
        // stopped the saucer.
        if (RandomUnitOnRoute(IsInBeam) is not { } victim)
            return null;
        // Copied now because the callback may run later, when the unit has moved or the saucer
        // serves another route.
        var (position, route, alienId) = (victim.Transform.Position, m_Route, DrawAlien());
        victim.Transparency(
            true,
            () =>
            {
                if (fightMain.SetUnitObject(victim.GetUnitType, alienId, route, false) is { } alien)
                {
                    alien.Transform.Position = position;
                    victim.OnHide();
                }
                else
                {
                    victim.Transparency(false);
                }
            }
        );
        return null;
    }

    public void ActionEnd() => m_Start = false;

    public override void OnHide()
    {
        m_Start = false;
        m_Animator.SetTrigger("Reset");
        m_Target = null;
        base.OnHide();
    }

    private static string DrawAlien()
    {
        var machine = RandomMachine.Acquire();
        foreach (var (id, weight) in Aliens)
            machine.Add(id, weight);
        var drawn = (string)machine.Get(1, RandomMachine.Type.Normal)[0];
        RandomMachine.Release(machine);
        return drawn;
    }

    private bool IsInBeam(UnitControl unit) =>
        !unit.IsFade
        && unit.SceneObject.IsActive
        && Vector3.Distance(unit.Transform.Position, Transform.Position) <= BeamRadius;

    private UnitControl? RandomUnitOnRoute(Func<UnitControl, bool> qualifies)
    {
        var units = fightMain.GetOnePartyList(UnitType.None, m_Route).Where(qualifies).ToList();
        return units.Count > 0 ? units[Rng.Range(0, units.Count)] : null;
    }
}
