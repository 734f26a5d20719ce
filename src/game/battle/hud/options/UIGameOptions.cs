namespace Ranvesh.Game.Battle;

/// <summary>The slide-out menu of a run. Left alone, it closes by itself.</summary>
public sealed class UIGameOptions : DataAccess, IWindowContent
{
    private const float m_OriTime = 2;

    private readonly Button[] m_Buttons = null!;

    /// <summary>The first is the menu's toggle.</summary>
    private readonly PointerListener[] m_EventListener = null!;
    private readonly TweenPosition m_TP = null!;
    private readonly Grid m_Grid = null!;
    private float m_Time = m_OriTime;
    private SceneObject? hovered;

    public enum ButtonType
    {
        Cards,
        Setting,
        ReturnToCity,
        LeaveTeaching,
        Count,
    }

    public void Init()
    {
        foreach (var (index, button) in m_Buttons.Index())
            button.Clicked += () => Button((ButtonType)index);
        foreach (var listener in m_EventListener)
            (listener.Clicked, listener.Hovered) = (Click, Hover);
        Enabled = false;
    }

    public void Click(SceneObject node) => SetOpen(node == m_EventListener[0].SceneObject && !Enabled);

    public void Hover(SceneObject node, bool state)
    {
        hovered = state ? node : null;
        if (state)
            m_Time = m_OriTime;
    }

    public void SwitchTeaching(bool teaching)
    {
        Offer(ButtonType.Cards, !teaching);
        Offer(ButtonType.ReturnToCity, !teaching);
        Offer(ButtonType.LeaveTeaching, teaching);
        m_Grid.Reposition();
    }

    public void Button(ButtonType type)
    {
        switch (type)
        {
            case ButtonType.Cards:
                uiManager.ShowWindow<UICardBrowseWindow>(ScreenLayer);
                break;
            case ButtonType.Setting:
                uiManager.ShowWindow<UISettingsWindow>(ScreenLayer);
                break;
            case ButtonType.ReturnToCity:
                Ask("ReturnMainPage", GiveUp);
                break;
            case ButtonType.LeaveTeaching:
                Ask("LeaveTeaching_Info", LeaveTeaching);
                break;
        }
    }

    /// <summary>A question about a battle that has been decided under it is moot, and goes.</summary>
    public void WithdrawQuestions()
    {
        if (uiManager.GetWindow<YesModalViewWindow>() is not { } dialog)
            return;
        dialog.Content.Withdraw(GiveUp);
        dialog.Content.Withdraw(LeaveTeaching);
    }

    protected override void OnFrame()
    {
        // A mouse that rests on an entry is reading it, so the menu does not slide away from under it.
        if (hovered is not null && hovered != m_EventListener[0].SceneObject)
            return;
        m_Time -= Time.Delta;
        if (m_Time <= 0)
            SetOpen(false);
    }

    /// <summary>
    /// The layer of the battle's HUD, or of the map between battles. The menu's windows take the place of that screen
    /// while they are open, and a battle runs again when its HUD comes back. A window keeps the layer that it was last
    /// shown on, and another screen may have put it on one of its own.
    /// </summary>
    private UILayerType ScreenLayer =>
        (FightMain.HaveFightMain ? uiManager.GetWindow<UIFightWindow>()?.LayerType : null) ?? UILayerType.Default;

    private static void Ask(string question, Action yes) =>
        YesModalViewWindow.ShowPopup(Localisation.GetLines(question), yes, no: () => { }, icon: null);

    private void Offer(ButtonType type, bool offered) => m_Buttons[(int)type].SceneObject.SetActive(offered);

    private void SetOpen(bool open)
    {
        m_TP.Play(forward: open);
        (m_Time, Enabled) = (m_OriTime, open);
    }

    /// <summary>Loses the battle, or else ends the run: also while the field of a battle that is over empties.</summary>
    private void GiveUp()
    {
        if (FightMain.HaveFightMain && !fightMain.IsClosing)
        {
            fightMain.SetLose();
            return;
        }
        // The run's end comes over the map, as a battle's result comes over the battle, and not over a window of the
        // menu that stands in the map's place.
        uiManager.Dismiss<UISettingsWindow>();
        uiManager.Dismiss<UICardBrowseWindow>();
        UIManager.Window<UIFailWindow>().SetData(main.ReStart, null);
        uiManager.ShowWindow<UIFailWindow>(UILayerType.Top);
        main.RecordDefeat();
    }

    private void LeaveTeaching()
    {
        if (UISettingsWindow.InShow)
            uiManager.HideWindow<UISettingsWindow>();
        timerManager.AddConditionEvent(() => !UISettingsWindow.InShow, fightMain.OnHide);
    }
}
