using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Roster;

/// <summary>The hero as a boxer, who once shakes off all bad states and hits the harder for it.</summary>
public sealed class Human_2 : UnitControl
{
    private const float RageTime = 6;
    private const int RageAtk = 3;

    private bool m_Ability;

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (m_Ability || IsDeath || !HaveNegativeState())
            return;
        m_Ability = true;
        RemoveNegativeState();
        AniPlay(AniType.Attack2);
    }

    public override void Special() => AddSpecialState(StateType.AtkUp, RageTime, RageAtk);

    public override void OnHide()
    {
        m_Ability = false;
        base.OnHide();
    }
}
