namespace Ranvesh.Game.Screens;

/// <summary>The card browser's panel: either a button, or a counter of copies with a plus and a minus.</summary>
public sealed class UICardContentBrowse : UICardContentShow
{
    private readonly SceneObject m_RLParent = null!;
    private readonly Button[] m_RLButton = null!;
    private readonly Label m_NumberLabel = null!;
    private Action<bool>? m_CheckValue;

    /// <summary>The plus.</summary>
    public Button RightButton => m_RLButton[0];

    /// <summary>The minus.</summary>
    public Button LeftButton => m_RLButton[1];

    public int Number { get; private set; }

    public string NumberText
    {
        get => m_NumberLabel.Text;
        set => m_NumberLabel.Text = value;
    }

    public override void SetData(BaseCardInterface? card, Action<BaseCardInterface>? onButton)
    {
        ShowCounter(false);
        base.SetData(card, onButton);
    }

    /// <summary>Shows the card with its counter. The action is told true for a plus and false for a minus.</summary>
    public void SetData(BaseCardInterface? card, Action<bool>? action)
    {
        ShowCounter(true);
        SetData(card);
        m_CheckValue = action;
    }

    public void Button(bool right)
    {
        if (m_CheckValue is null)
            return;
        Number += right ? 1 : -1;
        LeftButtonEnabled(Number > 0 || right);
        m_CheckValue(right);
        NumberText = $"{Number}";
    }

    public void RightButtonEnabled(bool enabled) => RightButton.Enabled = enabled;

    public void LeftButtonEnabled(bool enabled) => LeftButton.Enabled = enabled;

    public override void Clear()
    {
        if (m_RLParent.ActiveSelf)
            ResetCounter();
    }

    protected override void init()
    {
        base.init();
        RightButton.Clicked += () => Button(true);
        LeftButton.Clicked += () => Button(false);
        ResetCounter();
    }

    private void ShowCounter(bool shown)
    {
        m_RLParent.SetActive(shown);
        CardButton.Enabled = !shown;
    }

    private void ResetCounter()
    {
        (Number, NumberText) = (0, "0");
        LeftButtonEnabled(false);
        RightButtonEnabled(true);
    }
}
