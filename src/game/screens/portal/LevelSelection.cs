/*
 * Presents one level as a gate: Init runs once per gate, because it adds a click handler and
 * removes none, while ShowLand may run at every showing.
 */
namespace Ranvesh.Game.Screens;

/// <summary>One gate of the portal, with a view of the land behind it.</summary>
public sealed class LevelSelection : Component
{
    private readonly Label m_Text = null!;
    private readonly Button m_Button = null!;
    private readonly Picture m_View = null!;
    private readonly Label m_Land = null!;
    private readonly SceneObject m_Lock = null!;

    public void Init(string text, Action button)
    {
        m_Text.Text = text;
        m_Button.Clicked += button;
    }

    /// <summary>
    /// A locked gate is greyed but still takes clicks, so that UIPortal_1.Button can say what
    /// unlocks it.
    /// </summary>
    public void ShowLand(int level, bool locked)
    {
        m_View.Sprite = $"Land_{level}";
        m_View.Greyed = locked;
        m_Land.Text = LevelName.Land(level);
        m_Lock.SetActive(locked);
    }
}
