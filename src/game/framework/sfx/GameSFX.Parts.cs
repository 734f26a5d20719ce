/*
 * Gathers the particles, clips, animators, renderers and trails below the effect and drives them
 * as one. Init lists them on creation, with their resting poses, length and looping, and later
 * plays reuse these. Play sets the speed before it restarts the parts, and TurnBack undoes a turn
 * before the copy goes back to its pool.
 */
namespace Ranvesh.Game.Framework;

public sealed partial class GameSFX
{
    private Particles[] m_ParticleSystems = [];
    private ClipPlayer[] m_Animations = [];
    private Animator[] m_Animators = [];
    private Renderer[] m_Renderers = [];
    private Trail[] m_trails = [];

    /// <summary>Where each particle system stands in the template, which a turn for one life moves.</summary>
    private (Vector3 Scale, Vector3 Position)[] m_ParticleRest = [];
    private float lifeTime;
    private bool loop;

    /// <summary>How far to the side <see cref="ParticleTurn(bool)"/> moves the particles.</summary>
    public float m_SRPosX { get; set; }

    /// <summary>The clock whose speed it follows. A pooled copy keeps it, so it is linked only once.</summary>
    public TimerComponent? timer
    {
        get;
        set
        {
            if (field == value)
                return;
            field?.onChangeSpeed -= ResetPlaySpeed;
            field = value;
            field?.onChangeSpeed += ResetPlaySpeed;
        }
    }

    /// <summary>
    /// Only particles hold back the end of an effect in StopNotImmediate; with none left, the next
    /// OnUpdate hides it.
    /// </summary>
    private bool HasParticlesLeft =>
        Array.Exists(m_ParticleSystems, static each => each is { IsPlaying: true, IsLive: true });

    public void Init()
    {
        m_ParticleSystems = [.. SceneObject.GetAllInChildren<Particles>()];
        m_Animations = [.. SceneObject.GetAllInChildren<ClipPlayer>()];
        m_Animators = [.. SceneObject.GetAllInChildren<Animator>()];
        m_Renderers = [.. SceneObject.GetAllInChildren<Renderer>()];
        m_trails = [.. SceneObject.GetAllInChildren<Trail>()];
        // Must be read before any turn, and in the order of m_ParticleSystems, since TurnBack
        // pairs the two by index.
        m_ParticleRest =
        [
            .. m_ParticleSystems.Select(each => (each.Transform.LocalScale, each.Transform.LocalPosition)),
        ];
        lifeTime = CalculateLifeTime();
        loop = CheckLoop();
        foreach (var particles in m_ParticleSystems)
            particles.PlayOnEnable = false;
    }

    public Particles[] GetParticles() => m_ParticleSystems;

    /// <summary>
    /// None leaves the pose as it is; Enemy turns left, any other type right.
    /// </summary>
    public void ParticleTurn(UnitType type)
    {
        if (type != UnitType.None)
            ParticleTurn(left: type == UnitType.Enemy);
    }

    /// <summary>Particles are drawn heading left, and mirrored for the right.</summary>
    public void ParticleTurn(bool left)
    {
        // The side is set, not multiplied in, so turning twice the same way changes nothing more.
        // With m_SRPosX at 30, left gives X scale 1 and X position 30, right gives -1 and -30.
        var side = left ? 1 : -1;
        foreach (var particles in m_ParticleSystems)
        {
            var node = particles.Transform;
            node.LocalScale = node.LocalScale.WithX(side);
            if (m_SRPosX != 0)
                node.LocalPosition = node.LocalPosition.WithX(side * m_SRPosX);
        }
    }

    /// <summary>Turns the particles back the way the template draws them, for whoever takes the copy next.</summary>
    private void TurnBack()
    {
        for (var i = 0; i < m_ParticleSystems.Length; i++)
        {
            var node = m_ParticleSystems[i].Transform;
            (node.LocalScale, node.LocalPosition) = m_ParticleRest[i];
        }
    }

    public void SetLayer(int layer) => Utilities.SetLayers(m_Renderers, layer);

    public void ResetLayer() => SetLayer(Layers.TypeToLayer(Layers.LayerType.Default));

    /// <summary>While the battle stands still, so does the effect.</summary>
    public void ResetPlaySpeed()
    {
        // A paused battle outranks the clock, and without a clock the speed is 1. HeldChanged
        // raises onChangeSpeed to bring effects here when the pause changes.
        var speed = SFXManager.IsHeld ? 0 : timer?.Speed ?? 1;
        foreach (var particles in m_ParticleSystems)
            particles.SimulationSpeed = speed;
        foreach (var player in m_Animations)
            player.Speed = speed;
        foreach (var animator in m_Animators)
            animator.Speed = speed;
    }

    /// <summary>
    /// Unsubscribes from the shared clock, which would otherwise go on calling a destroyed effect.
    /// </summary>
    protected override void OnDestroyed() => timer = null;

    /// <summary>
    /// The longest part decides: a delay of 0.5 with a duration of 2 outlasts a clip of 1.2, giving
    /// 2.5. The appended 0 keeps Max from throwing when there are no parts.
    /// </summary>
    private float CalculateLifeTime() =>
        m_ParticleSystems
            .Select(each => each.Delay + each.Duration)
            .Concat(m_Animations.Select(each => each.Clip?.Length ?? 0))
            .Concat(
                m_Animators
                    .Where(each => each.SceneObject.IsActive)
                    .Select(each => each.CurrentState().Clip?.Length ?? 0)
            )
            .Append(0)
            .Max();

    /// <summary>
    /// OnUpdate does not count a looping effect down, so it plays until it is stopped. Animator
    /// clips are not consulted.
    /// </summary>
    private bool CheckLoop() =>
        m_ParticleSystems.Any(each => each.Loop) || m_Animations.Any(each => each.Clip is { Loop: true });

    private void RestartParts()
    {
        foreach (var particles in m_ParticleSystems)
            particles.Play();
        foreach (var player in m_Animations)
            player.Play();
        foreach (var trail in m_trails)
            trail.Clear();
        foreach (var animator in m_Animators)
        {
            // StopParts switched the animator off, so a reused copy needs it on again.
            animator.Enabled = true;
            animator.Play(animator.CurrentState().Name);
        }
    }

    private void StopParts()
    {
        foreach (var particles in m_ParticleSystems)
            particles.Stop();
        foreach (var player in m_Animations)
            player.Stop();
        foreach (var animator in m_Animators)
            animator.Enabled = false;
    }
}
