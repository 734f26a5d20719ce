/*
 * Holds the dialog's widgets and fits them to one request. Present sets the text, buttons and
 * icons from the request whose turn it is; the captions are not among them, since SetText writes
 * them directly. Grids are laid out again after their children have been switched on or off.
 */
namespace Ranvesh.Game.Framework;

public sealed partial class YesModalView
{
    private const float HeightWithIcons = 120;
    private const float HeightAlone = 240;

    private readonly Label m_Message = null!;
    private readonly Label m_YesCaption = null!;
    private readonly Label m_NoCaption = null!;
    private readonly Picture[] m_Icons = null!;

    public Button Yes { get; init; } = null!;
    public Button No { get; init; } = null!;
    public Grid YesNoGrid { get; init; } = null!;
    public Grid ContentGrid { get; init; } = null!;
    public Grid IconsGrid { get; init; } = null!;

    public string Text
    {
        get => m_Message.Text;
        set => m_Message.Text = value;
    }

    public string YesButtonNarrative
    {
        get => m_YesCaption.Text;
        set => m_YesCaption.Text = value;
    }

    public string NoButtonNarrative
    {
        get => m_NoCaption.Text;
        set => m_NoCaption.Text = value;
    }

    public void UpdateButton(bool onlyYes)
    {
        No.SceneObject.SetActive(!onlyYes);
        YesNoGrid.Reposition();
    }

    public void UpdateIcon(ButtonContent data)
    {
        // A lone icon becomes a list of one, so that the loop below serves both cases. Null means
        // that there are no icons.
        var icons = data.IconType == ButtonContent.IconTypeEnum.OnlyOne ? [data.Icon] : data.Icons;
        if (icons?.Count > m_Icons.Length)
            Log.Warning("Icon exceeds maximum container access");
        for (var i = 0; i < m_Icons.Length; i++)
        {
            // Slots beyond the list get null and are switched off, which also clears what an
            // earlier request left there. Icons beyond the slots are not shown.
            m_Icons[i].Drawing = icons?.ElementAtOrDefault(i);
            m_Icons[i].SceneObject.SetActive(m_Icons[i].Drawing is not null);
        }
        IconsGrid.Reposition();
        IconsGrid.SceneObject.SetActive(icons is not null);
        // Without an icon row the message takes its room. The outer grid is laid out last, when
        // the heights below it are settled.
        m_Message.Height = icons is null ? HeightAlone : HeightWithIcons;
        ContentGrid.Reposition();
    }

    private void Present(ButtonContent request)
    {
        Text = request.String;
        UpdateButton(request.OnlyYes);
        UpdateIcon(request);
    }
}
