namespace Ranvesh.Game.Screens;

/// <summary>Asks how a late start gets its extra cards: many by chance, or a few by choice.</summary>
public sealed class UIPortal_2 : DataAccess, IWindowContent
{
    private const int CloseButton = 2;

    private readonly Label[] m_Labels = null!;

    /// <summary>One for each <see cref="TypeSelection"/>, then the way back.</summary>
    private readonly Button[] m_Buttons = null!;

    /// <summary>All but the backdrop; it makes way for the flying cards.</summary>
    private readonly SceneObject m_Choices = null!;
    private readonly Action?[] m_Action = new Action?[2];

    public enum TypeSelection
    {
        Random,
        Optional,
    }

    public void Init()
    {
        foreach (var type in Enum.GetValues<TypeSelection>())
            m_Buttons[(int)type].Clicked += () => m_Action[(int)type]?.Invoke();
        m_Buttons[CloseButton].Clicked += Exit;
    }

    public void SetData(TypeSelection type, string text, Action action) =>
        (m_Labels[(int)type].Text, m_Action[(int)type]) = (text, action);

    public void HideChoices() => m_Choices.SetActive(false);

    public void Exit() => uiManager.HideWindow<UIPortal_2Window>();
}
