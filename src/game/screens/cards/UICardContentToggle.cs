namespace Ranvesh.Game.Screens;

/// <summary>A card panel that can be picked and unpicked, and is there only while it has a card.</summary>
public sealed class UICardContentToggle : UICardContentBase
{
    private bool m_AlreadyInit;
    private Action<UICardContentToggle, BaseCardInterface?, bool>? m_ToggleAction;

    public Toggle? m_UIToggle { get; init; }

    public override bool UpdateIconColor => false;

    public void Init(Action<UICardContentToggle, BaseCardInterface?, bool>? action)
    {
        m_ToggleAction = action;
        Init();
    }

    public override void Init()
    {
        if (!m_AlreadyInit)
            m_UIToggle?.Changed += Toggle;
        m_AlreadyInit = true;
    }

    public override void SetData(BaseCardInterface? card)
    {
        base.SetData(card);
        SceneObject.SetActive(card is not null);
    }

    public void Toggle()
    {
        if (m_UIToggle is not null)
            m_ToggleAction?.Invoke(this, Card, m_UIToggle.Value);
    }

    /// <param name="compulsory">Unpicks it at once, and tells nobody.</param>
    public void ToggleClose(bool compulsory)
    {
        if (!compulsory)
        {
            m_UIToggle?.Value = false;
        }
        else if (m_UIToggle is { Value: true })
        {
            m_UIToggle.SetSilently(false);
            m_UIToggle.Tween?.Stop();
        }
    }
}
