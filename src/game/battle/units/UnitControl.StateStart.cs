/*
 * Starts a unit's special states and runs their pulses. SetSpecialState records the bit, filters
 * what a dead unit still takes, and lets Apply make the change before any visual is shown. Apply
 * reads its one number according to the state: as a factor, whole points, a force, a target size
 * or seconds. Lasting changes are mostly flags and values that StateRelease puts back, while
 * growing and sinking run through EveryFrame callbacks that return false to stop.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Battle;

public partial class UnitControl
{
    /// <summary>
    /// For any other state, a dead unit only gets the bit set, and neither Apply nor the visual
    /// runs.
    /// </summary>
    private const StateType ActOnTheDead = StateType.RepeatDamage | StateType.Speed | StateType.AtkUp | StateType.Stun;
    private const float KnockBackShare = 0.1f;
    private const float SinkSpeed = 2.5f;
    private const float FallHeight = 4;
    private const float FallRange = 2;
    private const float FallLeadOnWalker = 0.4f;
    private const float FallLeadOnStander = 0.2f;
    private const float GourdSpeed = 1.2f;
    private const int GourdPulses = 4;
    private const int GourdHeal = 2;

    /// <summary>
    /// Tested on each step of growing and shrinking, so death or the end of the game leaves the
    /// size where it is.
    /// </summary>
    private bool CanChangeSize => !main.IsGameOver && !IsDeath;

    /// <summary>What a state does when it starts, or at each of its pulses.</summary>
    public void SetSpecialState(StateType type, float value)
    {
        m_SpecialState |= type;
        if (IsDeath && (type & ActOnTheDead) == 0)
            return;
        Apply(type, value);
        if (!m_Hidden)
            ShowStateVisual(type, value);
    }

    private void Apply(StateType type, float strength)
    {
        // Rounds down for the states that count in whole points: 2.9 gives 2.
        var points = (int)MathF.Floor(strength);
        switch (type)
        {
            case StateType.RepeatDamage:
                OnDamage(points, playAni: true);
                Audio("GGGrasslands - Spikes (Split) - 1");
                break;
            case StateType.Speed:
                m_Animator.Speed = strength;
                m_Unit.Speed *= strength;
                break;
            case StateType.AtkUp:
                m_Unit.Atk += points;
                break;
            case StateType.ChangeTeam:
                Audio("randomize_1");
                ChangeTeam();
                break;
            case StateType.Pause:
                Audio("randomize_4");
                m_DTUpdateSpeed = 0;
                break;
            case StateType.Shield:
                // The maximum is set along with the shield, so the bar starts full; an earlier
                // shield is replaced, not added to.
                m_Shield = m_ShieldMax = points;
                UpdateUIValue();
                break;
            case StateType.Stuntman:
                BeGhostly(true);
                break;
            case StateType.Stun:
                // UpdateRayAndAttack returns early during a stun, so it cannot set m_Move again
                // until the stun is over.
                m_Move = false;
                AniPlay(AniType.Walk, false);
                break;
            case StateType.Knock:
                // Mostly upward: a strength of 100 pushes 100 up and 10 back.
                Launch((Vector3.UnitY - Direction * KnockBackShare) * strength);
                break;
            case StateType.Repel:
                Knock(-Direction * strength);
                break;
            case StateType.Recovery:
                OnRecovery(points);
                break;
            case StateType.Transparency:
                Transparency(true);
                Audio("randomize_6");
                break;
            case StateType.Blessing:
                AddMaxHp(points);
                break;
            case StateType.Stop:
                BeRooted(true);
                break;
            case StateType.Huge:
                // Grows by DeltaTime a frame and stops once the size reaches strength, which the
                // last step may slightly pass. Losing Huge ends the growth and leaves the size to
                // Shrink.
                EveryFrame(() => CanChangeSize && HaveSpecialState(StateType.Huge) && (Size += DeltaTime) < strength);
                break;
            case StateType.Fall:
                AppearAboveStrongestRival();
                break;
            case StateType.JumpForward:
                Launch((Direction + Vector3.UnitY) * strength);
                break;
            case StateType.Gourd:
                DrinkGourd(seconds: strength);
                break;
            case StateType.ForceDrop:
                Sink(seconds: strength);
                break;
        }
    }

    /// <summary>
    /// Changes the unit's own layer but not its Mask, so its probe still finds rivals while theirs
    /// pass over it.
    /// </summary>
    private void BeGhostly(bool on)
    {
        ObjLayer(neutral: on);
        m_UnitHitEffect.Transparent(on);
    }

    private void BeRooted(bool on)
    {
        // Set directly, because SetForceStop ignores calls while the unit has the Stop state.
        m_ForceStop = on;
        AniPlay(AniType.Walk, !on);
    }

    private void Launch(Vector3 force)
    {
        // Knock ignores a unit in the air, but the ground check is turned on either way.
        Knock(force);
        m_UpdateGroundEveryFrame = true;
    }

    private void AppearAboveStrongestRival()
    {
        // Without a rival on this route the unit falls at the middle, x = 0.
        var x = 0f;
        // Aims ahead of the rival, farther if it walks. One walking left at 1.8 gives 1.4; one at
        // 2.5 gives 2.1, which is then clamped to 2.
        if (fightMain.SearchCondition(SearchCondition.Hp, SearchHighAndLow.High, RivalType, m_Route) is { } rival)
            x = rival.Position.X + rival.Direction.X * (rival.IsMove ? FallLeadOnWalker : FallLeadOnStander);
        Position = new Vector3(
            Math.Clamp(x, -FallRange, FallRange),
            fightMain.FloorHeight(m_Route) + FallHeight,
            Position.Z
        );
        m_UpdateGroundEveryFrame = true;
    }

    private void DrinkGourd(float seconds)
    {
        AddSpecialState(StateType.AtkUp, seconds, 1);
        AddSpecialState(StateType.Speed, seconds, GourdSpeed);
        // The heal is spread over the time: 8 seconds give 4 pulses, 2 seconds apart, of 2 HP
        // each.
        AddSpecialState(new SpecialState(StateType.Recovery, seconds / GourdPulses, GourdHeal, GourdPulses));
    }

    private void Sink(float seconds)
    {
        // Kinematic, so that physics does not work against the position set by hand below.
        // StateRelease clears both flags, not this loop.
        m_ForceStop = m_Rigidbody.IsKinematic = true;
        EveryFrame(() =>
        {
            if (fightMain.IsFinish)
                return false;
            Position -= Vector3.UnitY * (SinkSpeed * Time.Delta);
            // The captured parameter is the countdown itself: 2 seconds sink the unit by about 5.
            return (seconds -= Time.Delta) > 0;
        });
    }
}
