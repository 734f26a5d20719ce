namespace Ranvesh.Game.Roster;

/// <summary>The pup, who counts how many more of its kind are out for the player.</summary>
public sealed class Dog : DogJumpCapybara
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
        if (IsFriendly)
            FightMain.CountTowards("Achievement_03", Allies().ToArray().Count(ally => ally.UnitId == UnitId));
    }
}
