namespace Ranvesh.Game.Framework;

/// <summary>Gives every control on the canvas a sound for its click, unless it brings a <see cref="PlayUISound"/> for that.</summary>
public sealed class ClickSounds : Component
{
    [Names("Sounds/UI/")]
    private readonly string m_Button = null!;

    [Names("Sounds/UI/")]
    private readonly string m_Toggle = null!;

    protected override void OnEnabled() => UIPointer.Clicked += Play;

    protected override void OnDisabled() => UIPointer.Clicked -= Play;

    private void Play(SceneObject clicked)
    {
        if (
            clicked.Get<Control>() is not { } control
            || clicked.Get<PlayUISound>() is { trigger: PlayUISound.Trigger.OnClick }
        )
            return;
        AudioManager.Instance.PlayOneShot(control is Toggle ? m_Toggle : m_Button, AudioManager.CategoryType.UI);
    }
}
