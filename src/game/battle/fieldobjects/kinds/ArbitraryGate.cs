namespace Ranvesh.Game.Battle;

/// <summary>A gate that tells its owner when its animation has opened it, and when it has shut.</summary>
public sealed class ArbitraryGate : SpecialObject
{
    private Action? m_SkillActivation;
    private Action? m_Finish;

    public void Set(DamageContent dc, string prefabName, Action? skillActivation, Action? finish)
    {
        m_SkillActivation = skillActivation;
        m_Finish = finish;
        Set(dc, prefabName);
    }

    public override void Special() => m_SkillActivation?.Invoke();

    public override void SetForceStop(bool forceStop)
    {
        if (forceStop && m_Finish is { } finish)
        {
            m_Finish = null;
            finish();
        }
        base.SetForceStop(forceStop);
    }

    public override void OnHide()
    {
        m_SkillActivation = m_Finish = null;
        base.OnHide();
    }
}
