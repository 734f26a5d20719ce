/*
 * Answers the events of the object's animation. Init hands Special, Pause, SetForceStop and the
 * five numbered attacks to the AnimationTrigger, and a subclass overrides those it needs. Unless
 * overridden, the numbered attacks share Attack, which spawns a ball or another special object
 * according to m_ObjectType and passes on this object's m_DC.
 */
namespace Ranvesh.Game.Battle;

public partial class SpecialObject
{
    private const float DropHeight = 4;

    protected AnimationTrigger? m_AT;
    /// <summary>
    /// An object that leaves this unset spawns balls, because DamageBall is the enum's zero value.
    /// </summary>
    protected ObjectType m_ObjectType;

    /// <summary>What the attack events spawn.</summary>
    public enum ObjectType
    {
        DamageBall,
        SpecialObject,
    }

    public virtual FightObject? Attack1(AnimationTrigger.AniEvent aniEvent) => Attack(aniEvent);

    public virtual FightObject? Attack2(AnimationTrigger.AniEvent aniEvent) => Attack(aniEvent);

    public virtual FightObject? Attack3(AnimationTrigger.AniEvent aniEvent) => Attack(aniEvent);

    public virtual FightObject? Attack4(AnimationTrigger.AniEvent aniEvent) => Attack(aniEvent);

    public virtual FightObject? Attack5(AnimationTrigger.AniEvent aniEvent) => Attack(aniEvent);

    public virtual void Special() { }

    public virtual void Pause(float delay) { }

    public virtual void SetForceStop(bool forceStop)
    {
        // This may run inside the animator's step, which is why LifeTimeUpdate looks at m_Destroy
        // again after stepping.
        if (forceStop)
            OnHide();
    }

    /// <summary>The hook of the balls that it spawns: their hits bypass the battle's modifiers.</summary>
    public virtual bool HitCallBack(DamageContent dc, DamageTarget target, DamageBall.HitTargetDel hitTargetDel) =>
        hitTargetDel(dc, target);

    public FightObject? Attack(AnimationTrigger.AniEvent aniEvent) =>
        m_ObjectType == ObjectType.SpecialObject ? GetSpecialObject(aniEvent) : GetDamageBall(aniEvent);

    public DamageBall? GetDamageBall(AnimationTrigger.AniEvent aniEvent)
    {
        // Mirrors the offset for the friendly side, as SpriteMirror does for the sprite: an event
        // at (2, 1) places a friendly object's ball at (-2, 1) from it.
        var offset = m_DC.Type == UnitType.Friendly ? aniEvent.Pos.WithX(-aniEvent.Pos.X) : aniEvent.Pos;
        var ball = DamageBall.Spawn(aniEvent.DamageBallPrefab, Transform.Position + offset, m_DC, HitCallBack);
        if (ball is not null)
            Audio(aniEvent.Audio);
        return ball;
    }

    public SpecialObject? GetSpecialObject(AnimationTrigger.AniEvent aniEvent)
    {
        var spawned = Spawn(aniEvent.DamageBallPrefab, Transform.Position + aniEvent.Pos, m_DC);
        if (spawned is not null)
            Audio(aniEvent.Audio);
        return spawned;
    }

    public void Audio(string? path) => fightMain.Audio(path);

    /// <summary>
    /// No hit callback is passed here, so an override of HitCallBack does not see this ball's hits
    /// through this call.
    /// </summary>
    protected void DropFromAbove(string ballName) =>
        DamageBall.Spawn(ballName, Transform.Position + Vector3.UnitY * DropHeight, m_DC);
}
