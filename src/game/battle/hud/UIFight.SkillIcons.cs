namespace Ranvesh.Game.Battle;

public sealed partial class UIFight
{
    private readonly Transform[] m_IconParent = null!;
    private readonly Grid m_IconGrid = null!;
    private readonly Picture[] m_IconTexture = null!;

    public Transform IconParent => m_IconParent[0];
    public Transform IconGridParent => m_IconParent[1];

    /// <summary>
    /// Shows an effect's icon, if there is room. The result takes the share of its time that is left, and removes the
    /// icon at 0.
    /// </summary>
    public Action<float>? SetSkillIcon(string? icon)
    {
        var image = Array.Find(m_IconTexture, each => each.Transform.Parent == IconParent);
        if (string.IsNullOrEmpty(icon) || image is null)
            return null;
        if (DataManager.GetIcon(CardType.Effect, $"{icon}_Icon") is not { } drawing)
            return null;
        (image.Drawing, image.Alpha) = (drawing, 1);
        image.Transform.SetParent(IconGridParent);
        image.SceneObject.SetActive(true);
        m_IconGrid.Reposition();
        return share =>
        {
            // Once it has been given up, the image may show another skill.
            if (image is null)
                return;
            image.Alpha = share;
            if (share > 0)
                return;
            PutAway(image);
            m_IconGrid.Reposition();
            image = null;
        };
    }

    private void PutAway(Picture icon)
    {
        icon.SceneObject.SetActive(false);
        icon.Transform.SetParent(IconParent);
    }
}
