namespace Ranvesh.Game.Data;

public sealed partial class Main
{
    private static PlayerProfile Profile => DataManager.GetSave<PlayerProfile>();
    private static AchievementSave Achievements => DataManager.GetSave<AchievementSave>();

    /// <summary>Writes all six documents to the disk.</summary>
    public void Save()
    {
        if (IsMainMenu)
            ForgetSavedRun();
        else
            DataManager.GetSave<CardSave>().SetPlayerTeam(m_PlayerTeam, m_IgnoreID);
        Profile.SetData(m_Hp, m_Money, m_StorageScore, (int)m_DifficultyLevel);
        for (DataManager.SaveType type = 0; type < DataManager.SaveType.Count; type++)
            DataManager.Save(type);
        SaveFile.Flush();
    }

    /// <summary>Restores the saved numbers of the run and applies the settings.</summary>
    public void DefaultSetting()
    {
        // Reading the version migrates the profile.
        _ = Profile.Ver;
        if (Profile.HaveData)
        {
            Money = Profile.Money;
            StorageScore = Profile.StorageScore;
            m_DifficultyLevel = Profile.DifficultyLevel;
            // Last, since a fallen fortress ends the run and saves the rest.
            Hp = Profile.Hp;
        }
        DataManager.GetSave<SettingSave>().ApplySetting();
        Achievements.DemoCheck();
    }

    /// <summary>Restores the saved deck, which resumes its run, or else deals the starting deck; and the carry deck.</summary>
    public void DefaultCard()
    {
        DataManager.GetSave<CardSave>().GetPlayerTeam(m_PlayerTeam, m_IgnoreID);
        if (m_PlayerTeam.Count > 0)
        {
            InStartTheGame();
        }
        else
        {
            m_PlayerTeam.AddRange(defaultDataObject.DefaultUnit);
            m_PlayerTeam.AddRange(defaultDataObject.DefaultEffect);
        }

        if (m_AvailableCard.Count > 0)
            return;
        var lastDeck = TempList.Acquire();
        UseLastDeck(lastDeck);
        m_AvailableCard.AddRange(lastDeck.OfType<BaseCardInterface>());
        TempList.Release(lastDeck);
    }

    private static void ForgetSavedRun()
    {
        DataManager.GetSave<CardSave>().Clear();
        DataManager.GetSave<MapSave>().Clear();
    }
}
