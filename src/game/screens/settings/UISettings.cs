namespace Ranvesh.Game.Screens;

/// <summary>HP bars and volumes. A change holds at once, and is saved as soon as it is made.</summary>
public sealed partial class UISettings : DataAccess, IWindowContent
{
    private readonly UIAnimation m_UIAnimation = null!;
    private readonly PopupList[] m_PopupList = null!;
    private readonly Slider[] m_Volume = null!;
    private readonly Button m_Exit = null!;
    private readonly SceneObject m_SharePanel = null!;

    /// <summary>Takes the place of the home page, which this window covers. A battle shows through instead.</summary>
    private readonly SceneObject m_Scenery = null!;

    private bool m_FirstEntry = true;
    private bool m_ChangeSetting;

    public enum PopupListType
    {
        ShowHP,
        Count,
    }

    public Slider Bgm => m_Volume[0];
    public Slider Sound => m_Volume[1];

    private static SettingSave m_SettingSave => DataManager.GetSave<SettingSave>();
    private PopupList HpList => m_PopupList[(int)PopupListType.ShowHP];

    public PopupList? GetPopupList(PopupListType type) => type == PopupListType.ShowHP ? HpList : null;

    public void Init()
    {
        m_SettingSave.GetData(out var showHP, out var bgm, out var sound);
        for (var index = 0; index < SettingSave.ShowContentCount; index++)
            HpList.Add(SettingSave.GetShowContent(index), index);
        (HpList.Index, Bgm.Value, Sound.Value) = (showHP, bgm, sound);

        HpList.Changed += () => PopupListSwitch(PopupListType.ShowHP);
        Bgm.Changed += () => SliderSwitch(AudioManager.CategoryType.Background);
        Sound.Changed += () => SliderSwitch(AudioManager.CategoryType.Sound);
        // A drag changes the volume at every step, and is one change when it ends.
        Bgm.LetGo = Sound.LetGo = SaveChanges;
        m_Exit.Clicked += Exit;
        WireLinks();
        timerManager.AddConditionEvent(() => !m_UIAnimation.IsPlaying(), () => m_FirstEntry = false);
    }

    /// <summary>It comes back as it first came, with the share sheet folded.</summary>
    public void OnShow()
    {
        m_Scenery.SetActive(!FightMain.HaveFightMain);
        m_SharePanel.SetActive(false);
    }

    public void PopupListSwitch(PopupListType type)
    {
        if (m_FirstEntry)
            return;
        if (GetPopupList(type)?.Data is int showHP)
        {
            if (FightMain.HaveFightMain)
                fightMain.ShowHP(showHP != 0);
            m_SettingSave.ShowHP = showHP;
        }
        m_ChangeSetting = true;
        SaveChanges();
    }

    public void SliderSwitch(AudioManager.CategoryType type)
    {
        if (m_FirstEntry)
            return;
        if (type == AudioManager.CategoryType.Sound)
        {
            audioManager.SetCategoryVolumes(type, Sound.Value);
            audioManager.SetCategoryVolumes(AudioManager.CategoryType.UI, Sound.Value);
            m_SettingSave.Sound = Sound.Value;
        }
        else if (type == AudioManager.CategoryType.Background)
        {
            audioManager.SetCategoryVolumes(type, Bgm.Value);
            m_SettingSave.Bgm = Bgm.Value;
        }
        m_ChangeSetting = true;
    }

    public void Exit() => uiManager.HideWindow<UISettingsWindow>();

    /// <summary>Writes the settings alone, so that a change never saves a run in the middle of a step.</summary>
    private void SaveChanges()
    {
        if (!m_ChangeSetting)
            return;
        m_ChangeSetting = false;
        DataManager.Save(DataManager.SaveType.SettingSave);
        SaveFile.Flush();
    }
}
