/*
 * Walks, lists and counts the units on the field by side, route and state. The queries go through
 * LivingUnits, which pairs the shared unit list with a UnitFilter; UnitType.None stands for both
 * sides and Route.Count for all routes. UCForLoop runs an action during the walk, while
 * GetOnePartyList first gathers the units in a buffer that its callers share.
 */
using StateType = Ranvesh.Game.Battle.SpecialState.StateType;

namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    /// <summary>
    /// The single buffer behind GetOnePartyList. A caller that needs its result after another such
    /// call, even one made indirectly, must copy it first.
    /// </summary>
    private readonly ListData<UnitControl> m_TempList = new();

    /// <summary>Newest first. The loop's body may hurt, remove and spawn units; new ones are not visited.</summary>
    public UnitWalk LivingUnits(UnitType type = UnitType.None, Route route = Route.Count) =>
        LivingUnits(new UnitFilter(type, route));

    public UnitWalk LivingUnits(UnitFilter filter) => new(m_UnitControl, filter);

    public void UCForLoop(Action<UnitControl> action, UnitType type = UnitType.None, Route route = Route.Count) =>
        UCForLoop(action, type, null, StateType.None, StateType.None, route);

    /// <summary>
    /// Both states have the same type, so swapping them compiles: the first is noTargetState, the
    /// second specifiedStatus.
    /// </summary>
    public void UCForLoop(Action<UnitControl> action, StateType noTargetState, StateType specifiedStatus) =>
        UCForLoop(action, UnitType.None, null, noTargetState, specifiedStatus, Route.Count);

    public void UCForLoop(
        Action<UnitControl> action,
        UnitType type,
        object? skipType,
        StateType noTargetState,
        StateType specifiedStatus,
        Route route
    )
    {
        foreach (var uc in LivingUnits(new UnitFilter(type, route, skipType, noTargetState, specifiedStatus)))
            action(uc);
    }

    /// <summary>
    /// Uses the target route at the moment of the call, whereas an EffectPlay keeps the one from
    /// its creation.
    /// </summary>
    public ListData<UnitControl> GetOnePartyList(UnitType type) => GetOnePartyList(type, m_TargetRoute);

    public ListData<UnitControl> GetOnePartyListAllRoute(UnitType type) => GetOnePartyList(type, Route.Count);

    /// <summary>Newest first, in a list that the next call overwrites.</summary>
    public ListData<UnitControl> GetOnePartyList(UnitType type, Route route)
    {
        m_TempList.Clear();
        foreach (var uc in LivingUnits(type, route))
            m_TempList.Add(uc);
        return m_TempList;
    }

    public UnitControl? GetRandomUnit(UnitType type, Route route)
    {
        // Without this, None would walk both sides while UnitCount returned the number of enemies
        // alone, so the draw would not match the walk.
        if (type == UnitType.None)
            return null;
        // The number of matching units to pass over. With three units and a draw of 2, the test
        // sees 2, 1, 0 and returns the third newest. An empty field gives no loop pass and ends in
        // null.
        var toSkip = Rng.Range(0, UnitCount(type, route));
        foreach (var uc in LivingUnits(type, route))
            if (toSkip-- == 0)
                return uc;
        return null;
    }

    public int UnitCount(UnitType type, Route route)
    {
        UnitCount(type, out var count, out _, route);
        return count;
    }

    /// <summary>Counts the given side first and its rival second.</summary>
    public void UnitCount(UnitType type, out int first, out int second, Route route)
    {
        // With 3 friendly and 5 enemy units, Friendly yields (3, 5) and Enemy (5, 3). None is
        // treated like Enemy.
        UnitCount(out var friendly, out var enemy, route);
        (first, second) = type == UnitType.Friendly ? (friendly, enemy) : (enemy, friendly);
    }

    public void UnitCount(out int friendly, out int enemy, Route route)
    {
        friendly = enemy = 0;
        foreach (var uc in LivingUnits(UnitType.None, route))
        {
            if (uc.IsFriendly)
                friendly++;
            else
                enemy++;
        }
    }
}
