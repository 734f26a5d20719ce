namespace Ranvesh.Game.Screens;

/// <summary>
/// A window of plain text that is rarely seen, so it makes its content at each show and destroys it at each hide.
/// The template's <see cref="ObjectContainer"/> lists the buttons.
/// </summary>
public abstract class NoticeWindow : UIWindowController
{
    private const string Suffix = "Window";

    private SceneObject? m_Content;
    private Panel? m_Panel;

    protected override Panel? Panel => m_Panel;
    protected ObjectContainer? Container => m_Content?.Get<ObjectContainer>();

    /// <summary>What each button does, in the container's order.</summary>
    protected virtual Action[] ButtonActions => [Close];

    public override void Destroy()
    {
        m_Content?.SetActive(false);
        m_Content?.Destroy();
        (m_Content, m_Panel) = (null, null);
    }

    protected void Close() => uiManager.Hide(Name);

    protected override void onShow()
    {
        if (m_Content is not null)
            return;
        m_Content = uiManager.InstantiateContent(
            Resources.Require<Template>("UI/" + GetType().Name[..^Suffix.Length]),
            Name
        );
        m_Panel = m_Content.Require<Panel>();
        foreach (var (index, action) in ButtonActions.Index())
            Container?.GetObject<Button>(index)?.Clicked += action;
        // The stack may have placed the window before there was a panel to place.
        SetDepth(WindowDepth, LayerType);
    }

    protected override void onHide() => Destroy();
}
