using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Roster;

/// <summary>Leaves the gate at a stampede, which only a stun or a snare cuts short.</summary>
public sealed class Yak : UnitControl
{
    private const float ChargeSpeed = 1.8f;

    private bool m_Charge = true;

    public override MaskType UseMaskType => m_Charge ? MaskType.OnlyFortress : MaskType.OnlyOneParty;

    public override float Spd => base.Spd * (m_Charge ? ChargeSpeed : 1);

    public override void Init(
        Route route,
        UnitType type,
        Unit unit,
        Action<UnitControl>? onHide,
        Action<UnitControl>? dieCallBack
    )
    {
        base.Init(route, type, unit, onHide, dieCallBack);
        AniPlay(AniType.Attack2);
        ForceMove = true;
    }

    public override void Special() => Stop();

    public override bool AddSpecialState(SpecialState specialState)
    {
        var accepted = base.AddSpecialState(specialState);
        if (accepted && m_Charge && !IsDeath && specialState.UseStateType is StateType.Stop or StateType.Stun)
        {
            Stop();
            AniPlay(AniType.Reset);
        }
        return accepted;
    }

    public override void Enable(bool die)
    {
        base.Enable(die);
        if (m_Charge)
            Stop();
    }

    public override void OnHide()
    {
        base.OnHide();
        m_Charge = true;
    }

    /// <summary>Ends the charge. The death clip calls it too, so that a revived yak does not run on for ever.</summary>
    public void Stop()
    {
        m_Charge = ForceMove = false;
        SetLayerMask();
        ObjLayer(neutral: IsDeath);
    }
}
