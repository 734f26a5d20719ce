namespace Ranvesh.Game.Battle;

/// <summary>A mark on the ground, on which a ball drops part of the way through its life.</summary>
public sealed class TargetAttack : SpecialObject
{
    [Names("FightObject/")]
    private readonly string m_DamageBallPrefab = "";
    private readonly float m_TriggerTiming = 0.5f;
    private bool m_Start;

    public override void OnUpdate()
    {
        if (m_Start || LifeTimeScale > m_TriggerTiming)
            return;
        m_Start = true;
        DropFromAbove(m_DamageBallPrefab);
    }

    public override void OnHide()
    {
        m_Start = false;
        base.OnHide();
    }
}
