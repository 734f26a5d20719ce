/*
 * Turns pointer and enable callbacks into one sound: each handler names its moment, and PlayOn
 * plays only when that moment equals the configured trigger. Pointer moments must also pass a
 * canPlay check, while enabling and disabling skip it. No handler passes Custom, so a sound set to
 * it starts only through a direct call to Play.
 */
namespace Ranvesh.Game.Framework;

/// <summary>Plays a sound when its widget is clicked, hovered, pressed, shown or hidden.</summary>
public sealed class PlayUISound : Component, IPointerHandler, ICheckable
{
    /// <summary>
    /// Taken at press and read at click, so a button that disables itself on being clicked still
    /// sounds.
    /// </summary>
    private bool couldPlayAtPress;

    public enum Trigger
    {
        OnClick,
        OnMouseOver,
        OnMouseOut,
        OnPress,
        OnRelease,
        OnEnable,
        OnDisable,
        Custom,
    }

    public AudioManager.CategoryType type { get; init; } = AudioManager.CategoryType.UI;
    public string audioName { get; set; } = "";
    public Trigger trigger { get; init; }

    /// <summary>
    /// A scene object without a Control passes, since null does not match the inner pattern.
    /// </summary>
    public bool canPlay => Enabled && SceneObject.Get<Control>() is not { Enabled: false };

    public void Play() => AudioManager.Instance.PlayOneShot(audioName, type);

    public IEnumerable<string> Problems() =>
        AudioManager.FullPath(audioName, type) is var path && !Resources.Exists(path)
            ? [$"There is no sound '{path}'."]
            : [];

    // The button hears of a click first, and may answer by disabling itself.
    void IPointerHandler.OnClick() => PlayOn(Trigger.OnClick, couldPlayAtPress);

    void IPointerHandler.OnHover(bool over) => PlayOn(over ? Trigger.OnMouseOver : Trigger.OnMouseOut, canPlay);

    void IPointerHandler.OnPress(bool pressed)
    {
        if (pressed)
            couldPlayAtPress = canPlay;
        PlayOn(pressed ? Trigger.OnPress : Trigger.OnRelease, canPlay);
    }

    protected override void OnEnabled() => PlayOn(Trigger.OnEnable, allowed: true);

    protected override void OnDisabled() => PlayOn(Trigger.OnDisable, allowed: true);

    private void PlayOn(Trigger moment, bool allowed)
    {
        if (trigger == moment && allowed)
            Play();
    }
}
