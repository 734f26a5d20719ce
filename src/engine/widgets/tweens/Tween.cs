namespace Ranvesh.Engine;

/// <summary>
/// Moves a value between two ends. It plays while it is enabled and disables itself when it has finished, so one that
/// waits for code says <c>enabled: false</c> in its template.
/// </summary>
public abstract class Tween : Component
{
    private const float OvershootStrength = 1.7f;

    private float waited;

    public float Duration { get; set; } = 0.2f;

    /// <summary>Seconds to wait before leaving the start.</summary>
    public float Delay { get; set; }

    public TweenEase Ease { get; set; }
    public TweenStyle Style { get; set; }

    /// <summary>Whether it slows and stops with the game's speed.</summary>
    public bool ScaledTime { get; set; }

    /// <summary>Runs when either end is reached. If the object is put away first, the tween jumps there and it runs then.</summary>
    public Action? Finished { get; set; }

    /// <summary>Runs on each step of a playing tween, with <see cref="Progress"/>.</summary>
    public Action<float>? Stepped { get; set; }

    /// <summary>From 0 at the start to 1 at the end, before easing.</summary>
    public float Progress { get; private set; }

    public bool IsForward { get; private set; } = true;

    /// <summary>Plays on from where it stands.</summary>
    public void Play(bool forward)
    {
        IsForward = forward;
        Enabled = true;
    }

    public void PlayForward() => Play(forward: true);

    public void PlayReverse() => Play(forward: false);

    public void Restart()
    {
        ResetToStart();
        PlayForward();
    }

    /// <summary>Shows the start. A tween that is playing plays on from there.</summary>
    public void ResetToStart()
    {
        (IsForward, waited) = (true, 0);
        Sample(0);
    }

    /// <summary>Shows one of the ends and stays there, without finishing.</summary>
    public void Stop(bool atEnd = false)
    {
        (Enabled, IsForward, waited) = (false, true, 0);
        Sample(atEnd ? 1 : 0);
    }

    protected internal override void OnEnabled() => Sample(Progress);

    protected internal override void OnFrame()
    {
        var seconds = ScaledTime ? Time.Delta : Time.RealDelta;
        if (IsForward && waited < Delay)
        {
            waited += seconds;
            return;
        }
        var next = Progress + (IsForward ? 1 : -1) * (Duration > 0 ? seconds / Duration : 1);
        if (IsForward ? next < 1 : next > 0)
        {
            Step(next);
        }
        else if (Style == TweenStyle.Once)
        {
            Finish();
        }
        else
        {
            var wrapped = next - MathF.Floor(next);
            IsForward ^= Style == TweenStyle.PingPong;
            Step(Style == TweenStyle.Loop ? wrapped : Math.Clamp(next, 0, 1));
        }
    }

    // Whoever waits for the end may be holding the input blocker.
    protected internal override void OnDisabled()
    {
        if (Enabled && Style == TweenStyle.Once && (Finished is not null || Stepped is not null))
            Finish();
    }

    /// <summary>Shows the value at a share of the way, which easing may take a little beyond 1.</summary>
    protected abstract void Apply(float share);

    private void Finish()
    {
        Enabled = false;
        Step(IsForward ? 1 : 0);
        Finished?.Invoke();
    }

    private void Step(float progress)
    {
        Sample(progress);
        Stepped?.Invoke(progress);
    }

    private void Sample(float progress)
    {
        Progress = progress;
        var rest = 1 - progress;
        Apply(
            Ease switch
            {
                TweenEase.In => progress * progress,
                TweenEase.Out => 1 - rest * rest,
                TweenEase.InOut => progress * progress * (3 - 2 * progress),
                TweenEase.Overshoot => 1 - rest * rest * (rest - OvershootStrength * progress),
                TweenEase.ThereAndBack => float.SinPi(progress),
                _ => progress,
            }
        );
    }
}
