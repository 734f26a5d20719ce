namespace Ranvesh.Game.Framework;

/// <summary>
/// The life that every window shares: it makes its content once, switches it on and off, and destroys it.
/// <c>UIShopWindow</c> loads "UI/UIShop", and is animated when that template's root has a <see cref="UIAnimation"/>.
/// </summary>
/// <typeparam name="TContent">The component on the template's root; <c>Panel</c> for a window without a content class.</typeparam>
public abstract class UIWindow<TContent> : UIWindowController
    where TContent : Component
{
    private const string Suffix = "Window";

    private TContent? m_Content;

    public TContent Content => m_Content ?? throw new InvalidOperationException($"{this} has not been initialised.");

    protected bool HasContent => m_Content is not null;

    protected virtual string TemplatePath => "UI/" + GetType().Name[..^Suffix.Length];

    protected override Panel? Panel => m_Content?.SceneObject.Get<Panel>();

    private IWindowContent? Listener => m_Content as IWindowContent;

    public override UIAnimation? uiAnimation() => m_Content?.SceneObject.Get<UIAnimation>();

    public override void EndWithTheRun() => Listener?.OnRunEnded();

    public override void Destroy() => m_Content?.SceneObject.Destroy();

    /// <summary>For a window that outlives its content, and makes it anew.</summary>
    protected void ForgetContent() => m_Content = null;

    protected override void onInitialize()
    {
        m_Content = uiManager.InstantiateContent(Resources.Require<Template>(TemplatePath), Name).Require<TContent>();
        Listener?.Init();
        m_Content.SceneObject.SetActive(false);
    }

    protected override void onShow()
    {
        Content.SceneObject.SetActive(true);
        Listener?.OnShow();
    }

    protected override void onHide()
    {
        Listener?.OnHide();
        Content.SceneObject.SetActive(false);
    }

    protected override void onSetDepth(int value) => Listener?.SetPanel(value);
}
