namespace Ranvesh.Game.Roster;

/// <summary>Whistles for another duck whenever a new ailment strikes it.</summary>
public sealed class Duck : UnitControl
{
    public override bool AddSpecialState(SpecialState specialState)
    {
        var isNew = !HaveSpecialState(specialState.UseStateType);
        var accepted = base.AddSpecialState(specialState);
        if (isNew && accepted && specialState.NegativeState)
            AniPlay(AniType.Attack2);
        return accepted;
    }

    public override void Special() => Summon(UnitId);
}
