/*
 * On contact, DefaultHitThere draws one of three attacks by weight, and the number of calves in
 * m_Baby decides which may be drawn. Attack2 adds a calf to that list, and Attack3 strengthens the
 * living units of its side for three seconds.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Roster;

/// <summary>Rams, calls up to three calves, and once it has one also rallies its whole side.</summary>
public sealed class Rhinoceros : UnitControl
{
    private const string CalfId = "Unit_g48436";
    private const int MostCalves = 3;
    private const int RamWeight = 4;
    private const int CallWeight = 2;
    private const int RallyWeight = 1;
    private const float RallyTime = 3;
    private const int RallyAtk = 1;

    private readonly List<UnitControl> m_Baby = [];

    public override FightObject? Attack2(AnimationTrigger.AniEvent aniEvent)
    {
        if (Summon(CalfId) is { } calf)
        {
            // A calf that hides leaves the list, which makes room to call another.
            calf.AddHideAction(gone => m_Baby.Remove(gone));
            m_Baby.Add(calf);
        }
        // She calls all the same when the stage keeps the calf away.
        Audio(aniEvent.Audio);
        return null;
    }

    public override FightObject? Attack3(AnimationTrigger.AniEvent aniEvent)
    {
        foreach (var friend in fightMain.LivingUnits(m_Type))
            friend.AddSpecialState(StateType.AtkUp, RallyTime, RallyAtk);
        return base.Attack3(aniEvent);
    }

    public override void OnHide()
    {
        m_Baby.Clear();
        base.OnHide();
    }

    protected override void DefaultHitThere(SceneObject hitObj)
    {
        // Without calves the odds are 4 to 2 for ramming over calling; with one or two they are 4,
        // 2 and 1; with three, 4 to 1 for ramming over rallying.
        var attacks = RandomMachine.Acquire();
        attacks.Add(AniType.Attack1, RamWeight);
        if (m_Baby.Count < MostCalves)
            attacks.Add(AniType.Attack2, CallWeight);
        if (m_Baby.Count > 0)
            attacks.Add(AniType.Attack3, RallyWeight);
        AniPlay((AniType)attacks.Get(1, RandomMachine.Type.Normal)[0]);
        // Given back only after the result has been read.
        RandomMachine.Release(attacks);
    }
}
