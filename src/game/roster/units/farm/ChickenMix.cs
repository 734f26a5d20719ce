/*
 * Init makes the egg neutral and starts its countdown of 2. When that runs out, OnUpdate summons
 * the hen or the rooster at the egg's position, throws it with a knock, and takes the egg off the
 * field.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Roster;

/// <summary>An egg that runs through everyone, and then hatches into the hen or the rooster.</summary>
public sealed class ChickenMix : UnitControl
{
    private const float m_StartTime = 2;
    private const string HenId = "Unit_h53849";
    private const string RoosterId = "Unit_a15588";
    private const float HatchTime = 1;
    private const float HatchForce = 250;

    private readonly Countdown m_Time = new(m_StartTime);

    public override MaskType UseMaskType => MaskType.OnlyFortress;

    public override void Init(
        Route route,
        UnitType type,
        Unit unit,
        Action<UnitControl>? onHide,
        Action<UnitControl>? dieCallBack
    )
    {
        base.Init(route, type, unit, onHide, dieCallBack);
        ObjLayer(neutral: true);
        // Reset at the start of each life, so a reused egg has its full time to run.
        m_Time.Reset();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (!m_Time.RunsOut(DeltaTime))
            return;
        fightMain.PlaySfx("Hatch", Position);
        // A draw of 1 gives the rooster, anything else the hen. If nothing is summoned, the knock
        // is skipped and the egg leaves all the same.
        Summon(Rng.Range(0, 2) == 1 ? RoosterId : HenId, Position)
            ?.AddSpecialState(StateType.Knock, HatchTime, HatchForce);
        LeaveTheField();
    }
}
