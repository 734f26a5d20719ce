namespace Ranvesh.Game.Framework;

/// <summary>The windows of one layer. The deepest is shown; the others wait, hidden, for it to go.</summary>
public sealed class UIWindowStack(UILayerType type) : IUIStack
{
    private readonly List<UIWindowController> m_Stack = [];

    /// <summary>Windows that will be shown once the top one has played its leave clip.</summary>
    private readonly List<UIWindowController> arriving = [];

    public UILayerType Layer => type;

    public UIWindowController? current => m_Stack.MaxBy(static window => window.WindowDepth);

    public bool ContainsWindow(UIWindowController window) => m_Stack.Contains(window);

    public bool IsArriving(UIWindowController window) => arriving.Contains(window);

    public void Push(UIWindowController window)
    {
        var depth = (current?.WindowDepth ?? 0) + 1;
        window.SetDepth(depth, type);
        if (!ContainsWindow(window))
            m_Stack.Add(window);
        if (depth >= UIWindowController.DepthsPerLayer)
            ResortDepths();
    }

    public void ResortDepths()
    {
        m_Stack.Sort((a, b) => a.WindowDepth.CompareTo(b.WindowDepth));
        for (var i = 0; i < m_Stack.Count; i++)
            m_Stack[i].SetDepth(i + 1, type);
    }

    public void BringTop(UIWindowController window)
    {
        var top = current;
        if (top == window || arriving.Contains(window))
            return;
        if (top is not { IsFixed: false })
        {
            ShowOnTop(window);
            return;
        }
        arriving.Add(window);
        WindowTransitions.Leave(top, () => Replace(window));
    }

    /// <summary>The windows listed above this one, and those that wait to be shown over the top, newest first.</summary>
    public IReadOnlyList<UIWindowController> Covering(UIWindowController window) =>
        ContainsWindow(window)
            ?
            [
                .. arriving.AsEnumerable().Reverse(),
                .. m_Stack
                    .Where(other => other.WindowDepth > window.WindowDepth)
                    .OrderByDescending(other => other.WindowDepth),
            ]
            : [];

    public UIWindowController? Pop()
    {
        if (m_Stack is not [.., var last])
            return null;
        Unlist(last);
        return last;
    }

    public void Pop(UIWindowController? window)
    {
        if (window is null)
        {
            Trim();
            return;
        }
        var wasTop = current == window;
        Unlist(window);
        if (wasTop)
            BringNext();
    }

    public void BringNext()
    {
        if (current is not { } next)
            return;
        next.Show();
        next.SetDepth(next.WindowDepth, next.LayerType);
        // Its leave clip has left it out of sight.
        next.uiAnimation()?.PoseEntered();
    }

    /// <summary>Takes the window in when this is the target layer, and lets it go when it is not.</summary>
    public void ChagneLayer(UIWindowController target, UILayerType targetLayer)
    {
        if (targetLayer == type && !ContainsWindow(target))
            BringTop(target);
        else if (targetLayer != type && ContainsWindow(target))
            Pop(target);
    }

    public void Trim() => m_Stack.RemoveAll(window => window.IsDestroyed);

    public void Clear()
    {
        m_Stack.ForEach(window => window.Destroy());
        m_Stack.Clear();
        arriving.Clear();
    }

    // Other requests may have come while the leave clip played, so the stack is looked at afresh.
    private void Replace(UIWindowController window)
    {
        if (!arriving.Remove(window))
        {
            // Taken back while the top left for it, so the top stays, and comes back into sight.
            if (arriving.Count == 0 && current is { Visible: true } stays)
                WindowTransitions.Enter(stays);
            return;
        }
        if (current is { IsFixed: false, Visible: true } top)
            top.Hide();
        WindowTransitions.UnblockIfIdle();
        ShowOnTop(window);
    }

    private void ShowOnTop(UIWindowController window)
    {
        // Listed first, so that a window which opens another of its layer while being shown is covered by it.
        Push(window);
        window.Show();
        if (current == window)
            WindowTransitions.Enter(window);
    }

    private void Unlist(UIWindowController window)
    {
        m_Stack.Remove(window);
        arriving.Remove(window);
        window.SetDepth(0, UILayerType.None);
    }
}
