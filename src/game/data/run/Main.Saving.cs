namespace Ranvesh.Game.Data;

public sealed partial class Main
{
    private static readonly DataManager.SaveType[] RunDocuments =
    [
        DataManager.SaveType.PlayerProfile,
        DataManager.SaveType.CardSave,
        DataManager.SaveType.MapSave,
    ];

    /// <summary>How many steps of the run are under way; see <see cref="BeginStep"/>.</summary>
    private int m_StepsUnderWay;

    /// <summary>Whether the step that is open stands whole once those inside it end.</summary>
    private bool m_WholeAsked;

    private static PlayerProfile Profile => DataManager.GetSave<PlayerProfile>();
    private static AchievementSave Achievements => DataManager.GetSave<AchievementSave>();

    /// <summary>Whether a step of the run is under way, whose documents wait for it to be whole.</summary>
    public bool InStep => m_StepsUnderWay > 0;

    /// <summary>
    /// Writes what the player keeps to the disk. While a step of the run is under way, the documents of the run (its
    /// numbers, deck and map) stay as the last whole step left them, whichever screen asks; the rest is written. So they
    /// do during the start-up until the deck is restored, when a saved run still looks like the home page.
    /// </summary>
    public void Save()
    {
        if (!InStep && deckRestored)
        {
            SaveWhole();
            return;
        }
        foreach (
            var type in Enum.GetValues<DataManager.SaveType>().Except([.. RunDocuments, DataManager.SaveType.Count])
        )
            DataManager.Save(type);
        SaveFile.Flush();
    }

    /// <summary>
    /// Opens a step that changes several things, or whose outcome waits for the player: until the last open step ends,
    /// a save leaves the run's documents as they were.
    /// </summary>
    public void BeginStep() => m_StepsUnderWay++;

    /// <summary>Ends a step; once none is open, or only one that stands whole, the run is saved whole.</summary>
    public void EndStep()
    {
        m_StepsUnderWay = Math.Max(m_StepsUnderWay - 1, 0);
        if (m_StepsUnderWay == 0 || (m_StepsUnderWay == 1 && m_WholeAsked))
            SaveWhole();
        else
            Save();
    }

    /// <summary>
    /// A defeat is decided once its screen says so, whether a battle was lost or the run given up on the map: a run that
    /// is left there ends, and banks that share, when the game starts again.
    /// </summary>
    public void RecordDefeat()
    {
        DataManager.GetSave<MapSave>().Lose(DifficultyMoney);
        SaveWholeStep();
    }

    /// <summary>
    /// The open step stands whole for now, as an event does between two of its parts: the run is saved with what is
    /// staged, as if it were committed. Inside a further step, as a battle of the event is, that waits for its end.
    /// </summary>
    public void SaveWholeStep()
    {
        m_WholeAsked = true;
        if (m_StepsUnderWay <= 1)
            SaveWhole();
    }

    private void SaveWhole()
    {
        m_WholeAsked = false;
        StoreRun(staged: InStep);
        for (DataManager.SaveType type = 0; type < DataManager.SaveType.Count; type++)
            DataManager.Save(type);
        SaveFile.Flush();
    }

    /// <summary>Runs the changes as one step, saved once they are all made.</summary>
    public void AsOneStep(Action changes)
    {
        BeginStep();
        try
        {
            changes();
        }
        finally
        {
            EndStep();
        }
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

    /// <param name="staged">Whether what a screen has staged counts as committed.</param>
    private void StoreRun(bool staged)
    {
        var deck = DataManager.GetSave<CardSave>();
        if (IsMainMenu)
        {
            deck.SetHomeTeam(m_PlayerTeam);
            DataManager.GetSave<MapSave>().Clear();
        }
        else
            deck.SetPlayerTeam(m_PlayerTeam, m_IgnoreID);
        var (hp, money) = staged ? (TempHp, Math.Max(TempMoney, 0)) : (m_Hp, m_Money);
        Profile.SetData(hp, money, m_StorageScore, (int)m_DifficultyLevel);
        SetLastDeck();
    }

    /// <summary>A run that ends starts the next from the starting deck.</summary>
    private static void ForgetSavedRun()
    {
        DataManager.GetSave<CardSave>().Clear();
        DataManager.GetSave<MapSave>().Clear();
    }
}
