/*
 * Runs a cycle of charging, firing and draining. Charge raises m_Time to its maximum, FillBar
 * follows it, and a full bar makes Fire trigger each projector's clip. The clips' events then call
 * Attack for the shot and EmissionStop for the end, which resets m_Time and m_Start so that
 * charging begins again. While m_Start is set, the bar drains over the length of the clip.
 */
namespace Ranvesh.Game.Roster;

/// <summary>A reactor that charges for ten seconds, and then fires all its projectors.</summary>
public sealed partial class BossRoom_3 : ScenesControl
{
    private const float m_MaxTime = 10;
    private const string FiringClip = "Trap2";

    private readonly Projectile[] m_Projectile = null!;
    private readonly Particles m_Particle = null!;
    private float m_AnimationLength;
    private float m_Time;
    private bool m_Start;

    public override void Clear()
    {
        m_Time = m_NowValue = m_ChangingValue = 0;
        m_Start = false;
        base.Clear();
    }

    protected override void singleInit()
    {
        m_EnergyMax = m_Energy.Transform.LocalScale.X;
        foreach (var (index, projector) in m_Projectile.Index())
        {
            projector.AT.SetAction(() => Attack(index), EmissionStop, null, null);
            projector.SP.Init();
        }
        // The first projector's clip stands for them all: its length sets both the drain speed and
        // the next warning.
        m_AnimationLength = m_Projectile[0].Animator.AllClips.First(clip => clip.Name == FiringClip).Length;
    }

    protected override void repeatedlyInit()
    {
        SetEnergy(0);
        SetWarning(m_MaxTime);
    }

    protected override void onUpdate()
    {
        // Charge has to come before FillBar. EmissionStop leaves m_NowValue at 1, and the bar
        // would begin to climb towards that old value.
        Charge();
        if (m_Start)
            DrainBar();
        else if (FillBar())
            Fire();
        foreach (var projector in m_Projectile)
            projector.Animator.Step(Time.Delta);
    }

    private void Charge()
    {
        if (m_Time >= m_MaxTime)
            return;
        // The cap makes m_Time land exactly on the maximum, so the equality test below succeeds
        // once per cycle and m_NowValue becomes exactly 1, which FillBar compares against.
        m_Time = MathF.Min(m_Time + Time.Delta, m_MaxTime);
        m_NowValue = m_Time / m_MaxTime;
        if (m_Time == m_MaxTime)
            SetWarning(m_AnimationLength + m_MaxTime);
    }

    private void Fire()
    {
        foreach (var projector in m_Projectile)
            projector.Animator.SetTrigger("Set");
        m_Start = true;
        m_Particle.Play();
    }

    private void Attack(int index) => m_Projectile[index].SP.Emission();

    private void EmissionStop(float _) => (m_Time, m_Start) = (0, false);

    private void SetWarning(float time)
    {
        foreach (var projector in m_Projectile)
            fightMain.Warn(projector.SP.Transform.Position, time);
    }

    /// <summary>A projector, and the trap that its clip sets off.</summary>
    public sealed class Projectile
    {
        public Animator Animator = null!;
        public AnimationTrigger AT = null!;
        public SceneProjectile SP = null!;
    }
}
