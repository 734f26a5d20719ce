namespace Ranvesh.Game.Framework;

public sealed partial class UIManager
{
    /// <summary>The windows that are playing their leave clips, and what is to run when each is gone.</summary>
    private readonly Dictionary<UIWindowController, Action?> leaving = [];

    /// <summary>Brings the window to the top of the layer, once the window that is there has left.</summary>
    public T ShowWindow<T>(UILayerType layer = UILayerType.None)
        where T : UIWindowController, new() => ShowWindow<T>(typeof(T).Name, layer);

    public T ShowWindow<T>(string name, UILayerType layer)
        where T : UIWindowController, new()
    {
        var window = GetWindow<T>(name) ?? AddWindow<T>(name);
        window.SetUILayer(layer);
        BringTop(window);
        return window;
    }

    public void Show(string name) => BringTop(GetWindow<UIWindowController>(name));

    public void BringTop(UIWindowController? window)
    {
        if (window is null)
            return;
        window.OpenedAt = ++Openings;
        StackOf(window.LayerType).BringTop(window);
        TopBelow(window.LayerType)?.SetBackground(true);
        if (m_Stacks.Any(stack => stack.Layer > window.LayerType && stack.current is not null))
            window.SetBackground(true);
    }

    public void HideWindow<T>(Action? outAction = null)
        where T : UIWindowController => Hide(typeof(T).Name, outAction);

    /// <summary>Hides the window after its leave clip. For a window that does not exist, the callback does not run.</summary>
    public void Hide(string name, Action? outAction = null)
    {
        if (GetWindow<UIWindowController>(name) is not { } window)
        {
            m_Windows.Remove(name);
            return;
        }
        if (leaving.TryAdd(window, outAction))
            WindowTransitions.Leave(window, TakeDown, done: () => outAction?.Invoke());
        else
            leaving[window] += outAction;

        void TakeDown()
        {
            leaving.Remove(window, out outAction);
            if (!window.IsDestroyed)
                HideNow(window);
        }
    }

    /// <summary>Hides a window that is on show; one that is covered, or still waiting to come, just does not come.</summary>
    public void Dismiss<T>()
        where T : UIWindowController
    {
        if (GetWindow<T>() is { } window)
            Dismiss(window);
    }

    public void Dismiss(UIWindowController window)
    {
        if (window.Visible)
            Hide(window.Name);
        else
            PopWindow(window);
    }

    /// <summary>
    /// Dismisses every window that has taken this one's place in its layer, or is on its way to, so that it comes back.
    /// Returns those windows.
    /// </summary>
    public IReadOnlyList<UIWindowController> Uncover(UIWindowController window)
    {
        var covering = StackOf(window.LayerType).Covering(window);
        foreach (var over in covering)
            Dismiss(over);
        return covering;
    }

    /// <summary>Takes the window off its stack without hiding it.</summary>
    public void PopWindow(UIWindowController window) => StackOf(window.LayerType).Pop(window);

    public void PopWindowByLayer(UILayerType type)
    {
        while (StackOf(type).Pop() is { } window)
            Hide(window.Name);
    }

    public void ChangeLayer(UIWindowController window, UILayerType target)
    {
        StackOf(window.LayerType).ChagneLayer(window, target);
        StackOf(target).ChagneLayer(window, target);
    }

    public bool ContainsWindow(UIWindowController window) => ContainsWindow(window, window.LayerType);

    public bool ContainsWindow(UIWindowController window, UILayerType layer) =>
        UIWindowController.IsLayer(layer) && StackOf(layer).ContainsWindow(window);

    private void HideNow(UIWindowController window)
    {
        window.Hide();
        PopWindow(window);
        if (StackOf(window.LayerType).current is { } next)
            WindowTransitions.Enter(next);
        else
            TopBelow(window.LayerType)?.SetBackground(false);
    }

    private UIWindowController? TopBelow(UILayerType layer) =>
        m_Stacks.Take((int)layer).Select(stack => stack.current).LastOrDefault(top => top is not null);
}
