namespace Ranvesh.Game.Framework;

/// <summary>A message with one or two buttons and perhaps some icons, and the queue of those still to be shown.</summary>
public sealed partial class YesModalView : Component, IWindowContent
{
    /// <summary>The one in front is on screen, unless the dialog is closing.</summary>
    private readonly Queue<ButtonContent> m_TempData = [];

    private bool closing;

    public enum ButtonType
    {
        Yes,
        No,
    }

    public void Init()
    {
        Yes.Clicked += () => Button(ButtonType.Yes);
        No.Clicked += () => Button(ButtonType.No);
    }

    /// <summary>Answers the request on screen. One that its action makes is shown without the dialog closing.</summary>
    public void Button(ButtonType type)
    {
        if (closing)
            return;
        if (m_TempData.TryPeek(out var answered))
        {
            (type == ButtonType.Yes ? answered.YesAction : answered.NoAction)?.Invoke();
            m_TempData.TryDequeue(out _);
        }
        if (m_TempData.TryPeek(out var next))
            Present(next);
        else
            HideWindow();
    }

    public void HideWindow()
    {
        closing = true;
        UIManager.Instance.HideWindow<YesModalViewWindow>(ReopenIfAsked);
    }

    private void ReopenIfAsked()
    {
        closing = false;
        if (!m_TempData.TryPeek(out var waiting) || UIManager.Instance.GetWindow<YesModalViewWindow>()?.Content != this)
            return;
        Present(waiting);
        YesModalViewWindow.GetWindow();
    }
}
