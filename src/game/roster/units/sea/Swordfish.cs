using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Roster;

/// <summary>Spots its first rival from twice as far, and darts through it.</summary>
public sealed class Swordfish : UnitControl
{
    private const float m_AttackDisAdd = 2;
    private const float DartTime = 0.6f;
    private const float DartSpeed = 3;

    private bool m_Start;

    public override float AttackDis => base.AttackDis * (m_Start ? 1 : m_AttackDisAdd);

    public override void Special()
    {
        ForceMove = !ForceMove;
        if (ForceMove)
            AddSpecialState(StateType.Speed, DartTime, DartSpeed);
    }

    // Fading out cut the clip short, so the event that ends the dart will never come.
    public override void Enable(bool die)
    {
        ForceMove = false;
        base.Enable(die);
    }

    public override void OnHide()
    {
        m_Start = false;
        base.OnHide();
    }

    protected override void DefaultHitThere(SceneObject hitObj)
    {
        if (m_Start)
            base.DefaultHitThere(hitObj);
        else
            AniPlay(AniType.Attack2);
        m_Start = true;
    }

    protected override void OnKilled() => ForceMove = false;
}
