/*
 * Moves units between routes through a pair of gates. When the timer runs out, onUpdate opens the
 * entrance, whose activation hides the units near it and stores them in m_TempList. Its finish
 * calls OpenExit, which opens a second gate on the other route if anyone was taken, and LetOut
 * then shows them there and empties the list. m_PosValue holds the place of the gate chosen last,
 * and each callback keeps its own copy.
 */
namespace Ranvesh.Game.Roster;

/// <summary>A gate opens every eight seconds, and whoever stands in it comes out of another on the other route.</summary>
public sealed class Planet_1 : ScenesControl
{
    private const float m_TriggerTime = 8;
    private const float GateRange = 1.8f;
    private const float GateReach = 0.6f;
    private const float GateSetBack = 0.1f;
    private const float ArrivalSpread = 0.2f;

    /// <summary>The units between the two gates.</summary>
    private readonly List<(UnitControl Unit, Lifetime Life)> m_TempList = [];
    private float m_Time = m_TriggerTime;
    private PosValue m_PosValue;

    public override void Clear()
    {
        base.Clear();
        m_Time = m_TriggerTime;
        m_TempList.Clear();
    }

    protected override void repeatedlyInit()
    {
        SetPos(Route.Count);
        fightMain.Warn(m_PosValue.Pos, m_Time);
    }

    protected override void onUpdate()
    {
        m_Time -= Time.Delta;
        if (m_Time > 0)
            return;
        m_Time = m_TriggerTime;
        // Both gates share m_TempList, so no new entrance opens while units are still in transit.
        // The next attempt is another 8 seconds away.
        if (m_TempList.Count > 0)
            return;
        // OpenExit will overwrite m_PosValue, and the callbacks still need the place where this
        // gate opened.
        var entrance = m_PosValue;
        OpenGate("ArbitraryGate_1", entrance, () => TakeIn(entrance), () => OpenExit(entrance.Route));
    }

    /// <summary>Chooses the next gate's place: on the other route than this one, or for all routes on either.</summary>
    private void SetPos(Route useRoute)
    {
        var route = useRoute switch
        {
            Route.Route1 => Route.Route2,
            Route.Route2 => Route.Route1,
            _ => FightMain.EitherRoute(),
        };
        // The route goes in by reference, so the one stored below is whatever GetRouteDepth leaves
        // in it.
        var lane = fightMain.GetRouteDepth(ref route);
        m_PosValue = new PosValue(lane.WithX(Rng.Range(-GateRange, GateRange)), route);
    }

    private static void OpenGate(string name, PosValue place, Action activation, Action? finish)
    {
        var spawned = DataManager.GetSpecialObject(name);
        // An object of another kind is hidden again, and neither callback will run for it.
        if (spawned is not ArbitraryGate gate)
        {
            spawned?.OnHide();
            return;
        }
        gate.Transform.Position = place.Pos + Vector3.UnitZ * GateSetBack;
        gate.Set(DamageContent.Of(0, UnitType.None, place.Route), name, activation, finish);
    }

    private void TakeIn(PosValue gate)
    {
        foreach (var unit in fightMain.LivingUnits(UnitType.None, gate.Route))
        {
            // Leaves out units that are fading, already taken, or more than 0.6 from the gate.
            if (
                unit.IsFade
                || m_TempList.Contains((unit, unit.Life))
                || Vector3.Distance(unit.Position, gate.Pos) > GateReach
            )
                continue;
            unit.Transparency(true);
            // The Life is stored beside the unit so that LetOut can tell whether it ended on the
            // way.
            m_TempList.Add((unit, unit.Life));
        }
        fightMain.Audio("randomize_6");
    }

    private void OpenExit(Route from)
    {
        // With nobody inside no exit is needed, and only the next entrance is chosen.
        if (m_TempList.Count > 0)
        {
            SetPos(from);
            // Copied because repeatedlyInit, at the end of this method, already puts the next
            // entrance into m_PosValue.
            var exit = m_PosValue;
            OpenGate("ArbitraryGate_2", exit, () => LetOut(exit), null);
            fightMain.Audio("randomize_1");
        }
        repeatedlyInit();
    }

    private void LetOut(PosValue gate)
    {
        foreach (var (unit, life) in m_TempList)
        {
            // A unit whose stored Life has ended is neither moved nor shown.
            if (life.IsOver)
                continue;
            // The position is left alone here because the next line places the unit within 0.2 of
            // the exit.
            unit.SetRoute(gate.Route, setPos: false);
            unit.Position = gate.Pos + Vector3.UnitX * Rng.Range(-ArrivalSpread, ArrivalSpread);
            unit.Transparency(false);
        }
        m_TempList.Clear();
    }

    private readonly record struct PosValue(Vector3 Pos, Route Route);
}
