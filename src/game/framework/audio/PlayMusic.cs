/*
 * Compares its trigger with each life-cycle moment and, on a match, asks the audio manager for the
 * track. If that track is already sounding, it simply plays on.
 */
namespace Ranvesh.Game.Framework;

/// <summary>Starts a piece of music at a moment of its object's life.</summary>
public sealed class PlayMusic : Component
{
    private bool applicationQuit;

    public enum Trigger
    {
        OnStart,
        OnEnable,
        OnDisable,
        OnDestory,
        /// <summary>
        /// Matches no life-cycle moment, so the music starts only when other code calls Play.
        /// </summary>
        Custom,
    }

    [Names("Sounds/BGM/")]
    public string audioName { get; set; } = "";
    public Trigger trigger { get; init; }
    public bool loop { get; init; } = true;
    public float delay { get; init; }
    /// <summary>
    /// Fades the music being replaced; the new track starts without a fade, after its delay.
    /// </summary>
    public float fadeOut { get; init; } = 0.5f;

    public void Play() => AudioManager.Instance.PlayMusic(audioName, loop, fadeOut, delay);

    protected override void OnFirstFrame() => PlayOn(Trigger.OnStart);

    protected override void OnEnabled() => PlayOn(Trigger.OnEnable);

    protected override void OnDisabled() => PlayOn(Trigger.OnDisable);

    protected override void OnDestroyed() => PlayOn(Trigger.OnDestory);

    protected override void OnQuit() => applicationQuit = true;

    private void PlayOn(Trigger moment)
    {
        // Quitting also disables and destroys objects, and by then AudioManager.Instance may
        // throw.
        if (trigger == moment && !applicationQuit)
            Play();
    }
}
