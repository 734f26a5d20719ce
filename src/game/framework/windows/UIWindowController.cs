namespace Ranvesh.Game.Framework;

/// <summary>A screen, overlay or pop-up as the window manager sees it. Windows derive from <see cref="UIWindow{T}"/>.</summary>
public abstract class UIWindowController : Component, IUIWindowController
{
    internal const int DepthsPerLayer = 1000;

    private const int FirstOrder = 1000;
    private const int OrdersPerLayer = 500;

    private bool isApplicationQutting;
    private UIManager? m_UIManager;

    public string Name { get; set; } = "";
    public UILayerType LayerType { get; private set; } = UILayerType.Default;
    public Action? OnHide { get; set; }
    public Action? OnShow { get; set; }
    public bool Visible { get; private set; }

    /// <summary>When it was last asked to show, by <see cref="UIManager.Openings"/>; a window that comes back from under another is not asked.</summary>
    public int OpenedAt { get; internal set; }

    /// <summary>The place in its layer's stack, from 1 upwards; 0 outside it.</summary>
    public int WindowDepth { get; private set; }

    /// <summary>A fixed window stays visible under the newer windows of its layer.</summary>
    public virtual bool IsFixed => false;

    /// <summary>Runs after each enter clip.</summary>
    public virtual Action? AnimationCallBack => null;

    protected abstract Panel? Panel { get; }
    protected UIManager uiManager => m_UIManager ?? UIManager.Instance;

    public static int LayerToDepth(UILayerType type) => IsLayer(type) ? (int)type * DepthsPerLayer : 0;

    public static int LayerToOrder(UILayerType type) => FirstOrder + (IsLayer(type) ? (int)type * OrdersPerLayer : 0);

    public void Initialize(UIManager manager)
    {
        m_UIManager = manager;
        onInitialize();
    }

    public void Show()
    {
        Visible = true;
        onShow();
        OnShow?.Invoke();
    }

    public void Hide()
    {
        Visible = false;
        onHide();
        OnHide?.Invoke();
    }

    public void SetBackground(bool background) => onSetBackground(background);

    public void SetDepth(int value, UILayerType nextLayer)
    {
        WindowDepth = value;
        var depth = value == 0 ? 0 : value + LayerToDepth(nextLayer);
        var order = value + LayerToOrder(nextLayer);
        if (Panel is { } panel)
            (panel.Depth, panel.SortingOrder) = (depth, order);
        onSetSortingOrder(order);
        onSetDepth(depth);
    }

    /// <summary>A window that is in a stack moves at once; any other is placed when it is next shown.</summary>
    public void SetUILayer(UILayerType defaultLayer)
    {
        if (!IsLayer(defaultLayer) || defaultLayer == LayerType)
            return;
        if (uiManager.ContainsWindow(this))
            uiManager.ChangeLayer(this, defaultLayer);
        LayerType = defaultLayer;
    }

    /// <summary>The run that opened it has ended, and it is about to be dismissed: what it has under way ends too.</summary>
    public virtual void EndWithTheRun() { }

    /// <summary>Destroys the content.</summary>
    public abstract void Destroy();

    /// <summary>Null for a window that comes and goes at once.</summary>
    public virtual UIAnimation? uiAnimation() => null;

    internal static bool IsLayer(UILayerType type) => type is > UILayerType.None and < UILayerType.Count;

    protected virtual void onInitialize() { }

    protected virtual void onShow() { }

    protected virtual void onHide() { }

    protected virtual void onSetSortingOrder(int order) { }

    protected virtual void onSetDepth(int value) { }

    protected virtual void onSetBackground(bool background) { }

    protected override void OnQuit() => isApplicationQutting = true;

    protected override void OnDestroyed()
    {
        if (!isApplicationQutting)
            Destroy();
    }
}
