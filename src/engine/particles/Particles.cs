using System.Runtime.InteropServices;

namespace Ranvesh.Engine;

/// <summary>Emits copies of a drawing that fly, turn, grow and fade. Lengths are in the object's units, angles in degrees.</summary>
public sealed partial class Particles : Renderer
{
    private List<Particle>? alive;
    private float clock;
    private float owed;
    private float? nextBurst;

    /// <summary>When the first of the living particles dies; none dies before it, so until then there is nothing to drop.</summary>
    private float firstDeath = float.PositiveInfinity;
    private bool emitting;

    public Drawing Drawing { get; init; } = null!;
    public bool Additive { get; init; }

    /// <summary>Seconds before it begins to emit.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds for which it emits; with <see cref="Loop"/>, the time between bursts.</summary>
    public float Duration { get; init; } = 0.1f;

    public bool Loop { get; init; }

    /// <summary>How many appear at once at the beginning.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second.</summary>
    public float Rate { get; set; }

    public bool PlayOnEnable { get; set; } = true;
    public bool EmissionEnabled { get; set; } = true;
    public float SimulationSpeed { get; set; } = 1;

    /// <summary>Whether it keeps running while scaled time stands still.</summary>
    public bool RealTime { get; set; }

    /// <summary>Emitting, or with particles still alive.</summary>
    public bool IsPlaying => emitting || Count > 0;

    public int Count => alive?.Count ?? 0;

    /// <summary>Starts over, without the particles that were alive.</summary>
    public void Play()
    {
        Clear();
        (clock, owed, nextBurst, emitting) = (0, 0, Delay, true);
    }

    /// <summary>Stops emitting; the particles that are alive finish.</summary>
    public void Stop() => emitting = false;

    public void Clear()
    {
        alive?.Clear();
        firstDeath = float.PositiveInfinity;
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        Clear();
    }

    // Late, so that particles left in the world start from where their emitter has moved to this frame.
    protected internal override void OnLateFrame()
    {
        var seconds = (RealTime ? Time.RealDelta : Time.Delta) * SimulationSpeed;
        clock += seconds;
        DropExpired();
        if (!emitting || clock < Delay)
            return;

        owed += Rate * seconds;
        if (clock >= nextBurst)
        {
            owed += Burst;
            nextBurst = Loop ? nextBurst + Duration : null;
        }
        for (; owed >= 1; owed--)
            if (EmissionEnabled)
            {
                var particle = Emit();
                (alive ??= []).Add(particle);
                firstDeath = MathF.Min(firstDeath, particle.Birth + particle.Life);
            }
        emitting = Loop || clock < Delay + Duration;
    }

    // In one pass, keeping the order: the oldest particles die first, and taking them out one by one would move the
    // rest each time.
    private void DropExpired()
    {
        if (alive is null || clock < firstDeath)
            return;
        var particles = CollectionsMarshal.AsSpan(alive);
        var kept = 0;
        firstDeath = float.PositiveInfinity;
        foreach (ref readonly var particle in particles)
        {
            var death = particle.Birth + particle.Life;
            if (clock >= death)
                continue;
            particles[kept++] = particle;
            firstDeath = MathF.Min(firstDeath, death);
        }
        alive.RemoveRange(kept, particles.Length - kept);
    }
}
