/*
 * Shows a node's state and its event on the map. UpdateUI reads the passed and unlocked flags and
 * CanSelect, so it must run again after they change. ShowEvent derives the icon, caption and hard
 * mark from the event the node holds.
 */
namespace Ranvesh.Game.Data;

public sealed partial class ConnectionMap
{
    private static readonly Color LockedTint = new(0.72f, 0.72f, 0.76f, 1);

    /// <summary>The highlights, which are enabled while the node is unlocked.</summary>
    private readonly Component[] m_Active = [];

    private readonly Picture m_Icon = null!;
    private readonly Label m_Caption = null!;
    private readonly SceneObject m_HardMark = null!;
    private readonly SceneObject m_PassedMark = null!;

    /// <summary>
    /// The icon and the passed mark replace each other. Tint and highlights follow m_Unlock, while
    /// the button follows CanSelect.
    /// </summary>
    public void UpdateUI()
    {
        m_Icon.SceneObject.SetActive(!m_Pass);
        m_PassedMark.SetActive(m_Pass);
        m_Icon.Color = m_Unlock ? Color.White : LockedTint;
        m_Button.Enabled = CanSelect;
        foreach (var highlight in m_Active)
            highlight.Enabled = m_Unlock;
    }

    private void ShowEvent()
    {
        if (m_Event is null)
            return;
        // Hardness comes from the candidate list, not from the battle, so a boss drawn from a hard
        // list keeps its boss caption and gets the mark as well.
        var isHard = m_Event is EventBattle && m_EventsAndChances is { Hard: true };
        // Order matters: the boss case must precede the general battle case, and the medical
        // station the fallback for other events.
        var (icon, caption) = m_Event switch
        {
            EventBattle { Boss: not "" } battle => ($"{battle.Boss}_Icon", "MapNode_Boss"),
            EventBattle => ("Map_01", isHard ? "MapNode_Hard" : "MapNode_Battle"),
            EventShop => ("Map_03", "MapNode_Shop"),
            EventChance chance when chance.HaveChanceType(EventChance.ChanceType.MedicalStation) => (
                "Map_04",
                "MapNode_Healer"
            ),
            _ => ("Map_05", "MapNode_Chance"),
        };
        m_Icon.Drawing = DataManager.GetMapIcon(icon);
        m_Caption.Text = Localisation.Get(caption);
        m_HardMark.SetActive(isHard);
    }
}
