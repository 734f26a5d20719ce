/*
 * Walks a soldier towards a target and fires one ball when it is near. Set stores the target with
 * its Life and registers Attack as an animation event. OnUpdate moves, checks the distance and
 * steps the animator; CheckDistance starts the attack animation, whose event calls Attack to place
 * and start the ball.
 */
namespace Ranvesh.Game.Battle;

/// <summary>An ally that a unit sends walking at a target, and that attacks once when it gets there.</summary>
public sealed class Soldier : MoveControl
{
    private const float Reach = 0.4f;

    private readonly AnimationTrigger m_AT = null!;
    private readonly Animator m_Animator = null!;
    private readonly float m_SRPosX = 0;
    private DamageContent m_DC;
    private Transform? m_Target;
    private Lifetime? targetLife;
    private bool m_Emission;

    public bool IsFriendly => m_DC.Type == UnitType.Friendly;

    public void Set(DamageContent dc, string prefabName, Transform? target)
    {
        m_DC = dc;
        Set(prefabName);
        m_Target = target;
        // The target's object may go back to the pool and serve another unit, so its Life tells
        // whether this use is over. A target without a UnitControl has none and counts as present.
        targetLife = target?.SceneObject.Get<UnitControl>()?.Life;
        SetDirection(dc.Type);
        SetSpriteFlip(Flip.X, IsFriendly);
        if (m_SpriteRenderer?.Transform is { } sprite)
            sprite.LocalPosition = sprite.LocalPosition.WithX(IsFriendly ? -m_SRPosX : m_SRPosX);
        m_AT.SetAction(null, null, null, [Attack]);
        StartUpdating();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        CheckDistance();
        if (!IsShutDown)
            m_Animator.Step(Time.Delta);
    }

    public void CheckDistance()
    {
        // Only OnHide clears m_Emission, which allows one attack in each use.
        if (m_Emission || m_Target is null || targetLife is { IsOver: true })
            return;
        if (MathF.Abs(m_Target.Position.X - Transform.Position.X) > Reach)
            return;
        m_Emission = true;
        m_Animator.SetTrigger("Attack");
    }

    public DamageBall? Attack(AnimationTrigger.AniEvent aniEvent)
    {
        var ball = DataManager.GetFightObject<DamageBall>(aniEvent.DamageBallPrefab, fightMain.GetParent(m_DC.Type));
        if (ball is null)
            return null;
        // An event at X -0.3 places the ball 0.3 to the right of a friendly soldier and 0.3 to the
        // left of any other.
        ball.Transform.Position =
            Transform.Position + aniEvent.Pos.WithX(IsFriendly ? -aniEvent.Pos.X : aniEvent.Pos.X);
        ball.Set(m_DC, aniEvent.DamageBallPrefab);
        return ball;
    }

    public override void OnHide()
    {
        m_Emission = false;
        m_Target = null;
        m_Animator.SetTrigger("Reset");
        base.OnHide();
    }
}
