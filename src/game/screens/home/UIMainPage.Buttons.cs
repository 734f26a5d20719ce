/*
 * Routes clicks on the village's buildings to the windows and actions behind them. InitButtons
 * gives each entry of m_UIButtons a click handler and a tooltip for the ButtonType of the same
 * index. OnButtonDown checks the lock before it chooses a target, and Describe makes the same
 * check for the tooltip's text. Both read m_UnlockOptions at the moment of use, so the handlers
 * need no new wiring after an unlock.
 */
namespace Ranvesh.Game.Screens;

public sealed partial class UIMainPage
{
    /// <summary>In the order of <see cref="ButtonType"/>.</summary>
    private readonly ButtonContent[] m_UIButtons = null!;

    /// <summary>
    /// The number is the index into m_UIButtons and the name makes the text key, as Bank gives
    /// Bank_Info, so reordering or renaming a member reaches beyond this enum.
    /// </summary>
    public enum ButtonType
    {
        CardSetting,
        Map,
        Illustration,
        CardBrowse,
        Setting,
        LevelSelection,
        Bank,
        Achievement,
        Count,
    }

    public void OnButtonDown(ButtonType type)
    {
        switch (type)
        {
            // Must stay first: the pattern matches any type and only the guard narrows it, so a
            // locked Bank stops here and an open one goes on to its own case.
            case var _ when LockSetting(type) && !m_UnlockOptions:
                YesModalViewWindow.ShowPopup(WhatUnlocks, yes: null);
                break;
            case ButtonType.CardSetting:
                uiManager.ShowWindow<UICardSettingWindow>();
                break;
            case ButtonType.Map:
                main.EnterTheMap();
                break;
            case ButtonType.Illustration:
                uiManager.ShowWindow<UIIllustrationWindow>();
                break;
            case ButtonType.CardBrowse:
                UIManager.Window<UICardBrowseWindow>().m_StartingCards = true;
                uiManager.ShowWindow<UICardBrowseWindow>();
                break;
            case ButtonType.Setting:
                uiManager.ShowWindow<UISettingsWindow>();
                break;
            case ButtonType.LevelSelection:
                uiManager.ShowWindow<UIPortal_1Window>(UILayerType.Medium);
                break;
            case ButtonType.Bank:
                uiManager.ShowWindow<UIBankWindow>();
                break;
            case ButtonType.Achievement:
                MarkAchievementsRead();
                uiManager.ShowWindow<UIAchievementWindow>();
                break;
        }
    }

    private void InitButtons()
    {
        foreach (var (i, content) in m_UIButtons.Index())
        {
            // Declared inside the loop, so both lambdas keep the building of their own index, such
            // as Bank for entry 6.
            var type = (ButtonType)i;
            content.Button.Clicked += () => OnButtonDown(type);
            AddTooltip(content.Listener, InformationControl.Direction.Up, type, () => Describe(type));
        }
    }

    /// <summary>What a building does, and, while it is locked, what unlocks it.</summary>
    private string Describe(ButtonType type)
    {
        var info = Localisation.GetLines($"{type}_Info");
        return LockSetting(type) && !m_UnlockOptions ? $"{info}\n{WhatUnlocks}" : info;
    }

    private void MarkAchievementsRead()
    {
        if (!m_AchievementSave.HaveNewUnlock)
            return;
        m_AchievementSave.HaveRead();
        m_AchievementNew.SetActive(false);
        main.Save();
    }

    /// <summary>A building of the village.</summary>
    public record struct ButtonContent(Button Button, PointerListener Listener, SceneObject? Lock)
    {
        /// <summary>
        /// Replaces the whole value, so a Lock held before is dropped. ShowLocks passes over an
        /// entry whose Lock is null.
        /// </summary>
        public void Set(Button button, PointerListener listener) => this = new(button, listener, null);
    }
}
