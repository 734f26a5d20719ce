namespace Ranvesh.Game.Roster;

/// <summary>Whistles for another duck whenever a new ailment strikes it.</summary>
public sealed class Duck : UnitControl
{
    // An ailment that also reaches each newcomer would otherwise double the flock until the game stands still.
    private const int LargestFlock = 20;

    public override bool AddSpecialState(SpecialState specialState)
    {
        var isNew = !HaveSpecialState(specialState.UseStateType);
        var accepted = base.AddSpecialState(specialState);
        if (isNew && accepted && specialState.NegativeState)
            AniPlay(AniType.Attack2);
        return accepted;
    }

    public override void Special()
    {
        if (FlockSize() < LargestFlock)
            Summon(UnitId);
    }
}
