namespace Ranvesh.Game.Framework;

public sealed partial class AudioObject
{
    /// <summary>Volume per second; 0 while nothing fades.</summary>
    private float fadeRate;
    private float fadeTarget;

    public enum FadeType
    {
        None,
        In,
        Out,
        Delay,
    }

    /// <summary>When set, gives the volume every frame.</summary>
    public OnUpdateVolume? onUpdateVolume { get; set; }

    public bool StopWhenVolumeIsZero { get; set; } = true;

    public float Volume
    {
        get => Source.Volume;
        set => SetVolume(value, StopWhenVolumeIsZero);
    }

    /// <summary>
    /// Follows the player's volume setting. A sound turned down to nothing plays on unheard, so that it is there again,
    /// at the same place in the tune, as the setting rises.
    /// A copy fading out goes on fading from no louder than the setting, and one fading up comes up to it.
    /// </summary>
    internal void SetCategoryVolume(float value)
    {
        var fadingOut = fadeRate != 0 && fadeTarget == 0;
        if (fadeRate != 0 && !fadingOut)
            fadeTarget = value;
        SetVolume(fadingOut ? Math.Min(Volume, value) : value, stopAtZero: false);
    }

    /// <summary>Stopped, or fading to the silence that stops it: a copy that will not go on sounding.</summary>
    internal bool IsLeaving =>
        State == AudioState.Stopped || (fadeRate != 0 && fadeTarget == 0 && StopWhenVolumeIsZero);

    /// <summary>Turns a fade out back into a fade up to the volume, from where the sound has come to.</summary>
    internal void Recall(float duration, float volume)
    {
        if (duration == 0 || volume == Volume)
            (Volume, fadeRate) = (volume, 0);
        else
            FadeIn(duration, volume);
    }

    /// <summary>The duration is that of a fade over the whole range of volumes.</summary>
    public void FadeIn(float duration, float target) => Fade(duration, target);

    /// <inheritdoc cref="FadeIn"/>
    public void FadeOut(float duration) => Fade(duration, 0);

    private void Fade(float duration, float target)
    {
        if (IsLive)
            (fadeRate, fadeTarget) = (duration == 0 ? 1 : 1 / duration, target);
    }

    private void SetVolume(float value, bool stopAtZero)
    {
        if (value == Volume)
            return;
        Source.Volume = value;
        if (State == AudioState.Pausing)
            Pause(Volume == 0);
        else if (Volume == 0 && stopAtZero)
            Stop();
    }

    private void StepVolume()
    {
        if (onUpdateVolume is not null)
            Volume = onUpdateVolume();
        if (fadeRate == 0)
            return;
        var step = Time.Delta * Speed * fadeRate;
        Volume = Math.Clamp(fadeTarget, Volume - step, Volume + step);
        if (Volume != fadeTarget)
            return;
        fadeRate = 0;
        // A track that was silent all along has no change of volume to stop it.
        if (Volume == 0 && StopWhenVolumeIsZero)
            Stop();
    }
}
