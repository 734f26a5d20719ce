namespace Ranvesh.Game.Data;

/// <summary>One wave of a battle.</summary>
public sealed class EnemyGroup
{
    private readonly List<string> m_EnemyId = [];
    private readonly List<float> m_NextStartTime = [];
    private readonly float m_WaitTime = 0;
    private readonly bool m_BeScreened = true;
    private readonly List<BaseCardInterface> m_Unit = [];
    private int m_GroupType;

    public IReadOnlyList<string> EnemyId => m_EnemyId;

    /// <summary>The seconds after each unit.</summary>
    public List<float> NextStartTime => m_NextStartTime;

    /// <summary>The seconds until the route's next group.</summary>
    public float WaitTime => m_WaitTime;

    /// <summary>Whether the battle's draw may pick this group.</summary>
    public bool BeScreened => m_BeScreened;

    public List<BaseCardInterface> GetEnemyUnit
    {
        get
        {
            if (m_Unit.Count == 0)
                m_Unit.AddRange(m_EnemyId.Select(DataManager.GetIdObject<Unit>).OfType<Unit>());
            return m_Unit;
        }
    }

    /// <summary>All the careers among the units.</summary>
    public int GroupType
    {
        get
        {
            if (m_GroupType == 0)
                m_GroupType = GetEnemyUnit.Cast<Unit>().Aggregate(0, (all, unit) => all | (int)unit.CareerType);
            return m_GroupType;
        }
    }

    public bool HaveType(int careerType) => (GroupType & careerType) != 0;
}
