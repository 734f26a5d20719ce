/*
 * Reduces the forms of SetText to one queued ButtonContent. The short overloads fix which buttons
 * appear and pass the rest to the full one, which queues the request and presents it only if
 * nothing is ahead of it and the dialog is not closing. Otherwise it comes up when the requests
 * before it are answered or the dialog reopens.
 */
namespace Ranvesh.Game.Framework;

public sealed partial class YesModalView
{
    public void SetText(string text, Action? yes, string yesNarrative = "") =>
        SetText(text, yes, no: null, onlyYes: true, yesNarrative: yesNarrative);

    public void SetText(string text, Action? yes, Drawing? icon) => SetText(text, yes, no: null, onlyYes: true, icon);

    public void SetText(string text, Action? yes, IReadOnlyList<Drawing?>? icons) =>
        SetText(text, yes, no: null, onlyYes: true, icons: icons);

    /// <summary>
    /// The No button appears even when its action is null: onlyYes decides that, not the action.
    /// </summary>
    public void SetText(string text, Action? yes, Action? no, string yesNarrative = "", string noNarrative = "") =>
        SetText(text, yes, no, onlyYes: false, yesNarrative: yesNarrative, noNarrative: noNarrative);

    public void SetText(string text, Action? yes, Action? no, Drawing? icon) =>
        SetText(text, yes, no, onlyYes: false, icon);

    public void SetText(string text, Action? yes, Action? no, IReadOnlyList<Drawing?>? icons) =>
        SetText(text, yes, no, onlyYes: false, icons: icons);

    /// <summary>Queues a request. The captions are not queued with it: they change at once.</summary>
    public void SetText(
        string text,
        Action? yes,
        Action? no,
        bool onlyYes,
        Drawing? icon = null,
        IReadOnlyList<Drawing?>? icons = null,
        string yesNarrative = "",
        string noNarrative = ""
    )
    {
        m_TempData.Enqueue(new ButtonContent(text, onlyYes, yes, no, icon, icons));
        // An empty caption is replaced by the usual one, so that no caption from an earlier
        // request stays behind.
        YesButtonNarrative = yesNarrative.Length > 0 ? yesNarrative : Localisation.Get("Determine");
        NoButtonNarrative = noNarrative.Length > 0 ? noNarrative : Localisation.Get("Cancel");
        // A count of 1 means that this request is alone. While an answer runs, the answered
        // request is still in the queue, so one made by that answer counts as the second and waits
        // for Button to present it. During closing, ReopenIfAsked picks it up.
        if (m_TempData.Count == 1 && !closing)
            Present(m_TempData.Peek());
    }

    /// <summary>One request. A single icon goes before a row of them.</summary>
    public readonly record struct ButtonContent(
        string String,
        bool OnlyYes,
        Action? YesAction,
        Action? NoAction,
        Drawing? Icon,
        IReadOnlyList<Drawing?>? Icons
    )
    {
        public enum IconTypeEnum
        {
            None,
            OnlyOne,
            Multiple,
        }

        /// <summary>
        /// The test is for null, not for length, so an empty list still counts as Multiple.
        /// </summary>
        public IconTypeEnum IconType =>
            Icon is not null ? IconTypeEnum.OnlyOne
            : Icons is not null ? IconTypeEnum.Multiple
            : IconTypeEnum.None;
    }
}
