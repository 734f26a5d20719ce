namespace Ranvesh.Game.Framework;

/// <summary>A message with one or two buttons and perhaps some icons, and the queue of those still to be shown.</summary>
public sealed partial class YesModalView : Component, IWindowContent
{
    /// <summary>The one in front is on screen, unless the dialog is closing.</summary>
    private readonly Queue<ButtonContent> m_TempData = [];

    private bool closing;

    /// <summary>The request in front is being answered, and is done with only once its answer has run.</summary>
    private bool answering;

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
            answering = true;
            try
            {
                (type == ButtonType.Yes ? answered.YesAction : answered.NoAction)?.Invoke();
            }
            finally
            {
                answering = false;
            }
            m_TempData.TryDequeue(out _);
        }
        PresentNextOrHide();
    }

    /// <summary>
    /// Takes back the requests whose Yes would run this, as if they had never been made: one on screen goes, and the
    /// next comes. One that is being answered is left to its answer.
    /// </summary>
    public void Withdraw(Action yes)
    {
        bool Asks(ButtonContent request) => Equals(request.YesAction, yes);
        var shownGoes = !answering && !closing && m_TempData.TryPeek(out var shown) && Asks(shown);
        ButtonContent[] kept = [.. m_TempData.Where((request, index) => (index == 0 && answering) || !Asks(request))];
        m_TempData.Clear();
        Array.ForEach(kept, m_TempData.Enqueue);
        if (shownGoes)
            PresentNextOrHide();
    }

    /// <summary>
    /// The questions of an ended run are moot, and go as if they had never been asked. One that is being answered is
    /// left to its answer, which closes the dialog.
    /// </summary>
    public void OnRunEnded()
    {
        ButtonContent[] kept = [.. m_TempData.Take(answering ? 1 : 0)];
        m_TempData.Clear();
        Array.ForEach(kept, m_TempData.Enqueue);
        if (!answering && !closing)
            HideWindow();
    }

    public void HideWindow()
    {
        closing = true;
        UIManager.Instance.HideWindow<YesModalViewWindow>(ReopenIfAsked);
    }

    private void PresentNextOrHide()
    {
        if (m_TempData.TryPeek(out var next))
            Present(next);
        else
            HideWindow();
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
