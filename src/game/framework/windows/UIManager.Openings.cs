namespace Ranvesh.Game.Framework;

public sealed partial class UIManager
{
    /// <summary>How many times a window has been asked to show, which tells what was opened since a moment.</summary>
    public int Openings { get; private set; }

    /// <summary>The windows asked to show after the moment <paramref name="mark"/> that are still on show, covered or on their way.</summary>
    public IReadOnlyList<UIWindowController> OpenedSince(int mark) =>
        [
            .. m_Windows.Values.Where(window =>
                !window.IsDestroyed && window.OpenedAt > mark && (window.Visible || IsStacked(window))
            ),
        ];

    private bool IsStacked(UIWindowController window) =>
        Array.Exists(m_Stacks, stack => stack.ContainsWindow(window) || stack.IsArriving(window));
}
