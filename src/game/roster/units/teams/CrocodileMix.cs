/*
 * Lets out a chick during an attack and waits until it is gone before the next. OnUpdate starts
 * the clip, Attack1 summons, and Forget frees the place. m_HaveSummoner is set with the clip,
 * before m_Summoner exists, so the clip is not started anew each frame.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Lets a plover chick out of its jaws while it fights, one at a time.</summary>
public sealed class CrocodileMix : UnitControl
{
    private UnitControl? m_Summoner;
    private bool m_HaveSummoner;

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (m_HaveSummoner || m_Summoner is not null || !IsAttack)
            return;
        AniPlay(AniType.Attack2);
        m_HaveSummoner = true;
    }

    public override FightObject? Attack1(AnimationTrigger.AniEvent aniEvent)
    {
        m_Summoner = Summon(aniEvent.DamageBallPrefab, WithinWalls(Position + OffsetOf(aniEvent)));
        m_Summoner?.AddDieAction(Forget);
        m_Summoner?.AddHideAction(Forget);
        Audio(aniEvent.Audio);
        return null;
    }

    // Fading out may have cut the summoning short.
    public override void Enable(bool die)
    {
        // With no chick out, this lets OnUpdate try again.
        m_HaveSummoner = m_Summoner is not null;
        base.Enable(die);
    }

    public override void OnHide()
    {
        (m_Summoner, m_HaveSummoner) = (null, false);
        AniPlay(AniType.Attack1, false);
        base.OnHide();
    }

    private void Forget(UnitControl summoned)
    {
        // A late call from an earlier chick must not clear a newer one.
        if (m_Summoner == summoned)
            (m_Summoner, m_HaveSummoner) = (null, false);
    }
}
