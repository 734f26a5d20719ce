/*
 * While it has no living ward, it searches once a second for the friend with the lowest share of
 * health and no Aegis. The choice goes into m_Target and starts a clip; Special then puts on the
 * Aegis, marked with this bear as its source. OnHide lifts the guard again, but only if that mark
 * is its own.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Roster;

/// <summary>Never attacks; takes upon itself the hits meant for the friend who is worst off.</summary>
public sealed class Polarbear : UnitControl
{
    private const float m_SearchTime = 1;
    private const float GuardTime = 9999;

    private readonly Countdown m_NowSearchTime = new(m_SearchTime);
    private Remembered? m_Target;

    private UnitControl? Ward => m_Target?.Living;

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (Ward is not null || Life.IsOver)
            return;
        m_Target = null;
        // The countdown is tested first, so the search runs once per interval and not on each
        // update.
        if (!m_NowSearchTime.Every(m_SearchTime, DeltaTime) || WeakestUnguarded() is not { } friend)
            return;
        m_Target = new(friend);
        AniPlay(AniType.Attack1);
    }

    /// <summary>
    /// If the friend has died since it was chosen, Ward is null and nothing happens.
    /// </summary>
    public override void Special() =>
        Ward?.AddSpecialState(new SpecialState(StateType.Aegis, GuardTime) { FromUC = this });

    public override void OnHide()
    {
        // Two bears may have picked the same friend, whom only the quicker one guards.
        if (
            m_Target?.Present is { } ward
            && ward.HaveSpecialState(StateType.Aegis, out var aegis)
            && aegis.FromUC == this
        )
            ward.RemoveSpecialState(StateType.Aegis);
        // Cleared only now, because the check above needs it to find the ward.
        m_Target = null;
        m_NowSearchTime.Reset();
        base.OnHide();
    }

    protected override void DefaultHitThere(SceneObject hitObj) => AniPlay(AniType.Walk, false);

    private UnitControl? WeakestUnguarded() =>
        fightMain.SearchCondition(
            SearchCondition.HpProportion,
            SearchHighAndLow.Low,
            m_Type,
            skipType: this,
            noTargetState: StateType.Aegis,
            specifiedStatus: StateType.None,
            Route.Count
        );
}
