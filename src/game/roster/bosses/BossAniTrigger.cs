namespace Ranvesh.Game.Roster;

/// <summary>A boss whose moves are animations. A move's attack event does the work, and has to end the motion.</summary>
public abstract class BossAniTrigger : Boss
{
    private const string DamagedLook = "Damaged";
    private const float DamagedAt = 0.5f;

    private readonly Animator? m_Animator = null;
    private readonly AnimationTrigger? m_AT = null;

    /// <summary>The animator's triggers.</summary>
    public enum AniType
    {
        Attack1,
        Attack2,
        Attack3,
        Attack4,
        Attack5,
        Die,
    }

    /// <summary>The share of its life that the boss has left.</summary>
    protected float Share => GetFightMain.HpScale(UnitType.Enemy);

    public override void Init(FightMain fightMain, EnemyStartDel? enemyStart)
    {
        m_AT?.SetAction(Special, Pause, ForceStop, [Attack1, Attack2, Attack3, Attack4, Attack5]);
        m_Animator?.Enabled = false;
        base.Init(fightMain, enemyStart);
    }

    public override void Die()
    {
        base.Die();
        // The battle steps the boss no more.
        m_Animator?.Enabled = true;
        AniPlay(AniType.Die);
    }

    public void AniPlay(AniType type) => AniPlay(type.ToString());

    public void AniPlay(string name) => m_Animator?.SetTrigger(name);

    public DamageBall? SetDamageBallPos(AnimationTrigger.AniEvent aniEvent) => SetDamageBallPos(aniEvent, out _);

    /// <summary>Takes the event's ball and plays its effect, but leaves the arming to the caller.</summary>
    public DamageBall? SetDamageBallPos(AnimationTrigger.AniEvent aniEvent, out Vector3 point)
    {
        var ball = BossMoves.TakeBall(GetFightMain, Transform, aniEvent);
        point = ball?.Transform.Position ?? Vector3.Zero;
        return ball;
    }

    /// <summary>A clip's Audio event.</summary>
    public void Audio(string name) => GetFightMain.Audio(name);

    /// <summary>A clip's ShowSfx event. The effect's own offset counts from the boss's foot.</summary>
    public void ShowSfx(string name) => DataManager.GetSfx(name, Transform)?.Play();

    public virtual void Special() { }

    public virtual void ForceStop(bool force) { }

    public virtual void Pause(float pause) { }

    public virtual DamageBall? Attack1(AnimationTrigger.AniEvent aniEvent) => null;

    public virtual DamageBall? Attack2(AnimationTrigger.AniEvent aniEvent) => null;

    public virtual DamageBall? Attack3(AnimationTrigger.AniEvent aniEvent) => null;

    public virtual DamageBall? Attack4(AnimationTrigger.AniEvent aniEvent) => null;

    public virtual DamageBall? Attack5(AnimationTrigger.AniEvent aniEvent) => null;

    protected static DamageContent Blow(int atk, Route route = Route.Route1) =>
        DamageContent.Of(atk, UnitType.Enemy, route);

    protected override void UpdateDeltaTime(float deltaTime)
    {
        m_Animator?.SetBool(DamagedLook, Share <= DamagedAt);
        m_Animator?.Step(deltaTime);
    }

    /// <summary>Starts one of the moves that are open, drawn by weight. False when none is.</summary>
    protected bool StartMove(params ReadOnlySpan<(AniType Move, bool Open, int Weight)> table)
    {
        if (BossMoves.Draw(table) is not { } move)
            return false;
        AniPlay(move);
        return true;
    }

    /// <summary>Starts the event's ball away from the boss, where its effect still plays.</summary>
    protected DamageBall? ShootFrom(Vector3 point, AnimationTrigger.AniEvent aniEvent, DamageContent dc)
    {
        var ball = SetDamageBallPos(aniEvent);
        ball?.Transform.Position = point;
        ball?.Set(dc, aniEvent.DamageBallPrefab);
        return ball;
    }

    /// <summary>Ends a move by sending an enemy group down each of the routes, and waits as long as all of them ask.</summary>
    protected DamageBall? CallWave(int groupIndex, params ReadOnlySpan<Route> routes)
    {
        foreach (var route in routes)
            EnemyStartAndWaitTime(groupIndex, route);
        return null;
    }

    /// <summary>The player's unit that is closest to the enemy's gate.</summary>
    protected UnitControl? NearestFriendly(out float distance) =>
        GetFightMain.SearchCondition(
            SearchCondition.Distance,
            SearchHighAndLow.Low,
            out distance,
            UnitType.Friendly,
            skipType: null,
            SpecialState.StateType.None,
            SpecialState.StateType.None,
            Route.Count
        );

    protected bool HasFriendlyWithin(float reach) => NearestFriendly(out var distance) is not null && distance <= reach;
}
