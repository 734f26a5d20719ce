namespace Ranvesh.Game.Framework;

/// <summary>
/// Plays the enter and leave clips of a window or widget, also while the game is paused. The callback of a play runs
/// exactly once, even when its clip is missing, replaced, stopped or cut short by deactivation.
/// </summary>
public sealed class UIAnimation : Component
{
    private bool leaving;
    private Action? afterLeave;

    /// <summary>Whether the clips ignore the time scale altogether, and not only a pause.</summary>
    public bool playedInUnscaled { get; init; }

    /// <summary>The names of clips in the player; empty for none.</summary>
    public string enterClip { get; set; } = "";

    public string outClip { get; set; } = "";

    /// <summary>The player that holds the clips; the one on this object unless the template names another.</summary>
    public ClipPlayer? m_Animation
    {
        get => field ??= SceneObject.Get<ClipPlayer>();
        init;
    }

    public static UIAnimation Get(SceneObject go) => go.GetOrAdd<UIAnimation>();

    public bool IsPlaying() => m_Animation is { IsPlaying: true };

    public void Preload() => Preload(enterClip);

    /// <summary>Shows a clip's first frame without playing it.</summary>
    public void Preload(string clipName) => m_Animation?.Sample(Find(clipName), 0);

    /// <summary>Shows the enter clip's last frame, unless a clip is playing.</summary>
    public void PoseEntered()
    {
        if (!IsPlaying() && Find(enterClip) is { } clip)
            m_Animation?.Sample(clip, clip.Length);
    }

    public void PlayEnterAnimation(Action? onComplete = null) => PlayAnimationClip(enterClip, onComplete);

    /// <summary>Asked again while it is leaving, it plays on and then runs both callbacks.</summary>
    public void PlayLeaveAnimation(Action? onComplete = null)
    {
        afterLeave += onComplete;
        if (leaving)
            return;
        leaving = true;
        PlayAnimationClip(outClip, Left);
    }

    public void PlayClip(string clipName) => PlayAnimationClip(clipName);

    public void PlayAnimationClip(string clipName, Action? onComplete = null)
    {
        var clip = Find(clipName);
        if (clip is null && clipName.Length > 0)
            Log.Warning($"{SceneObject} has no clip '{clipName}'.");
        PlayAnimationClip(clip, onComplete);
    }

    public void PlayAnimationClip(Clip? clip, Action? onComplete = null)
    {
        if (clip is not null && m_Animation is { SceneObject.IsActive: true } player)
        {
            Enabled = player.Enabled = true;
            ChooseClock(player);
            player.Play(clip, onComplete);
            return;
        }
        // Out of sight there is nothing to watch, so the clip jumps to its end.
        m_Animation?.Sample(clip, clip?.Length ?? 0);
        onComplete?.Invoke();
    }

    public void Stop() => m_Animation?.Stop();

    protected override void OnFrame()
    {
        if (m_Animation is { IsPlaying: true } player)
            ChooseClock(player);
        else
            Enabled = false;
    }

    private void ChooseClock(ClipPlayer player) => player.RealTime = playedInUnscaled || Time.Scale == 0;

    private Clip? Find(string clipName) => m_Animation?.Clips.GetValueOrDefault(clipName);

    private void Left()
    {
        (var waiting, afterLeave, leaving) = (afterLeave, null, false);
        waiting?.Invoke();
    }
}
