/*
 * Gives a unit's present numbers by reading its own copy of the card and adjusting some of them
 * for its size. Attack and reach grow with size while speed falls; no scaled number is stored, so
 * a return to size 1 restores the plain values. Size must stay above zero, because Spd divides by
 * it.
 */
namespace Ranvesh.Game.Battle;

public partial class UnitControl
{
    private const int FortKillerDamage = 3;

    protected readonly Unit m_Unit = new();
    protected float m_AttackDis = 0.5f;
    protected float m_Size = 1;

    /// <summary>The unit's own live copy of its card.</summary>
    public Unit GetUnit => m_Unit;

    /// <summary>The card as the database has it.</summary>
    public Unit GetOriUnit =>
        DataManager.GetIdObject<Unit>(UnitId) ?? throw new InvalidOperationException($"There is no card {UnitId}.");

    public string UnitId => m_Unit.ID;
    public Rank GetRank => m_Unit.CardRank;
    public CareerType GetCareerType => m_Unit.CareerType;

    public int Hp
    {
        get => m_Unit.Hp;
        set => m_Unit.Hp = value;
    }

    /// <summary>Raising it raises the HP by as much.</summary>
    public int MaxHp
    {
        get => m_Unit.MaxHp;
        set => m_Unit.MaxHp = value;
    }

    /// <summary>
    /// The cast keeps the fraction: 3 of 4 HP gives 0.75, where whole-number division would give 0.
    /// </summary>
    public float HpProportion => (float)Hp / MaxHp;
    /// <summary>
    /// Halves round to the even number: attack 3 at size 1.5 makes 4.5 and so 4, while 5 makes 7.5
    /// and so 8.
    /// </summary>
    public virtual int Atk => (int)MathF.Round(m_Unit.Atk * m_Size);
    public virtual float Spd => m_Unit.Speed / m_Size;
    public float OriSpd => m_Unit.OriSpeed;
    public virtual int FortressDamage => HaveSpecialState(SpecialState.StateType.FortKiller) ? FortKillerDamage : 1;

    /// <summary>Written for size 1, read for the present size.</summary>
    public virtual float AttackDis
    {
        get => m_AttackDis * m_Size;
        // Takes the unscaled reach; writing back a value just read would apply the size twice.
        set => m_AttackDis = value;
    }

    public float Size
    {
        get => m_Size;
        set
        {
            if (m_Size == value)
                return;
            m_Size = value;
            Transform.LocalScale = new Vector3(value);
            PlaceInLane();
        }
    }

    public float Width => m_BoxCollider.Size.X;

    public bool HaveCareerType(CareerType type) => m_Unit.HaveCareerType(type);

    public void SetNewHpAtk(int hp, int atk)
    {
        m_Unit.SetNewHp(hp);
        m_Unit.SetNewAtk(atk);
    }

    public void SetNewSpd(float spd) => m_Unit.SetNewSpd(spd);
}
