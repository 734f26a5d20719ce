namespace Ranvesh.Game.Screens;

/// <summary>A card panel that is a button, and is there only while it has a card.</summary>
public class UICardContentShow : UICardContentBase
{
    private readonly Button m_UIButton = null!;
    private bool m_AlreadyInit;

    public Button CardButton => m_UIButton;

    public override void Init()
    {
        if (!m_AlreadyInit)
            init();
        m_AlreadyInit = true;
    }

    public override void SetData(BaseCardInterface? card)
    {
        base.SetData(card);
        SceneObject.SetActive(card is not null);
    }

    protected virtual void init() => m_UIButton.Clicked += ButtonDown;
}
