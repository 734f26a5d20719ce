namespace Ranvesh.Game.Data;

public sealed partial class UnitObject
{
    private readonly List<TeamData> m_TeamData = [];
    private Dictionary<string, List<string>>? m_TeamDataDic;

    /// <summary>The members of each combined unit, by its identifier.</summary>
    public Dictionary<string, List<string>> TeamDataDic
    {
        get => m_TeamDataDic ??= m_TeamData.ToDictionary(team => team.CorrespondID, team => team.TeamID);
        set => m_TeamDataDic = value;
    }

    public List<string>? GetTeamData(string id) => TeamDataDic.GetValueOrDefault(id);

    /// <summary>The teams that the unit is a member of.</summary>
    public IEnumerable<TeamData> TeamsOf(string id) => m_TeamData.Where(team => team.TeamID.Contains(id));

    /// <summary>Whether the unit is a member of any team.</summary>
    public bool CheckTeam(string id) => m_TeamData.Exists(team => team.TeamID.Contains(id));

    /// <summary>The unit that the played card merges into, when the rest of a team is on the conveyor or in the bin.</summary>
    public Unit? CheckTeam(
        string id,
        ListData<FightMain.CardPile>? conveyor,
        IReadOnlyList<StorageBinButton>? bin,
        out List<string>? teamIDs
    )
    {
        teamIDs = null;
        if (conveyor is null)
            return null;
        var complete = m_TeamData.Find(team => team.TeamID.Contains(id) && team.TeamID.TrueForAll(IsAtHand));
        teamIDs = complete?.TeamID;
        return DataManager.GetIdObject<Unit>(complete?.CorrespondID);

        bool IsAtHand(string member) =>
            member == id
            || Enumerable.Range(0, conveyor.Count).Any(i => conveyor[i].Card?.ID == member)
            || bin?.Any(button => button.BaseCard?.ID == member) == true;
    }

    public void AddTeamData(Unit? unit)
    {
        if (unit is null || m_TeamData.Exists(team => team.CorrespondID == unit.ID))
            return;
        m_TeamData.Add(new TeamData(unit.ID, unit.Team ?? []));
        m_TeamDataDic = null;
    }

    public void RemoveTeamData(string id)
    {
        if (m_TeamData.RemoveAll(team => team.CorrespondID == id) > 0)
            m_TeamDataDic = null;
    }

    public override void Insert(int index, Unit item)
    {
        base.Insert(index, item);
        if (item.Team is not null)
            AddTeamData(item);
    }

    public override bool RemoveAt(int index)
    {
        if (GetData(index) is { } unit)
            RemoveTeamData(unit.ID);
        return base.RemoveAt(index);
    }

    private bool IsCombined(Unit unit) => TeamDataDic.ContainsKey(unit.ID);

    /// <summary>A combined unit and the units that merge into it.</summary>
    public sealed record TeamData(string CorrespondID, List<string> TeamID);
}
