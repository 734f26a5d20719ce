namespace Ranvesh.Game.Framework;

/// <summary>A title, a text and, for some cards, a section of details, in a box as tall as they need.</summary>
public sealed class UIInformation : Component
{
    private const float DetailsPadding = 20;
    private const float Padding = 44;

    private readonly Label m_Title = null!;
    private readonly Label m_Content = null!;
    private readonly Label m_RoleDetails = null!;
    private readonly Widget m_ValueObj = null!;
    private readonly Widget m_RoleDetailsBG = null!;
    private readonly Grid m_Column = null!;

    public string Title
    {
        get => m_Title.Text;
        set => m_Title.Text = value;
    }

    public string Content
    {
        get => m_Content.Text;
        set => m_Content.Text = value;
    }

    public string RoleDetails
    {
        get => m_RoleDetails.Text;
        set => m_RoleDetails.Text = value;
    }

    public void SetData(BaseCardInterface? card, Vector3 position)
    {
        if (card is not null)
            Fill(card.Name, card.Info, card.Details, position);
    }

    public void SetData(string title, string content, Vector3 position) => Fill(title, content, "", position);

    /// <summary>Puts the box's near edge on the position, so that a long text grows away from what it explains.</summary>
    public void Lean(Vector3 position, Vector2 away)
    {
        m_ValueObj.Transform.Position = position + (away * m_ValueObj.Size / 2).WithZ(0);
        ScreenEdges.PullIn(m_ValueObj.Transform, m_ValueObj.WorldRect);
    }

    private void Fill(string title, string content, string details, Vector3 position)
    {
        (Title, Content, RoleDetails) = (title, content, details);
        m_RoleDetailsBG.Height = m_RoleDetails.Height + DetailsPadding;
        m_RoleDetailsBG.SceneObject.SetActive(details.Length > 0);
        m_Column.Reposition();
        m_ValueObj.Height = m_Column.Size.Y + Padding;
        Lean(position, Vector2.Zero);
    }
}
