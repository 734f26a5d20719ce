/*
 * Gives the unit a shield state of time 6 and 10 points as it enters, once base.Init has set the
 * unit up.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Roster;

/// <summary>Enters the field behind a shield.</summary>
public sealed class Hermitcrab : UnitControl
{
    private const float ShieldTime = 6;
    private const int ShieldPoints = 10;

    public override void Init(
        Route route,
        UnitType type,
        Unit unit,
        Action<UnitControl>? onHide,
        Action<UnitControl>? dieCallBack
    )
    {
        base.Init(route, type, unit, onHide, dieCallBack);
        AddSpecialState(StateType.Shield, ShieldTime, ShieldPoints);
    }
}
