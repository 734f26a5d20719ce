namespace Ranvesh.Game.Roster;

/// <summary>Sees across half the field for as long as it has attacks left.</summary>
public abstract class LookoutUnit : AttackLimitUnit
{
    private const float FarSight = 4.5f;
    private const float NearSight = 1;

    public override void Init(
        Route route,
        UnitType type,
        Unit unit,
        Action<UnitControl>? onHide,
        Action<UnitControl>? dieCallBack
    )
    {
        base.Init(route, type, unit, onHide, dieCallBack);
        AttackDis = FarSight;
    }

    protected override void IsLimit() => AttackDis = NearSight;
}
