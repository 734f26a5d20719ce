/*
 * When the attack event fires, the unit looks up one rival on its route by distance. If it finds
 * one, it gets a soldier under the event's prefab name, places it by the rival gate and gives it
 * that rival to go after. The method itself hands back null in both cases.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Sends five soldiers, one at a time, after the rival that is furthest back.</summary>
public sealed class Seagull : LookoutUnit
{
    private const float FieldEdge = 5;
    private const float DropHeight = 1;

    protected override int AttackLimit => 5;

    protected override FightObject? VirtualAttack1(AnimationTrigger.AniEvent aniEvent)
    {
        if (
            fightMain.SearchCondition(SearchCondition.Distance, SearchHighAndLow.High, RivalType, m_Route)
            is not { } target
        )
            return null;
        var name = aniEvent.DamageBallPrefab;
        var soldier = DataManager.GetFightObject<Soldier>(name, fightMain.GetParent(m_Type));
        var gate = fightMain.GetPoint(RivalType, m_Route);
        // A friendly soldier starts at x = -5 and a rival one at x = 5, both 1 above the gate.
        // Without a soldier, this line and the next do nothing.
        soldier?.Transform.Position = new Vector3(IsFriendly ? -FieldEdge : FieldEdge, gate.Y + DropHeight, gate.Z);
        soldier?.Set(GetDamageContent(), name, target.Transform);
        return null;
    }
}
