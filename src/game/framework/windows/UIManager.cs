/*
 * Keeps windows in two records: a table by name, which answers lookups, and one stack per layer,
 * which decides what is on show. Adding a window makes its component, lets that build its content
 * through InstantiateContent, and only then enters it in the table; it joins a stack when it is
 * shown. Removal takes it out of both records before the component goes, and Trim drops destroyed
 * windows from both.
 */
namespace Ranvesh.Game.Framework;

/// <summary>The window manager: it makes windows on first use, knows them by name, and stacks them in layers.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    private readonly OrderedDictionary<string, UIWindowController> m_Windows = [];
    private readonly UIWindowStack[] m_Stacks =
    [
        .. Enumerable.Range(0, (int)UILayerType.Count).Select(layer => new UIWindowStack((UILayerType)layer)),
    ];
    private Transform? parent;

    /// <summary>Where window contents are made: under the canvas's camera.</summary>
    public Transform? Parent =>
        parent is { SceneObject.IsDestroyed: false } ? parent : parent = UICamera.Main?.Transform;

    /// <summary>The object that carries the window components.</summary>
    public SceneObject Windows => field ??= new SceneObject("Windows", Transform);

    /// <summary>The window, made if need be but not shown.</summary>
    public static T Window<T>()
        where T : UIWindowController, new() => Instance.GetWindow<T>() ?? Instance.AddWindow<T>();

    /// <summary>
    /// A null root keeps the parent already set.
    /// </summary>
    public void SetupRoot(SceneObject? uiroot) => parent = uiroot?.Transform ?? parent;

    public SceneObject InstantiateContent(Template template, string name)
    {
        var content = Utilities.Create(template, Parent, resetTransform: true);
        (content.Name, content.LayerIndex) = (name, Layer.UI);
        return content;
    }

    public T? GetWindow<T>()
        where T : UIWindowController => GetWindow<T>(typeof(T).Name);

    /// <summary>
    /// Null also when the name belongs to a window of another type, or to a destroyed one that is
    /// still listed.
    /// </summary>
    public T? GetWindow<T>(string name)
        where T : UIWindowController =>
        m_Windows.GetValueOrDefault(name) is T { IsDestroyed: false } window ? window : null;

    public T AddWindow<T>()
        where T : UIWindowController, new() => AddWindow<T>(typeof(T).Name);

    public T AddWindow<T>(string name)
        where T : UIWindowController, new()
    {
        // Frees the names of destroyed windows, since Add below throws on a name that is taken.
        Trim();
        var window = Windows.Add<T>();
        // Set before Initialize, because the window names its content after itself there.
        window.Name = name;
        window.Initialize(this);
        m_Windows.Add(name, window);
        return window;
    }

    /// <summary>Null for a type that is no window.</summary>
    public UIWindowController? AddWindow(Type type, string name) =>
        type.IsSubclassOf(typeof(UIWindowController))
            ? typeof(UIManager)
                .GetMethod(nameof(AddWindow), 1, [typeof(string)])
                ?.MakeGenericMethod(type)
                .Invoke(this, [name]) as UIWindowController
            : null;

    /// <summary>Destroys the window and its content, with no leave clip.</summary>
    public void RemoveWindow(UIWindowController? window)
    {
        if (window is null)
        {
            Trim();
            return;
        }
        m_Windows.Remove(window.Name);
        // If this was the top window, the next one in its layer is shown at once, without its
        // enter clip.
        PopWindow(window);
        window.Remove();
    }

    public bool RemoveWindow(string name)
    {
        if (!m_Windows.TryGetValue(name, out var window))
            return false;
        RemoveWindow(window);
        return true;
    }

    public void ClearWindowsByLayer(UILayerType type)
    {
        // This Pop shows no successor, and RemoveWindow then finds the window already unlisted, so
        // no lower window flashes up in between.
        while (StackOf(type).Pop() is { } window)
            RemoveWindow(window);
    }

    /// <summary>Forgets the windows that have been destroyed.</summary>
    public void Trim()
    {
        // Runs backwards because RemoveAt shifts the later entries down.
        for (var i = m_Windows.Count - 1; i >= 0; i--)
            if (m_Windows.GetAt(i).Value.IsDestroyed)
                m_Windows.RemoveAt(i);
        Array.ForEach(m_Stacks, stack => stack.Trim());
    }

    public void Clear()
    {
        // Comes first, while the block window can still be found by name. The switch is static, so
        // left on it would make the next Switch(true) do nothing.
        UIBlockWindow.Switch(false);
        Array.ForEach(m_Stacks, stack => stack.Clear());
        foreach (var window in m_Windows.Values)
            window.Remove();
        m_Windows.Clear();
    }

    protected override void OnDestroyed()
    {
        Clear();
        base.OnDestroyed();
    }

    /// <summary>
    /// The layer's value is the index, so Popup gives m_Stacks[6]; None, being -1, throws.
    /// </summary>
    private UIWindowStack StackOf(UILayerType type) => m_Stacks[(int)type];
}
