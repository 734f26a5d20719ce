namespace Ranvesh.Game.Framework;

/// <summary>A sound and the way to play it.</summary>
public sealed class AudioInformation
{
    public string m_AudioName { get; set; } = "";
    public bool m_AudioLoop { get; set; }
    public AudioManager.CategoryType m_AudioType { get; set; } = AudioManager.CategoryType.Sound;
    public float m_FadeOut { get; set; }
}
