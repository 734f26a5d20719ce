namespace Ranvesh.Game.Roster;

/// <summary>An engineer that builds something when its toolbox is played.</summary>
public sealed class MouseF : UnitControl
{
    public void PutUp() => AniPlay(AniType.Attack2);

    public override FightObject? Attack2(AnimationTrigger.AniEvent aniEvent)
    {
        var built = PlaceObject(aniEvent.DamageBallPrefab, Position + OffsetOf(aniEvent));
        Audio(aniEvent.Audio);
        return built;
    }
}
