/*
 * Answers what the game asks of its surroundings by passing each request to SDL, the settings or
 * the sound output it was given. It owns none of these and disposes nothing.
 */
namespace Ranvesh.Desktop;

/// <summary>The game's surroundings on a desktop computer.</summary>
internal sealed unsafe class DesktopPlatform(Settings settings, GameWindow window, ISoundOutput soundOutput) : IPlatform
{
    public string DataFolder { get; } = settings.DataFolder;
    public ISoundOutput SoundOutput => soundOutput;

    public string Clipboard
    {
        // A null from SDL becomes an empty string, so callers need no null check.
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public string? Setting(string name) => settings[name];

    public bool OpenLink(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void SetTextInput(bool wanted) =>
        _ = wanted ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
}
