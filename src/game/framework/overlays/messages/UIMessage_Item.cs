namespace Ranvesh.Game.Framework;

/// <summary>One speech bubble, as large as its text. Its position is its bottom left corner.</summary>
public sealed class UIMessage_Item : Component
{
    private const int ExtraWidth = 20;
    private const int ExtraHeight = 46;

    private readonly UIAnimation m_Animation = null!;
    private readonly Widget m_Background = null!;

    /// <summary>All that is drawn and can be clicked, the speaker included.</summary>
    private readonly Widget m_Extent = null!;
    private readonly Label m_Text = null!;
    private readonly Picture m_Icon = null!;
    private readonly Label m_Second = null!;
    private readonly Picture m_Stopwatch = null!;
    private Action<UIMessage_Item>? m_ButtonAction;
    private CountdownText countdown;

    public string Text => m_Text.Text;
    public bool IsTimed => m_Second.Enabled;

    public string Second
    {
        get => m_Second.Text;
        set => m_Second.Text = value;
    }

    public void SetData(
        Action<UIMessage_Item>? action,
        string iconName,
        string text,
        bool showSecond,
        out int width,
        out int height
    )
    {
        m_ButtonAction = action;
        m_Icon.Sprite = $"UIMessage_{iconName}";
        m_Text.Text = text;
        m_Second.Enabled = showSecond;
        m_Stopwatch.Enabled = showSecond;
        (width, height) = ((int)m_Text.Width + ExtraWidth, (int)m_Text.Height + ExtraHeight);
        m_Background.Size = new Vector2(width, height);
        foreach (var anchor in SceneObject.GetAllInChildren<Anchor>())
            anchor.Arrange();
    }

    /// <summary>Pops the bubble up with its corner here, or as near as lets all of it be seen.</summary>
    public void PlaceAt(Vector3 corner)
    {
        Transform.LocalPosition = corner;
        m_Animation.PoseEntered();
        ScreenEdges.PullIn(Transform, m_Extent.WorldRect);
        m_Animation.PlayEnterAnimation();
    }

    public void ShowSeconds(float seconds) => countdown.Show(m_Second, seconds);

    public void Button() => m_ButtonAction?.Invoke(this);
}
