namespace Ranvesh.Game.Screens;

/// <summary>The window of the card browser. Set its mode before each show: hiding puts it back to plain viewing.</summary>
public sealed class UICardBrowseWindow : UIWindow<UICardBrowse>
{
    /// <summary>Hears of a tapped card of the deck.</summary>
    public Action<BaseCardInterface>? m_OnButton { get; set; }

    /// <summary>Runs once the counted cards have joined the deck.</summary>
    public Action? m_Confirm { get; set; }

    /// <summary>Above 0, the player counts out up to so many of all usable cards, instead of seeing the deck.</summary>
    public int m_MaxCount { get; set; }

    /// <summary>Between runs the deck holds only what every run starts with, and the title says so.</summary>
    public bool m_StartingCards { get; set; }

    public bool m_HideExit { get; set; }
    public bool m_EliminateSingleObjects { get; set; }

    protected override void onShow()
    {
        base.onShow();
        if (m_MaxCount > 0)
            Content.MultipleShow(m_MaxCount, m_Confirm, m_HideExit);
        else
            Content.SingleShow(m_OnButton, m_HideExit, m_EliminateSingleObjects, m_StartingCards);
        if (FightMain.HaveFightMain)
            FightMain.Instance?.Pause(true);
    }

    protected override void onHide()
    {
        (m_MaxCount, m_OnButton, m_HideExit, m_EliminateSingleObjects, m_StartingCards) = (
            0,
            null,
            false,
            false,
            false
        );
        base.onHide();
    }

    protected override void onSetDepth(int value) => Content.SetDepth(value);
}
