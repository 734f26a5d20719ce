namespace Ranvesh.Game.Screens;

public sealed partial class UIMainPage
{
    private const int LevelsToUnlock = 1;
    private const float TipSecondsPerCharacter = 0.4f;

    /// <summary>The lockable buttons in the order of their tips.</summary>
    private static readonly ButtonType[] Lockable =
    [
        ButtonType.Bank,
        ButtonType.CardSetting,
        ButtonType.LevelSelection,
    ];

    /// <summary>Where the tips stand, one after another: on the path below the gate, where they cover no button.</summary>
    private readonly Transform m_TipPlace = null!;

    private bool m_UnlockOptions = true;

    // The blocker is on while any window is leaving, such as the result of the run that has just ended.
    private bool IsAtRest =>
        m_EnterThePage && SceneObject.IsActive && !m_UIAnimation.IsPlaying() && !UIBlockWindow.IsOn;

    public static bool LockSetting(ButtonType type) => Array.IndexOf(Lockable, type) >= 0;

    private static string WhatUnlocks => LocalizationUtils.Format("UnlockSelection", LevelName.Of(LevelsToUnlock));

    /// <summary>Whether the lockable buttons are open. The first time that they are, the tips are set to follow.</summary>
    public bool CheckLevel()
    {
        if (Profile.ArrivalLevel < LevelsToUnlock)
            return false;
        if (Profile.ClaimTeaching(PlayerProfile.Teaching.Teaching_2))
            timerManager.AddConditionEvent(() => IsAtRest, UnlockTeaching);
        return true;
    }

    public void UnlockTeaching()
    {
        // The run's last save came before this page was shown, and so before the tips were marked as read.
        main.Save();
        uiManager.ClearWindowsByLayer(UILayerType.Top);
        var step = 0;
        var place = m_TipPlace.Position;
        var anchor = uiManager.Parent?.ToLocal(place) ?? place;
        foreach (var tip in Enumerable.Range(0, Lockable.Length))
        {
            var text = Localisation.Get($"UnlockMainPage_{tip + 1}");
            var time = text.Length * TipSecondsPerCharacter;
            timerManager.AddConditionEvent(
                () => step == tip,
                () =>
                    UIMessageWindow.SetMessage(anchor, UIMessageWindow.Mascot, text, time, () => step++, useBlock: true)
            );
        }
    }

    private void ShowLocks()
    {
        foreach (var button in Lockable)
            m_UIButtons[(int)button].Lock?.SetActive(!m_UnlockOptions);
    }
}
