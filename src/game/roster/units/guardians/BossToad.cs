/*
 * Splits its moves into a choice and an effect: a rival ahead or the countdown in OnUpdate only
 * starts a clip, while Attack1, Attack2 and Special do the work. Death takes a path of its own,
 * through a callback that Init adds to the caller's. OnHide resets the countdown and drops the
 * tadpole listener, so m_DieCallBack has to be set again for each life.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Hypnotises, breathes out flies or lashes; every so often it hops home to heal. Its death leaves a tadpole.</summary>
public sealed class BossToad : UnitControl
{
    private const float m_ChangeRoute = 7.5f;
    public const string FlyId = "Unit_j34059";
    public const string TadpoleId = "Unit_g73245";
    private const float HypnosisReach = 1.2f;
    private const float HypnosisTime = 5;
    private const int SwarmSize = 6;
    private const float SwarmSpread = 0.55f;
    private const float SwarmDepth = 0.01f;
    private const float TadpoleDepth = 0.1f;
    private const float HealedShare = 0.3f;

    private readonly Countdown m_Time = new(m_ChangeRoute);

    /// <summary>Tells the boss of the tadpole.</summary>
    public Action<UnitControl>? m_DieCallBack { get; set; }

    /// <summary>
    /// LeaveTadpole is added last, so the caller's callback runs before the tadpole is summoned. A
    /// null dieCallBack does no harm, as adding to a null delegate gives just the added method.
    /// </summary>
    public override void Init(
        Route route,
        UnitType type,
        Unit unit,
        Action<UnitControl>? onHide,
        Action<UnitControl>? dieCallBack
    ) => base.Init(route, type, unit, onHide, dieCallBack + LeaveTadpole);

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (m_Time.Every(m_ChangeRoute, DeltaTime))
            AniPlay(AniType.Attack3);
    }

    public override FightObject? Attack1(AnimationTrigger.AniEvent aniEvent)
    {
        foreach (var rival in fightMain.LivingUnits(RivalType, m_Route))
            if (DistanceTo(rival.Transform) <= HypnosisReach)
                Hypnotise(rival);
        return null;
    }

    public override FightObject? Attack2(AnimationTrigger.AniEvent aniEvent)
    {
        for (var i = 0; i < SwarmSize; i++)
            Summon(FlyId, WithinWalls(Position + new Vector3(Rng.Range(-SwarmSpread, SwarmSpread), 0, -SwarmDepth)));
        return null;
    }

    public override void Special()
    {
        // The route has to change first, because the point below is looked up by m_Route.
        if (fightMain.Multichannel)
            SetRoute(m_Route == Route.Route1 ? Route.Route2 : Route.Route1, setPos: true);
        Position = fightMain.GetPoint(m_Type, m_Route) + Direction;
        // The cast drops the fraction: a MaxHp of 25 gives 7.5, so 7 is passed on.
        OnRecovery((int)(MaxHp * HealedShare));
    }

    public override void OnHide()
    {
        m_Time.Reset();
        m_DieCallBack = null;
        base.OnHide();
    }

    protected override void DefaultHitThere(SceneObject hitObj) =>
        AniPlay(
            BossMoves.Draw((AniType.Attack1, true, 1), (AniType.Attack2, true, 1), (AniType.Attack4, true, 2))
                ?? AniType.Attack4
        );

    private void Hypnotise(UnitControl rival)
    {
        // The state is added only when the effect detaches, and by then the rival may be gone or
        // the battle over. Hence the remembered reference and both checks. If PlaySfx gives null,
        // nobody is hypnotised.
        var victim = new Remembered(rival);
        fightMain
            .PlaySfx("BossToad_Hypnosis", rival.Position)
            ?.OnDetach = _ =>
            {
                if (fightMain.IsBattle)
                    victim.Living?.AddSpecialState(SpecialState.StateType.ChangeTeam, HypnosisTime);
            };
    }

    private void LeaveTadpole(UnitControl toad)
    {
        if (Summon(TadpoleId, Position - Vector3.UnitZ * TadpoleDepth) is { } tadpole)
            m_DieCallBack?.Invoke(tadpole);
    }
}
