namespace Ranvesh.Game.Roster;

/// <summary>Turns into its shell, which hits for half of its maximum HP.</summary>
public sealed class Tortoise : UnitControl
{
    public override FightObject? Attack2(AnimationTrigger.AniEvent aniEvent)
    {
        var shell = PlaceObject(aniEvent.DamageBallPrefab, Position, MaxHp / 2);
        OnHide();
        return shell;
    }
}
