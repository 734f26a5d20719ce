/*
 * Shows a gate for each level from FirstLevel to MaxLevel and decides whether a click may lead to
 * a start. Init builds the gates once, and OnShow refreshes the balance and the locks, which can
 * change between showings. A click reaches Button, which hands over to OfferStarts when the level
 * is open and the balance covers the fee. The fee is only compared here; SetLevel charges it once
 * the start goes ahead.
 */
namespace Ranvesh.Game.Screens;

/// <summary>The portal: for a fee from the bank, a run starts at a level that an earlier one has reached.</summary>
public sealed partial class UIPortal_1 : DataAccess, IWindowContent
{
    public const string LevelSelectionPath = "UI/LevelSelection";

    private const int FirstLevel = 2;
    private const int Fee = 50;

    private readonly Button m_Close = null!;
    private readonly Panel m_LevelSelectionPanel = null!;
    private readonly Grid m_LevelSelectionGrid = null!;
    private readonly ScrollView m_LevelSelectionSV = null!;
    private readonly Label m_Bank = null!;
    private readonly Label m_Fee = null!;
    private readonly List<(int Level, LevelSelection Gate)> m_Gates = [];

    public void Init()
    {
        m_Close.Clicked += Exit;
        m_Fee.Text = LocalizationUtils.Format("Portal_Fee", Fee);
        for (var level = FirstLevel; level <= defaultDataObject.MaxLevel; level++)
            AddGate(level);
        m_LevelSelectionGrid.Reposition();
    }

    public void OnShow()
    {
        m_Bank.Text = $"{main.StorageScore}";
        foreach (var (level, gate) in m_Gates)
            gate.ShowLand(level, IsLocked(level));
        m_LevelSelectionSV.ResetPosition();
    }

    public void Button(int level)
    {
        // The lock is checked before the balance, so a player short of both is told about the
        // level first. The popup names the level before this one, in step with IsLocked.
        if (IsLocked(level))
            YesModalViewWindow.ShowPopup(
                LocalizationUtils.Format("UnlockSelection", LevelName.Of(level - 1)),
                yes: null
            );
        else if (main.StorageScore < Fee)
            YesModalViewWindow.ShowPopup(Localisation.Get("InsufficientGold"), yes: null);
        else
            OfferStarts(level);
    }

    public void Exit() => uiManager.HideWindow<UIPortal_1Window>();

    public void SetDepth(int value) => m_LevelSelectionPanel.Depth = value + 1;

    /// <summary>
    /// Opens levels up to one past ArrivalLevel: with 2, level 3 is open and level 4 is locked.
    /// </summary>
    private static bool IsLocked(int level) => DataManager.GetSave<PlayerProfile>().ArrivalLevel + 1 < level;

    private void AddGate(int level)
    {
        var item = Resources.Require<Template>(LevelSelectionPath).Instantiate(m_LevelSelectionGrid.Transform);
        item.Name = $"Level{level}";
        // An item without the component stays in the grid but is left out of m_Gates, so OnShow
        // does not touch it.
        if (item.Get<LevelSelection>() is not { } gate)
            return;
        // The lambda captures this method's own parameter. Written inside Init's for loop, it
        // would share the loop variable, and every gate would pass the value after the last level.
        gate.Init(LocalizationUtils.Format("Level", level), () => Button(level));
        m_Gates.Add((level, gate));
    }
}
