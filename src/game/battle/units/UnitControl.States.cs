/*
 * Keeps the special states a unit is under: how they are added, extended, copied, run each step
 * and taken away. A list holds the entries while a flag mask answers quick checks, and the two
 * must agree on which kinds are present. Entries are values, so a change to one counts only once
 * it is written back into the list. States that run out leave through the same RemoveSpecialState
 * that other callers use.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Battle;

public partial class UnitControl
{
    private const float LeastCopiedDuration = 2;

    /// <summary>At most one entry of each kind.</summary>
    protected readonly ListData<SpecialState> m_SpecialStateList = new(capacity: 4);
    protected StateType m_SpecialState;

    /// <summary>Whether the unit's card is immune to the kind.</summary>
    public bool InvalidType(StateType type) => m_Unit.InvalidType(type);

    public bool HaveSpecialState(StateType type) => (m_SpecialState & type) != 0;

    /// <summary>
    /// Pass a single kind: the mask test accepts any shared bit, but IndexOf wants an exact match,
    /// and its -1 is no usable index.
    /// </summary>
    public bool HaveSpecialState(StateType type, out SpecialState ss)
    {
        ss = HaveSpecialState(type) ? m_SpecialStateList[IndexOf(type)] : default;
        return !ss.IsNull;
    }

    public bool HaveNegativeState() => CheckState(positive: false);

    public bool HavePositiveState() => CheckState(positive: true);

    /// <summary>False when the unit is immune. A kind that it already has is only extended, by its own first length.</summary>
    public virtual bool AddSpecialState(SpecialState specialState)
    {
        if (InvalidType(specialState.UseStateType))
            return false;
        if (IndexOf(specialState.UseStateType) is >= 0 and var index)
        {
            // The entry is added to itself, so the incoming duration and strength go unused and
            // Init is not run a second time.
            m_SpecialStateList[index] += m_SpecialStateList[index];
            return true;
        }
        // Must come before Add, which stores a copy: anything Init changed later would be missing
        // from the list.
        specialState.Init(SetSpecialState);
        m_SpecialStateList.Add(specialState);
        return true;
    }

    public bool AddSpecialState(StateType type, float duration, float strength = 0) =>
        AddSpecialState(new SpecialState(type, duration, strength));

    public virtual bool RemoveSpecialState(SpecialState specialState)
    {
        if (!m_SpecialStateList.Remove(specialState))
            return false;
        StateRelease(specialState);
        return true;
    }

    public void RemoveSpecialState(StateType type)
    {
        if (IndexOf(type) is >= 0 and var index)
            RemoveSpecialState(m_SpecialStateList[index]);
    }

    public bool RemoveNegativeState()
    {
        var removed = RemoveState(positive: false);
        if (removed)
            PlaySfx("Purify");
        return removed;
    }

    public bool RemovePositiveState() => RemoveState(positive: true);

    public bool RemoveState(bool positive)
    {
        var removed = false;
        // Runs backwards, because a removal shifts only the entries behind it, which have been
        // visited already.
        for (var i = m_SpecialStateList.Count - 1; i >= 0; i--)
        {
            if (!Leans(m_SpecialStateList[i], positive))
                continue;
            // The flag goes into the list first, since the removal searches by value and
            // StateRelease is then handed the flagged state.
            m_SpecialStateList[i] = m_SpecialStateList[i] with { StopWorking = true };
            RemoveSpecialState(m_SpecialStateList[i]);
            removed = true;
        }
        return removed;
    }

    public void CopySpecialState(UnitControl uc)
    {
        foreach (var state in m_SpecialStateList.ToArray())
            uc.AddSpecialState(state);
    }

    public void CopyPositiveState(UnitControl uc)
    {
        // A state with 0.5 left arrives with 2, and one with 5 keeps 5; a receiver that already
        // has the kind extends its own entry instead.
        foreach (var state in m_SpecialStateList.ToArray().Where(state => state.PositiveState))
            uc.AddSpecialState(state with { Duration = MathF.Max(state.Duration, LeastCopiedDuration) });
    }

    public void UpdateSpecialState()
    {
        for (var i = 0; i < m_SpecialStateList.Count; i++)
        {
            var state = m_SpecialStateList[i];
            var running = state.Update();
            // A pulse can remove states, this one included, so its entry has to be found again.
            var index = IndexOf(state.UseStateType);
            if (index < 0)
                continue;
            // Update worked on a copy, so this stores its progress; it also lets the removal below
            // find an equal entry.
            m_SpecialStateList[index] = state;
            if (!running)
                RemoveSpecialState(state);
        }
    }

    private static bool Leans(SpecialState state, bool positive) =>
        positive ? state.PositiveState : state.NegativeState;

    private bool CheckState(bool positive)
    {
        for (var i = 0; i < m_SpecialStateList.Count; i++)
            if (Leans(m_SpecialStateList[i], positive))
                return true;
        return false;
    }

    private int IndexOf(StateType type)
    {
        for (var i = 0; i < m_SpecialStateList.Count; i++)
            if (m_SpecialStateList[i].UseStateType == type)
                return i;
        return -1;
    }

    /// <summary>Forgets every state without releasing it.</summary>
    private void DropStates()
    {
        // Comes before the mask is cleared, because the mask names the visuals to stop.
        StopStateVisuals(m_SpecialState);
        m_SpecialStateList.Clear();
        m_SpecialState = StateType.None;
        m_Shield = m_ShieldMax = 0;
    }
}
