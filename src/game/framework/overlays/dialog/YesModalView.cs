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

    /// <summary>Queues a request. The captions are not queued with it: they change at once.</summary>
    public void SetText(
        string text,
        Action? yes,
        Action? no = null,
        bool onlyYes = true,
        Drawing? icon = null,
        IReadOnlyList<Drawing?>? icons = null,
        string yesNarrative = "",
        string noNarrative = ""
    )
    {
        m_TempData.Enqueue(new ButtonContent(text, onlyYes, yes, no, icon is null ? icons : [icon]));
        YesButtonNarrative = yesNarrative.Length > 0 ? yesNarrative : Localisation.Get("Determine");
        NoButtonNarrative = noNarrative.Length > 0 ? noNarrative : Localisation.Get("Cancel");
        if (m_TempData.Count == 1 && !closing)
            Present(m_TempData.Peek());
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

    /// <summary>One request. Without icons, the message has their room too.</summary>
    public readonly record struct ButtonContent(
        string String,
        bool OnlyYes,
        Action? YesAction,
        Action? NoAction,
        IReadOnlyList<Drawing?>? Icons
    );
}
