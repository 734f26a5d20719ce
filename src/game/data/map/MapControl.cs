/*
 * Keeps a separate countdown for each animator and fires one of its triggers when the time runs
 * out. The component makes the countdowns through Init on its first frame and then feeds each
 * frame's time to Step. Before Init there are no countdowns, so Step does nothing.
 */
namespace Ranvesh.Game.Data;

/// <summary>Stirs a map's decorations now and then.</summary>
public sealed class MapControl : Component
{
    private readonly AnimationControl[] m_AnimationControl = [];

    protected override void OnFirstFrame() => Array.ForEach(m_AnimationControl, control => control.Init());

    protected override void OnFrame()
    {
        foreach (var control in m_AnimationControl)
            control.Step(Time.Delta);
    }

    /// <summary>Animators that each get one of the triggers "Set1", "Set2"... every few seconds.</summary>
    public sealed class AnimationControl
    {
        private const float ShortestWait = 5;
        private const float LongestWait = 7;
        /// <summary>
        /// Shortens only the wait set by Init, to between 2.5 and 3.5 seconds.
        /// </summary>
        private const float FirstWaitShare = 0.5f;

        private readonly Animator[] m_Animator = [];
        private readonly int m_TriggerCount = 1;
        private float[] m_Time = [];

        private int m_Count => m_Time.Length;

        public static float RandomTime() => Rng.Range(ShortestWait, LongestWait);

        public void Init() => m_Time = [.. m_Animator.Select(_ => RandomTime() * FirstWaitShare)];

        public void Step(float seconds)
        {
            for (var i = 0; i < m_Count; i++)
            {
                m_Time[i] -= seconds;
                if (m_Time[i] > 0)
                    continue;
                // The overshoot is dropped, so a long frame fires an animator once at the most.
                m_Time[i] = RandomTime();
                // The upper bound is exclusive, hence the + 1: a count of 3 gives Set1 to Set3.
                m_Animator[i].SetTrigger($"Set{(m_TriggerCount == 1 ? 1 : Rng.Range(1, m_TriggerCount + 1))}");
            }
        }
    }
}
