namespace Ranvesh.Game.Battle;

public partial class UnitControl
{
    private DamageBall.HitCallBack? m_HitCallBack;

    public virtual FightObject? Attack1(AnimationTrigger.AniEvent aniEvent) => GetDamageBall(aniEvent, setPos: true);

    public virtual FightObject? Attack2(AnimationTrigger.AniEvent aniEvent) => GetDamageBall(aniEvent, setPos: true);

    public virtual FightObject? Attack3(AnimationTrigger.AniEvent aniEvent) => GetDamageBall(aniEvent, setPos: true);

    public virtual FightObject? Attack4(AnimationTrigger.AniEvent aniEvent) => GetDamageBall(aniEvent, setPos: true);

    /// <summary>A clip's Special event.</summary>
    public virtual void Special() { }

    /// <summary>Asked by the unit's balls for each target that they touch; true when the hit counted.</summary>
    public virtual bool HitCallBack(DamageContent dc, DamageTarget target, DamageBall.HitTargetDel hitTargetDel) =>
        fightMain.HitUnit(dc, target, hitTargetDel);

    /// <summary>A hit of this unit's; at 0 it deals whatever the unit's attack is when it lands.</summary>
    public DamageContent GetDamageContent(int atk = 0) =>
        new()
        {
            Source = m_Unit,
            Control = this,
            FromDamage = this,
            Atk = atk,
            Type = m_Type,
            UseRoute = m_Route,
        };

    public DamageBall? GetDamageBall(AnimationTrigger.AniEvent aniEvent, bool setPos) =>
        GetDamageBall(aniEvent, GetDamageContent(), setPos);

    public DamageBall? GetDamageBall(AnimationTrigger.AniEvent aniEvent, DamageContent dc, bool setPos)
    {
        var ball = GetDamageBallBase(aniEvent, ref dc, setPos);
        ball?.Set(dc, aniEvent.DamageBallPrefab, m_HitCallBack ??= HitCallBack);
        return ball;
    }

    /// <summary>Takes the event's ball and plays its effect and sound, but leaves the arming to the caller.</summary>
    public DamageBall? GetDamageBallBase(AnimationTrigger.AniEvent aniEvent, ref DamageContent dc, bool setPos)
    {
        dc.UseDamageType = aniEvent.DamageType;
        if (
            DataManager.GetFightObject<DamageBall>(aniEvent.DamageBallPrefab, fightMain.GetParent(m_Type))
            is not { } ball
        )
            return null;
        var offset = OffsetOf(aniEvent);
        if (setPos)
            ball.Transform.Position = Position + offset;
        if (aniEvent.SfxPrefab != "")
            PlaySfx(aniEvent.SfxPrefab, turned: true, offset);
        Audio(aniEvent.Audio);
        return ball;
    }

    /// <summary>Where an event's ball starts, from the unit as it now stands.</summary>
    public Vector3 OffsetOf(AnimationTrigger.AniEvent aniEvent) =>
        aniEvent.Pos * m_Size * new Vector3(IsFriendly ? -1 : 1, 1, 1);

    public void Audio(string? path) => fightMain.Audio(path);
}
