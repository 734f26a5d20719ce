namespace Ranvesh.Game.Battle;

/// <summary>Which living units a query visits.</summary>
/// <param name="SkipType">Units of exactly this object's class are left out.</param>
/// <param name="NoTargetState">Units in this state are left out.</param>
/// <param name="SpecifiedStatus">Units immune to this state are left out.</param>
public readonly record struct UnitFilter(
    UnitType Side,
    Route Route,
    object? SkipType = null,
    SpecialState.StateType NoTargetState = SpecialState.StateType.None,
    SpecialState.StateType SpecifiedStatus = SpecialState.StateType.None
)
{
    public bool Admits(UnitControl uc) =>
        !uc.IsDeath
        && (Route == Route.Count || uc.GetRoute == Route)
        && (Side == UnitType.None || uc.GetUnitType == Side)
        && (SkipType is null || uc.GetType() != SkipType.GetType())
        && (NoTargetState == SpecialState.StateType.None || !uc.HaveSpecialState(NoTargetState))
        && (SpecifiedStatus == SpecialState.StateType.None || !uc.InvalidType(SpecifiedStatus));
}
