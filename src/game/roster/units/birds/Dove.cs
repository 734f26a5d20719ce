/*
 * Attack1 reads the clip event's prefab name as a unit's id and summons that unit, so it has no
 * ball to return.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Sends out a fledgling in place of each attack.</summary>
public sealed class Dove : UnitControl
{
    public override FightObject? Attack1(AnimationTrigger.AniEvent aniEvent)
    {
        var offset = OffsetOf(aniEvent) / Size;
        // An id that is not a unit's ends the attack before any sound.
        if (DataManager.GetIdObject(aniEvent.DamageBallPrefab) is not Unit)
            return null;
        Audio(aniEvent.Audio);
        Summon(aniEvent.DamageBallPrefab, WithinWalls(Position + offset));
        return null;
    }
}
