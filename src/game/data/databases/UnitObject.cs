/*
 * Selects unit cards by rank, career and unlock state, and finds the largest value of each kind
 * for comparison. Combined units are left out of GetRank and GetBeUsableList, though the indexed
 * lookups still return them and flag them through isTeam. The list queries refill one result list,
 * so a second query overwrites the first one's answer.
 */
using System.Globalization;

namespace Ranvesh.Game.Data;

/// <summary>Every unit card.</summary>
public sealed partial class UnitObject : BaseCardObject<Unit>
{
    public const string FolderName = "Unit";
    public const string Path = FolderName + "/UnitData";

    /// <summary>
    /// One entry for each UnitValueType, worked out together on the first request and then kept.
    /// </summary>
    private float[]? m_MaxValue;

    /// <summary>
    /// An index out of range gives null, false and the default unlock setting.
    /// </summary>
    public Unit? GetData(int index, out bool isTeam, out UnlockContent content)
    {
        var unit = GetData(index, out content);
        isTeam = unit is not null && IsCombined(unit);
        return unit;
    }

    public Unit? GetData(int index, out bool isTeam, out bool canSelect)
    {
        var unit = GetData(index, out isTeam, out UnlockContent content);
        canSelect = content.CanSelect;
        return unit;
    }

    public override List<Unit> GetRank(Rank rank) => GetRank(rank, needUnlock: true);

    /// <summary>
    /// With needUnlock, the unlock state alone decides, whatever the career. Without it, locked
    /// cards are included but units with the Enemy career are not.
    /// </summary>
    public List<Unit> GetRank(Rank rank, bool needUnlock) =>
        Query(
            (unit, index) =>
                !IsCombined(unit)
                && unit.CardRank == rank
                && (needUnlock ? Unlock(index) : !unit.HaveCareerType(CareerType.Enemy))
        );

    /// <summary>
    /// Ignores unlock state and leaves out units with a negative cost.
    /// </summary>
    public List<Unit> GetEnemyRank(Rank rank) =>
        Query((unit, _) => unit.Cost >= 0 && unit.HaveCareerType(CareerType.Enemy) && unit.CardRank == rank);

    public override List<Unit> GetBeUsableList() => GetBeUsableList(containEnemy: false);

    /// <summary>
    /// For plain enemies containEnemy decides and their unlock state is not consulted. Elite
    /// enemies must be unlocked like other cards.
    /// </summary>
    public List<Unit> GetBeUsableList(bool containEnemy) =>
        Query((unit, index) => !IsCombined(unit) && (IsPlainEnemy(unit) ? containEnemy : Unlock(index)));

    /// <summary>The largest such number among all units.</summary>
    public float GetMaxValue(UnitValueType type)
    {
        m_MaxValue ??= [.. Enumerable.Range(0, (int)UnitValueType.Count).Select(each => Largest((UnitValueType)each))];
        return m_MaxValue[(int)type];
    }

    private static bool IsPlainEnemy(Unit unit) =>
        unit.HaveCareerType(CareerType.Enemy) && !unit.HaveCareerType(CareerType.Elite);

    /// <summary>
    /// The appended 0 keeps Max from throwing when there are no units, and makes 0 the lowest
    /// possible result.
    /// </summary>
    private float Largest(UnitValueType type) =>
        m_Objects.Select(unit => Convert.ToSingle(unit.GetValue(type), CultureInfo.InvariantCulture)).Append(0).Max();
}
