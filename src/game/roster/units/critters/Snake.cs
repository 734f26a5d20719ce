namespace Ranvesh.Game.Roster;

/// <summary>Refuses every bad state, and answers it with its second attack.</summary>
public sealed class Snake : UnitControl
{
    public override bool AddSpecialState(SpecialState specialState)
    {
        if (!specialState.NegativeState)
            return base.AddSpecialState(specialState);
        AniPlay(AniType.Attack2);
        return false;
    }
}
