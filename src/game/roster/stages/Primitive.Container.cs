/*
 * Holds units that UnitStartAction turns away from the second route, and sends them out as a
 * group. AddUnit fills the next slot and plays its entry clip, and when the last slot's clip is
 * over Settle calls Release. Release sends the group, empties the slots and refills them from the
 * queue. Clear empties both collections and hides the icons.
 */
namespace Ranvesh.Game.Roster;

public sealed partial class Primitive
{
    /// <summary>Collects one side's units, a slot to each, and lets them out when the last slot has filled.</summary>
    public sealed class Container
    {
        private const string m_AniIn = "Icon_in";
        private const string m_AniOut = "Icon_out";
        private const float ChargeSpeed = 1.5f;
        private const float ChargeTime = 3;

        private readonly Sprite[] m_IconsMR = null!;
        private readonly ClipPlayer[] m_Animation = null!;

        /// <summary>The units in the slots.</summary>
        private readonly List<Unit> m_TempUnit1 = [];

        /// <summary>Those that came while it was full.</summary>
        private readonly Queue<Unit> m_TempUnit2 = [];
        private UnitType m_UnitType = UnitType.None;
        private float m_AniInTime;
        private float m_AniOutTime;

        private int m_Count => m_IconsMR.Length;

        private static FightMain Fight => DataManager.GetMain().GetFightMain;

        public void Init(UnitType type)
        {
            m_UnitType = type;
            // The first slot's clips give the timing for all the slots.
            m_AniInTime = m_Animation[0].Clips[m_AniIn].Length;
            m_AniOutTime = m_Animation[0].Clips[m_AniOut].Length;
            Clear();
        }

        public void AddUnit(Unit unit)
        {
            var slot = m_TempUnit1.Count;
            // The slots stay full until the last entry clip ends, so units that arrive in that
            // time have to queue.
            if (slot >= m_Count)
            {
                m_TempUnit2.Enqueue(unit);
                return;
            }
            m_TempUnit1.Add(unit);
            m_IconsMR[slot].Drawing = unit.Icon;
            m_IconsMR[slot].Enabled = true;
            m_Animation[slot].Play(m_AniIn);
            // The slot number is kept for the callback, since the count may have grown by the time
            // the clip ends.
            Fight.Lifetime.AfterRealTime(m_AniInTime, () => Settle(slot));
        }

        public void Clear()
        {
            m_TempUnit1.Clear();
            m_TempUnit2.Clear();
            foreach (var icon in m_IconsMR)
                icon.Enabled = false;
        }

        private void Settle(int slot)
        {
            Fight.Audio("Click (20)");
            // Only the last slot releases the group: with 3 slots, slot 2 does and slots 0 and 1
            // just click. Entry clips share one length, so the earlier slots have settled by then.
            if (slot + 1 == m_Count)
                Release();
        }

        private void Release()
        {
            foreach (var animation in m_Animation)
                animation.Play(m_AniOut);
            Fight.Lifetime.AfterRealTime(m_AniOutTime, () => Fight.Audio("Special & Powerup (40)"));
            // Route1 is needed because UnitStartAction diverts units bound for Route2 into a
            // container.
            Fight.PluralUnit(m_TempUnit1, m_UnitType, Route.Route1, callback: Spur);
            m_TempUnit1.Clear();
            // The count must be tested before a unit is taken out, or AddUnit would put it back at
            // the end of the queue and the loop would not end. With 3 slots and 5 waiting, 3 move
            // up and 2 stay, and the full slots lead to another release.
            while (m_TempUnit1.Count < m_Count && m_TempUnit2.TryDequeue(out var waiting))
                AddUnit(waiting);
        }

        private static void Spur(UnitControl unit) =>
            unit.AddSpecialState(SpecialState.StateType.Speed, ChargeTime, ChargeSpeed);
    }
}
