namespace Ranvesh.Game.Data;

public sealed partial class Main
{
    public const int m_MaxHp = 20;
    public const int m_MoneyAttackDeplete = 20;

    private const string BankAchievement = "Achievement_07";

    private int m_Hp = m_MaxHp;
    private int m_Money;
    private int m_StorageScore;

    // What a battle or a screen has changed but not yet committed.
    private int? m_TempMoney;
    private int? m_TempHp;

    public event Action<int>? OnMoneyValueChange;

    public int MaxHp => m_MaxHp;

    /// <summary>The fortress's HP. Setting it to 0 ends the run.</summary>
    public int Hp
    {
        get => m_Hp;
        set
        {
            m_Hp = Math.Clamp(value, 0, m_MaxHp);
            if (m_Hp == 0)
                ReStart();
        }
    }

    public int TempHp
    {
        get => m_TempHp ??= m_Hp;
        set => m_TempHp = Math.Clamp(value, 0, m_MaxHp);
    }

    public int Money
    {
        get => m_Money;
        set
        {
            if (value < m_Money)
                DataManager.GetSave<MapSave>().AddStateType(MapSave.StateType.UseMoney);
            m_Money = Math.Max(value, 0);
            OnMoneyValueChange?.Invoke(m_Money);
        }
    }

    public int TempMoney
    {
        get => m_TempMoney ??= m_Money;
        set => m_TempMoney = value;
    }

    public int MoneyAttack => Math.Max(TempMoney, 0) / m_MoneyAttackDeplete;

    /// <summary>What ending the run now would put in the bank: never less than nothing, since staged gold may be negative.</summary>
    public int DifficultyMoney => Math.Max((int)MathF.Floor(BankedShare * (m_TempMoney ?? m_Money)), 0);

    /// <summary>The bank balance, which lasts between runs.</summary>
    public int StorageScore
    {
        get => m_StorageScore;
        set
        {
            m_StorageScore = Math.Max(value, 0);
            uiManager.GetWindow<UIMainPageWindow>()?.UpdateBankMoney(m_StorageScore);
            Achievements.SetValue(BankAchievement, m_StorageScore);
        }
    }

    private float BankedShare =>
        m_DifficultyLevel switch
        {
            DifficultyLevel.Simple => 0.3f,
            DifficultyLevel.General => 0.5f,
            _ => 0.75f,
        };

    public void UpdateHp()
    {
        if (m_TempHp is { } staged)
            Hp = staged;
        m_TempHp = null;
    }

    /// <summary>Also drops the staged HP, whose commit would undo the heal.</summary>
    public void FullHP() => (m_Hp, m_TempHp) = (m_MaxHp, null);

    public void UpdateMoney()
    {
        if (m_TempMoney is { } staged)
            Money = staged;
        m_TempMoney = null;
    }

    public void MoneyAttackDeplete() => TempMoney -= m_MoneyAttackDeplete;

    /// <summary>Pays into the bank, or out of it when the value is negative, and saves it.</summary>
    public void SetStorageScore(int value)
    {
        StorageScore += value;
        Save();
    }
}
