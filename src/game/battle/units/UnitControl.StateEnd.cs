/*
 * Ends a unit's special states, as the counterpart of SetSpecialState. StateRelease drops the
 * state's bit and its visuals, then either puts back what the start changed, such as speed, attack
 * or rooting, or sets off a closing effect such as a bomb or a crash landing. A state without a
 * case needs nothing more. A grown unit is not reset at once: Shrink brings it down frame by
 * frame.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Battle;

public partial class UnitControl
{
    private const int DoomDamage = 9999;
    private const float LandingReachPerWidth = 0.8f;

    /// <summary>What a state does when it ends.</summary>
    public void StateRelease(SpecialState state)
    {
        m_SpecialState &= ~state.UseStateType;
        StopStateVisuals(state.UseStateType);
        switch (state.UseStateType)
        {
            case StateType.Speed:
                m_Animator.Speed = 1;
                m_Unit.Speed = OriSpd;
                break;
            case StateType.AtkUp:
                m_Unit.Atk = m_Unit.OriAtk;
                break;
            case StateType.ChangeTeam:
                // ChangeTeam is a toggle, so this second call undoes the one made at the start.
                ChangeTeam();
                break;
            case StateType.Pause:
                m_DTUpdateSpeed = 1;
                break;
            case StateType.Shield:
                // ShieldTakes reads the overflow from a negative m_Shield before it removes the
                // state, so zeroing loses no damage.
                m_Shield = m_ShieldMax = 0;
                UpdateUIValue();
                break;
            case StateType.Stuntman:
                BeGhostly(false);
                break;
            case StateType.Knock or StateType.JumpForward:
                m_UpdateGroundEveryFrame = false;
                break;
            case StateType.Death when !state.StopWorking:
                // An ordinary hit, so a shield or protector can absorb it and an Elite loses at
                // most 3 HP. The giver counts as the killer.
                OnDamage(DoomDamage, state.Giver, playAni: true);
                break;
            case StateType.Transparency:
                Transparency(false);
                break;
            case StateType.Blessing:
                MaxHp = Math.Max(MaxHp - state.Points, 1);
                break;
            case StateType.Resurrection:
                ShowResurrection();
                break;
            case StateType.Stop:
                BeRooted(false);
                break;
            case StateType.TimeBomb:
                DamageBall.Spawn("TimeBomb", Position, DamageContent.Of(state.Points, m_Type, m_Route));
                break;
            case StateType.Huge:
                EveryFrame(Shrink);
                break;
            case StateType.Fall:
                CrashDown(state.Strength);
                break;
            case StateType.Blackhole:
                PlaceObject("Blackhole", Position);
                break;
            case StateType.ForceDrop:
                m_ForceStop = m_Rigidbody.IsKinematic = false;
                break;
        }
    }

    /// <summary>
    /// Shrinks until the size is exactly 1. From 1.01, a step of 0.02 is held at 1 and the result
    /// is false. A new Huge state also stops it.
    /// </summary>
    private bool Shrink() =>
        CanChangeSize && !HaveSpecialState(StateType.Huge) && (Size = MathF.Max(Size - DeltaTime, 1)) > 1;

    private void CrashDown(float strength)
    {
        // Loops over a copy, since a hit can kill a rival. At width 2 and strength 3 the reach is
        // 1.6 and the damage 6.
        foreach (var rival in Rivals(m_Route).ToArray())
            if (DistanceTo(rival.Transform) <= Width * LandingReachPerWidth)
                rival.OnDamage((int)MathF.Round(Width * strength), playAni: true);
        m_UpdateGroundEveryFrame = false;
        Audio("GGGrasslands - Carrot Death");
    }
}
