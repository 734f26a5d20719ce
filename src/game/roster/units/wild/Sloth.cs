/*
 * The first contact makes it hang, which sets m_Start; later contacts are swipes counted in
 * m_PassCount, and the third also starts the last clip. Special hides it, and LetGo clears both
 * fields on hiding or death.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Roster;

/// <summary>Hangs out of reach where it meets its first rival, swipes three times at those that pass, and drops.</summary>
public sealed class Sloth : UnitControl
{
    private const int m_TriggerCount = 3;

    private bool m_Start;
    private int m_PassCount;

    public override void Special() => OnHide();

    public override bool AddSpecialState(SpecialState specialState) =>
        !(m_Start && specialState.UseStateType == StateType.Stop) && base.AddSpecialState(specialState);

    public override void SetForceStop(bool forceStop)
    {
        // While it hangs, its halt can be neither lifted nor set anew.
        if (!m_Start)
            base.SetForceStop(forceStop);
    }

    public override void Enable(bool die)
    {
        base.Enable(die);
        if (!die && m_Start)
            AniPlay(AniType.Attack1);
    }

    public override void OnHide()
    {
        base.OnHide();
        LetGo();
    }

    protected override void DefaultHitThere(SceneObject hitObj)
    {
        if (!m_Start)
        {
            Hang();
            return;
        }
        AniPlay(AniType.Attack2);
        if (++m_PassCount >= m_TriggerCount)
            AniPlay(AniType.Attack3);
    }

    protected override void OnKilled() => LetGo();

    private void Hang()
    {
        // Both calls must come before m_Start is set, or the override of SetForceStop would ignore
        // the halt and the sloth would walk on.
        RemoveSpecialState(StateType.Stop);
        SetForceStop(true);
        m_Start = true;
        ObjLayer(neutral: true);
        AniPlay(AniType.Attack1);
    }

    private void LetGo() => (m_Start, m_PassCount) = (false, 0);
}
