/*
 * Keeps the timed battle-wide states as flags, with one update action per running state to count
 * it down. AddAttachState sets the flag and registers Step, which reports the remaining share and
 * clears the flag at zero. The entry's Code, the state's name, is how StopAttachCountdown finds it
 * again for a restart or a removal. The reporter built by PresentAttachState joins the finish
 * callback, the HUD icon and the stopping of a looped effect.
 */
namespace Ranvesh.Game.Battle;

// The battle-wide states that run for a time, each with its countdown and its icon on the HUD.
public sealed partial class FightMain
{
    private AttachState m_AttachState;

    /// <summary>
    /// When several flags are passed together, one that is on is enough.
    /// </summary>
    public bool HaveAttachState(AttachState aState) => (m_AttachState & aState) != 0;

    public bool HaveAttachState(int aState) => HaveAttachState((AttachState)aState);

    public void AddAttachState(AttachState aState, float time) => AddAttachState(aState, time, "", finish: null);

    public void AddAttachState(AttachState aState, float time, string icon, Action? finish) =>
        AddAttachState(aState, time, icon, "", Vector3.Zero, sfxloop: false, finish);

    public void AddAttachState(AttachState aState, float time, string sfx, Vector3 sfxPos, bool sfxloop) =>
        AddAttachState(aState, time, "", sfx, sfxPos, sfxloop, finish: null);

    /// <summary>Turns a state on. One that is on already restarts its time and keeps its icon, effect and finish.</summary>
    public void AddAttachState(
        AttachState aState,
        float time,
        string icon,
        string sfx,
        Vector3 sfxPos,
        bool sfxloop,
        Action? finish
    )
    {
        // A countdown that had nothing to report to also yields null, so the new call's icon,
        // sound and finish are used then.
        var update = StopAttachCountdown(aState) ?? PresentAttachState(icon, sfx, sfxPos, sfxloop, finish);
        m_AttachState |= aState;
        var left = time;
        AddUpdateAction(Step, new UpdateContent { Code = aState.ToString(), Data = update });

        bool Step()
        {
            // Once the battle is finished the countdown ends without a last report, so finish does
            // not run from here.
            if (IsFinish)
                return false;
            left -= m_DeltaTime;
            // With a time of 10 and 2.5 left this reports 0.25. The last report is exactly 0 and
            // comes before the flag is cleared, so finish still sees the state on.
            update?.Invoke(left > 0 ? left / time : 0);
            if (left <= 0)
                m_AttachState &= ~aState;
            return left > 0;
        }
    }

    public void RemoveAttachState(AttachState aState)
    {
        StopAttachCountdown(aState)?.Invoke(0);
        m_AttachState &= ~aState;
    }

    /// <summary>Unregisters the state's countdown, and returns what it was reporting the remaining share to.</summary>
    private Action<float>? StopAttachCountdown(AttachState aState)
    {
        var code = aState.ToString();
        var (countdown, content) = m_OnUpdateKey.FirstOrDefault(entry => entry.Value.Code == code);
        if (countdown is null)
            return null;
        RemoveUpdateAction(countdown);
        return content.Data as Action<float>;
    }

    private Action<float>? PresentAttachState(string icon, string sfx, Vector3 sfxPos, bool sfxloop, Action? finish)
    {
        var update = finish is null ? null : AtZero(finish);
        update += Hud.SetSkillIcon(icon);
        // The loop test comes last, so a sound that does not loop is still played, but is not
        // stopped at the end.
        if (sfx != "" && PlaySfx(sfx, sfxPos) is { } effect && sfxloop)
            update += AtZero(effect.Stop);
        return update;

        static Action<float> AtZero(Action action) =>
            share =>
            {
                if (share <= 0)
                    action();
            };
    }

    private void ClearModifiers()
    {
        m_AttachState = AttachState.None;
        m_ForeverEffectState = ForeverEffectType.None;
        m_ForeverEffect.Clear();
        m_NextUnitEffect.Clear();
        m_TempData.Clear();
        m_TargetSkill.Clear();
    }
}
