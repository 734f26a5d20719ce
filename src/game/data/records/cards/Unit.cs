namespace Ranvesh.Game.Data;

/// <summary>A unit card. A copy of it also holds the changing numbers of one unit on the field.</summary>
public sealed partial class Unit : BaseCard
{
    private static CareerType[]? m_CareerTypeArray;

    private int m_Hp = 100;
    private int m_Atk = 10;
    private int m_MaxHp;
    private int m_OriAtk;
    private float m_Speed = 10;
    private float m_AttackDis = 0.5f;
    private float m_OriSpeed;
    private CareerType m_CareerType = CareerType.Sprint;
    private SpecialState.StateType m_Invalid;

    /// <summary>The record that this copy stems from; none for a record itself.</summary>
    private Unit? m_Record;

    public Unit() { }

    public Unit(Unit unit) => SetData(unit);

    public static CareerType[] CareerTypeArray => m_CareerTypeArray ??= Enum.GetValues<CareerType>();

    public override CardType CardType => CardType.Unit;
    public override Drawing? MainIcon => DataManager.GetIcon(CardType.Unit, IDName);

    public override int Number
    {
        get => m_Number;
        set => m_Number = Math.Max(value, 0);
    }

    public int Hp
    {
        get => m_Hp;
        set => m_Hp = Math.Max(Math.Min(value, m_MaxHp), 0);
    }

    /// <summary>Raising the maximum heals by as much; lowering it only cuts what no longer fits.</summary>
    public int MaxHp
    {
        get => m_MaxHp;
        set
        {
            value = Math.Max(value, 0);
            m_Hp = value < m_Hp ? value : m_Hp + Math.Max(value - m_MaxHp, 0);
            m_MaxHp = value;
        }
    }

    public int Atk
    {
        get => m_Atk;
        set => m_Atk = Math.Max(value, 0);
    }

    public float Speed
    {
        get => m_Speed;
        set => m_Speed = Math.Max(value, 0);
    }

    public float AttackDis
    {
        get => m_AttackDis;
        set => m_AttackDis = Math.Max(value, 0);
    }

    public bool HpIsFull => m_Hp == m_MaxHp;
    public bool IsDeath => m_Hp == 0;
    public int OriAtk => m_OriAtk;
    public float OriSpeed => m_OriSpeed;
    public CareerType CareerType => m_CareerType;

    /// <summary>The states that the unit is immune to.</summary>
    public SpecialState.StateType Invalid => m_Invalid;

    /// <summary>The units that merge into this one, as content writes them beside the record.</summary>
    internal List<string>? Team { get; init; }

    public static float DifficultySpeed =>
        DataManager.GetMain().Difficulty switch
        {
            DifficultyLevel.Simple => 0.9f,
            DifficultyLevel.General => 1,
            _ => 1.25f,
        };

    /// <summary>
    /// A copy takes the source's numbers, and its speed from the record that the source stems from, scaled by the run's
    /// difficulty. So a unit on the field moves at its record's speed times the difficulty once, whether it was sent
    /// from the database or played from a deck card, and whatever the difficulty was when that card was copied.
    /// </summary>
    public override void SetData(BaseCardInterface data)
    {
        var source = (Unit)data;
        base.SetData(source);
        m_Record = source.m_Record ?? source;
        (m_CareerType, m_AttackDis, m_Invalid) = (source.m_CareerType, source.m_AttackDis, source.m_Invalid);
        SetNewHp(source.m_Hp);
        SetNewAtk(source.m_Atk);
        SetNewSpd(m_Record.m_Speed * DifficultySpeed);
    }

    public bool HaveCareerType(CareerType type) => (m_CareerType & type) != 0;

    public bool InvalidType(SpecialState.StateType type) => (m_Invalid & type) != 0;

    public void SetNewHp(int maxHp) => m_Hp = m_MaxHp = maxHp;

    public void SetNewAtk(int atk) => m_Atk = m_OriAtk = atk;

    public void SetNewSpd(float spd) => m_Speed = m_OriSpeed = spd;
}
