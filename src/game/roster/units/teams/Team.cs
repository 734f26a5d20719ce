namespace Ranvesh.Game.Roster;

/// <summary>Five friends on one cart, whose every outing counts towards an achievement.</summary>
public sealed class Team : UnitControl
{
    public override void Init(
        Route route,
        UnitType type,
        Unit unit,
        Action<UnitControl>? onHide,
        Action<UnitControl>? dieCallBack
    )
    {
        base.Init(route, type, unit, onHide, dieCallBack);
        FightMain.CountTowards("Achievement_10");
    }
}
