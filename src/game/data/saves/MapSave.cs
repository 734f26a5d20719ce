namespace Ranvesh.Game.Data;

/// <summary>Where the run stands: its level, its map and the state of each node.</summary>
public sealed partial class MapSave : Save
{
    private bool m_HaveData;
    private string m_UseMap = "";
    private string m_SecretMap = "";
    private int m_MapLevel;
    private StateType m_StateType;
    private List<ConnectionData> m_Datas = [];

    /// <summary>What the player has done in this run that rules out an achievement.</summary>
    [Flags]
    public enum StateType
    {
        None = 0,
        GetRewards = 1,
        UseMoney = 2,
    }

    /// <summary>Whether the nodes of the current map are stored.</summary>
    public bool HaveData => m_HaveData;

    public string UseMap => m_UseMap;
    public int Level => Math.Max(m_MapLevel, 0);

    /// <summary>How many maps the current level holds: a level with a secret map has two.</summary>
    public int MapsInLevel => DataManager.GetDefaultDataObject().GetSecretMapName(Level).Length > 0 ? 2 : 1;

    /// <summary>1 on a level's first map, 2 on its secret map.</summary>
    public int MapInLevel => m_SecretMap.Length > 0 ? 2 : 1;

    public bool HaveStateType(StateType type) => (m_StateType & type) != 0;

    public void AddStateType(StateType type) => m_StateType |= type;

    public void SetData(IReadOnlyList<IMapNode> nodes)
    {
        m_HaveData = true;
        m_Datas = [.. nodes.Select(node => node.GetData())];
    }

    /// <summary>Restores the nodes by position. Records that do not fit the map are dropped, and it counts as new.</summary>
    public bool GetData(IReadOnlyList<IMapNode> nodes)
    {
        if (nodes.Count != m_Datas.Count)
            return m_HaveData = false;
        foreach (var (node, stored) in nodes.Zip(m_Datas))
            node.SetData(stored.EventId, stored.Unlock, stored.Pass);
        return true;
    }

    /// <summary>Makes the level begin again on a new map, for when the saved one is not in the game.</summary>
    public void ForgetNodes() => m_HaveData = false;

    /// <summary>Moves on to the level's secret map or else to the next level; false when the run is complete.</summary>
    public bool NextLevel()
    {
        var defaults = DataManager.GetDefaultDataObject();
        var wasSecret = m_SecretMap.Length > 0;
        m_SecretMap = wasSecret ? "" : defaults.GetSecretMapName(Level);
        if (wasSecret || m_SecretMap.Length > 0)
            m_HaveData = false;
        return m_SecretMap.Length > 0 || NextLevel(defaults.MaxLevel);
    }

    public bool NextLevel(int maxLevel)
    {
        if (Level >= maxLevel - 1)
            return false;
        m_MapLevel = Level + 1;
        var profile = DataManager.GetSave<PlayerProfile>();
        if (profile.ArrivalLevel < m_MapLevel)
            profile.AddArrivalLevel();
        m_HaveData = false;
        return true;
    }

    public string GetNextMapName() =>
        m_UseMap = m_SecretMap.Length > 0 ? m_SecretMap : DataManager.GetDefaultDataObject().GetMapName(Level);

    public void Clear()
    {
        (m_HaveData, m_MapLevel, m_StateType) = (false, 0, StateType.None);
        m_UseMap = m_SecretMap = "";
        m_Datas.Clear();
        ClearPending();
    }

    /// <summary>The stored state of one node.</summary>
    public sealed class ConnectionData
    {
        public string EventId = "";
        public bool Unlock;
        public bool Pass;
    }
}
